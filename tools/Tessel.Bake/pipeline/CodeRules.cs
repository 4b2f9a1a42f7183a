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
/// its callers are read. A name that the rule cannot read, such as one built as the game runs, is a mistake unless
/// <see cref="Unchecked"/> gives the reason to leave it unchecked.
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

    const string PopupClass = "A popup's class: of these, the game calls Show<...> alone, whose classes are checked.";
    const string Picture = "A stage's picture, which LinkRules holds to the stages.";

    /// <summary>The reasons to leave unchecked the names that a type hands a method, where the rule cannot read them.</summary>
    static readonly Dictionary<string, string> Unchecked = new()
    {
        ["PopupSingletonForSceneNode.Get"] = PopupClass,
        ["PopupSingletonForSceneNode.FetchTemplate"] = PopupClass,
        ["IngameManager.GetAssetFromContentPackAsync"] = "One of the clear screens, which StageExit shows by their classes.",
        ["QVSingletonForSceneNodeFromPack.GetAssetFromContentPackAsync"] = "A scene manager's class; the game makes none so.",
        ["HouseAd.TryCloneTemplate"] = "A screen for each AdFormat, named as the advert shows; the advert tests open each.",
        ["ChapterImageInspector.Fetch"] = "A chapter's illustrations, which LinkRules holds to the chapters.",
        ["MapDataFile.GetMapSpriteList"] = Picture,
        ["MapDataFile.CanOpenSheet"] = Picture,
    };

    public static IEnumerable<SourceError> Check(Workspace workspace, IEnumerable<BakedFile> files)
    {
        var baked = files
            .Select(file => file.Kind == BakedFile.ResourcePacks ? Packs.Replace("{0}", file.AssetName) : file.Path)
            .ToHashSet();
        var sources = new Sources(workspace);
        var excused = new HashSet<string>();
        List<SourceError> errors = [];
        foreach (var ask in Asks(sources))
        {
            if (ask.Name is Unread unread)
            {
                string hand = $"{ask.File.TypeAt(ask.At)}.{ask.Way.Method}";
                if (Unchecked.ContainsKey(hand))
                    excused.Add(hand);
                else
                    errors.Add(new(ask.File.Path, ask.File.LineOf(ask.At), $"The build cannot check the name {unread.Expression}"
                        + ": write it as a literal, a constant or nameof, or give CodeRules the reason to leave it unchecked."));
            }
            else if (ask.Name is Written written && !baked.Contains(ask.Way.Pattern.Replace("{0}", written.Name)))
                errors.Add(new(written.File, written.Line, $"There is no template or drawing {written.Name}."));
        }
        errors.AddRange(
            from hand in Unchecked.Keys
            where !excused.Contains(hand)
            let parts = hand.Split('.')
            from file in sources.Files.Where(file => file.Names(parts[0]) && file.Types.Contains(parts[0])).Take(1)
            select new SourceError(file.Path, 1, $"CodeRules gives a reason to leave unchecked a name that {parts[0]} hands "
                + $"{parts[1]}, but none is handed any longer: take it out."));
        return errors.Distinct().OrderBy(error => error.File, StringComparer.Ordinal).ThenBy(error => error.Line);
    }
}
