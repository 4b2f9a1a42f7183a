using System.CommandLine;
using System.Diagnostics;

namespace Tessel.Bake;

static class BakeCommand
{
    static readonly IBakeStep[] Steps =
    [
        new ArtStep(),
        new FontStep(),
        new ScreenStep(),
        new SoundStep(),
        new TableStep(),
        new PictureStep(),
    ];

    public static Command Bake() =>
        Create("bake", "Bakes what has changed in assets/ into artifacts/content/.", everything: false);

    public static Command Check() => Create("check", "Holds all the content to every rule, changed or not.", everything: true);

    static Command Create(string name, string description, bool everything)
    {
        var command = new Command(name, description);
        command.SetAction(_ => Run(Workspace.Find(), everything));
        return command;
    }

    static int Run(Workspace workspace, bool everything)
    {
        var watch = Stopwatch.StartNew();
        var result = new Baker(workspace, Steps, Console.Out).Run(everything);
        List<SourceError> errors = [.. result.Errors];
        if (errors.Count == 0)
        {
            errors.AddRange(LinkRules.Check(new TableSources(workspace).Campaign, result.Files));
            errors.AddRange(CodeRules.Check(workspace, result.Files));
        }
        foreach (var error in errors)
            Console.WriteLine(error);
        if (errors.Count > 0)
        {
            Console.WriteLine($"Mistakes in the content: {errors.Count}.");
            return 1;
        }

        ContentFolder.Sync(workspace.Content, PackFolders.Bundle(result.Files));
        double seconds = watch.Elapsed.TotalSeconds;
        Console.WriteLine($"The content is sound: {result.JobsRun.Count} of {result.JobCount} jobs ran in {seconds:0.0} s.");
        return 0;
    }
}
