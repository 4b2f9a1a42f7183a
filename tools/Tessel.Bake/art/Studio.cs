using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tessel.Bake;

/// <summary>All that drawing a source takes: the props, our own parts and the renderer. Jobs on any thread share one.</summary>
sealed partial class Studio(Workspace workspace)
{
    /// <summary>Art is baked at twice the canvas resolution, to stay sharp in a large window.</summary>
    public const int Density = 2;
    public const string PartsFolder = "art/parts";

    readonly Dictionary<string, string> _partFiles =
        workspace.Assets(PartsFolder, "*.svg").ToDictionary(path => NameOf(workspace.Asset(PartsFolder), path));

    readonly ConcurrentDictionary<string, SvgSource> _sources = [];
    readonly ConcurrentDictionary<string, string[]> _mentions = [];

    public PropLibrary Props { get; } = new(workspace);
    public SvgRenderer Renderer { get; } = new(new ArtFonts(workspace));

    /// <summary>What every drawing depends on: the code that draws, and the versions of the props and fonts.</summary>
    public string[] Tools { get; } = [.. workspace.Code("tools/Tessel.Bake/art"), workspace.Asset("package-lock.json")];

    public static string NameOf(string folder, string path) =>
        Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/');

    public SvgSource Load(string path) => _sources.GetOrAdd(path, _ => SvgSource.Load(workspace, path));

    public bool HasPart(string name) => _partFiles.ContainsKey(name);

    public SvgSource Part(string name) => Load(_partFiles[name]);

    /// <summary>A file, the parts it names anywhere (in a swap or a variable too), theirs in turn, and the tools.</summary>
    public string[] InputsOf(string path)
    {
        var files = new List<string> { path };
        for (int i = 0; i < files.Count; i++)
            files.AddRange([.. _mentions.GetOrAdd(files[i], PartsNamedIn).Except(files)]);
        return [.. files, .. Tools];
    }

    public Raster Render(SvgSource source, float density = Density) => Render(source, new Expander(this).Expand(source), density);

    public Raster Render(SvgSource source, XElement expanded, float density)
    {
        var view = source.ViewBox;
        try
        {
            return Renderer.Render(expanded, view, density);
        }
        catch (Exception refused) when (refused is FormatException or ArgumentException or InvalidOperationException)
        {
            throw source.RootTag.Mistake($"it cannot be drawn: {refused.Message}");
        }
    }

    string[] PartsNamedIn(string path) =>
        [.. Word().Matches(File.ReadAllText(path)).Select(word => word.Value).Where(HasPart).Select(name => _partFiles[name])];

    [GeneratedRegex(@"[a-zA-Z][\w-]*(/[\w-]+)*")]
    private static partial Regex Word();
}
