using System.Text.RegularExpressions;

namespace Tessel.Bake;

/// <summary>
/// What the code asks for by name must be baked. Texts and sounds need no rule here: they are constants, which the compiler and
/// the sound step hold to their sources.
/// </summary>
static partial class CodeRules
{
    public static IEnumerable<SourceError> Check(Workspace workspace, IEnumerable<BakedFile> files)
    {
        var names = files.Select(file => file.AssetName).ToHashSet();
        return
            from path in workspace.Code("src")
            from line in File.ReadLines(path).Index()
            from name in Request().Matches(line.Item).Select(request => request.Groups["name"].Value)
            where !names.Contains(name)
            select new SourceError(workspace.Relative(path), line.Index + 1, $"There is no template or drawing {name}.");
    }

    /// <summary>A popup that is opened by its class name, or a literal name that is handed to a loader.</summary>
    [GeneratedRegex("""
        \b(Show|InterruptWith)<(?<name>Popup\w+)>
        | \b(LoadTemplate|LoadArt|GetAssetFromContentPack(Async)?<\w+>)\("(\w+/)*(?<name>\w+)"
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Request();
}
