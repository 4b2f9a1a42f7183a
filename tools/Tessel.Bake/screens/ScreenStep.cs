/*
 * Plans a single job for all the screens, so a change to one input compiles every one of them
 * again. Compile builds one library from all the sources, compiles each name in it and gathers the
 * markup mistakes on the way. Only when there are none does it return the files, which ToFile has
 * placed as resources or in packs.
 */
using System.Reflection;
using Tessel.Engine;

namespace Tessel.Bake;

/// <summary>Compiles the markup of <c>assets/screens</c>: a template into a pack of its own, a resource into a file.</summary>
sealed class ScreenStep : IBakeStep
{
    static readonly Assembly[] WithComponents = [typeof(Game.Strings).Assembly, typeof(Services.Clients).Assembly];

    public IEnumerable<BakeJob> Plan(Workspace workspace)
    {
        var sources = workspace.Assets("screens", $"*{Template.Extension}");
        // What the result depends on belongs here, since JobCache finds old results by the job's
        // name and these files alone. The drawings count because Compile checks that they exist.
        string[] inputs =
        [
            .. sources, .. StringTable.Files(workspace), .. workspace.Assets("art", "*.svg"),
            .. workspace.Code("src/Tessel.Engine", "src/Tessel.Services", "src/Tessel.Game", "tools/Tessel.Bake/screens"),
        ];
        yield return new BakeJob("screens", inputs, () => Compile(workspace, sources));
    }

    static List<BakedFile> Compile(Workspace workspace, string[] sources)
    {
        var ids = StringTable.Read(workspace).Ids.ToDictionary(text => $"Strings.{text.Key}", text => $"{text.Value}");
        var files = sources.Select(path => (workspace.Relative(path), File.ReadAllText(path)));
        bool HasArt(string name) => name.StartsWith("prop/") || File.Exists(workspace.Asset($"art/{name}.svg"));

        List<BakedFile> baked = [];
        List<SourceError> errors = [];
        ScreenLibrary? library = null;
        // If the library cannot be built it stays null, the loop below has no names to go through,
        // and the mistake is still thrown after it.
        Collect(errors, () => library = new(files, ids, WithComponents));
        foreach (string name in library?.Names ?? [])
            Collect(errors, () => baked.Add(ToFile(library!.Compile(name, HasArt))));
        SourceException.ThrowIfAny(errors);
        return baked;
    }

    static BakedFile ToFile(CompiledScreen screen) => screen.IsResource
        ? BakedFile.Resource($"screens/{screen.Name}{Template.Extension}", screen.Bytes)
        : BakedFile.InResourcePack(screen.Name.ToLowerInvariant(), screen.Name + Template.Extension, screen.Bytes);

    static void Collect(List<SourceError> errors, Action work)
    {
        try
        {
            work();
        }
        catch (MarkupException mistake)
        {
            errors.Add(new SourceError(mistake.File, mistake.Line, mistake.Reason));
        }
    }
}
