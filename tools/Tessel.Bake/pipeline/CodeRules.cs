using Tessel.Engine;
using Tessel.Game;

namespace Tessel.Bake;

/// <summary>
/// What the code asks for by name must be baked. Texts and sounds need no rule here: they are constants, which the compiler and
/// the sound step hold to their sources.
/// </summary>
/// <remarks>
/// A name is read where it is written: a literal, <c>nameof</c>, or a constant, whose value is read where it is declared. A
/// method that hands on a name that it is given, alone or in a pattern such as <c>$"art/{name}"</c>, is a way of asking too, and
/// its callers are read.
/// </remarks>
static partial class CodeRules
{
    static readonly string Screens = $"{BakedFile.Resources}/screens/{{0}}{Template.Extension}";
    static readonly string Sheets = $"{BakedFile.Resources}/{{0}}{SheetFile.Extension}";

    /// <summary>An asset of any resource pack: the game asks for one by its name alone.</summary>
    static readonly string Packs = $"{BakedFile.ResourcePacks}/*/{{0}}";

    static readonly Way[] Loaders =
    [
        new(nameof(Resources), nameof(Resources.LoadTemplate), Screens),
        new(nameof(Resources), nameof(Resources.TryCloneTemplate), Screens),
        new(nameof(Resources), nameof(Resources.LoadArt), Sheets.Replace("{0}", "art/{0}")),
        new(nameof(Resources), nameof(Resources.LoadSprites), Sheets),
        new(nameof(Resources), nameof(Resources.CanOpenSheet), Sheets),
        // Called on a loader, whatever it is named. A table is asked for as a TextAsset, by the name that its step gives it.
        new(null, nameof(ContentPackLoaderBase.GetAssetFromContentPack), Packs, TypeArgument: "<Node>"),
        new(null, nameof(ContentPackLoaderBase.GetAssetFromContentPackAsync), Packs, TypeArgument: "<Node>"),
    ];

    public static IEnumerable<SourceError> Check(Workspace workspace, IEnumerable<BakedFile> files)
    {
        var baked = files
            .Select(file => file.Kind == BakedFile.ResourcePacks ? Packs.Replace("{0}", file.AssetName) : file.Path)
            .ToHashSet();
        var sources = new Sources(workspace);
        List<SourceError> errors = [];
        foreach (var ask in Asks(sources))
        {
            if (ask.Name is Written written && !baked.Contains(ask.Way.Pattern.Replace("{0}", written.Name)))
                errors.Add(new(written.File, written.Line, $"There is no template or drawing {written.Name}."));
        }
        return errors.Distinct().OrderBy(error => error.File, StringComparer.Ordinal).ThenBy(error => error.Line);
    }
}
