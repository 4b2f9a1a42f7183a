using System.Collections.Concurrent;
using System.CommandLine;

namespace Tessel.Bake;

static class PreviewCommand
{
    public static Command Create()
    {
        var files =
            new Argument<FileInfo[]>("FILE") { Description = "Sprites, parts or pictures.", Arity = ArgumentArity.OneOrMore };
        var folder = new Option<string>("--out") { Description = "The folder that gets NAME.png for each.", Required = true };
        var scale = new Option<float>("--scale") { Description = "Pixels to a unit.", DefaultValueFactory = _ => Studio.Density };
        var command = new Command("preview", "Draws SVG sources as PNG files, without baking.")
        {
            files.AcceptExistingOnly(), folder, scale,
        };
        command.SetAction(line =>
        {
            var studio = new Studio(Workspace.Find());
            return ForEach([.. line.GetRequiredValue(files).Select(file => file.FullName)], path =>
            {
                string png = Path.Combine(Path.GetFullPath(line.GetRequiredValue(folder)),
                    $"{Path.GetFileNameWithoutExtension(path)}.png");
                ContentFolder.Write(png, studio.Render(studio.Load(path), line.GetValue(scale)).ToPng());
                Console.WriteLine(png);
            });
        });
        return command;
    }

    /// <summary>Works on all the files at once, prints the mistakes found in them, and gives the exit code.</summary>
    public static int ForEach(string[] paths, Action<string> work)
    {
        var errors = new ConcurrentQueue<SourceError>();
        Parallel.ForEach(paths, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, path =>
        {
            try
            {
                work(path);
            }
            catch (SourceException mistakes)
            {
                foreach (var error in mistakes.Errors)
                    errors.Enqueue(error);
            }
        });
        foreach (var error in errors.Distinct().OrderBy(error => error.File, StringComparer.Ordinal).ThenBy(error => error.Line))
            Console.WriteLine(error);
        Console.WriteLine($"Files: {paths.Length}. Mistakes: {errors.Distinct().Count()}.");
        return errors.IsEmpty ? 0 : 1;
    }
}
