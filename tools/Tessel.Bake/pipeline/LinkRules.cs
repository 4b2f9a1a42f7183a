/*
 * Holds the baked content to rules that span jobs: asset names are unique within a kind, each
 * chapter has its drawings and an illustration template, and the pictures that stages name exist.
 * Check joins the three sets of findings into one list and leaves it to the caller to act on them.
 * It looks files up by path, kind and asset name, so it needs them as the jobs staged them, before
 * PackFolders.Bundle turns assets into pack files.
 */
using System.Text;
using Tessel.Engine;
using Tessel.Game;

namespace Tessel.Bake;

/// <summary>
/// Rules between the kinds of content. No one job sees them all, so these are held against the files of every job.
/// </summary>
static class LinkRules
{
    static readonly string[] ChapterArt = ["card", "intro", "ending"];
    static readonly string[] Illustrations =
        [nameof(ChapterImageInspector.introImage), nameof(ChapterImageInspector.endingImage)];

    public static IEnumerable<SourceError> Check(Campaign campaign, IReadOnlyList<BakedFile> files)
    {
        var paths = files.Select(file => file.Path).ToHashSet();
        // Sheets are found by baked path. A stage's picture 7 is asked for as map_files/007/007,
        // since the number is padded to three digits.
        bool HasSheet(string name) => paths.Contains($"{BakedFile.Resources}/{name}{SheetFile.Extension}");

        return
        [
            .. DuplicateAssets(files),
            .. from chapter in campaign.Chapters
               from fault in ChapterFaults(chapter.Id, files, HasSheet)
               select chapter.Source.Error(fault),
            .. from stage in campaign.Story.Concat(campaign.Hard)
               from picture in stage.Pictures!
               where !HasSheet($"map_files/{picture:000}/{picture:000}")
               select stage.Source.Error($"Picture {picture} is not drawn: there is no assets/pictures/{picture:000}-*.svg."),
        ];
    }

    /// <summary>The game asks for an asset by its name alone, so it could reach only one of them.</summary>
    static IEnumerable<SourceError> DuplicateAssets(IEnumerable<BakedFile> files) =>
        from file in files
        where file.Kind is BakedFile.DataPacks or BakedFile.ResourcePacks
        group file by (file.Kind, file.AssetName) into twins
        from later in twins.Skip(1)
        select new SourceError(later.Path, 1, $"The asset name {twins.Key.AssetName} is already used by {twins.First().Path}.");

    static IEnumerable<string> ChapterFaults(int chapter, IEnumerable<BakedFile> files, Func<string, bool> hasSheet)
    {
        foreach (string art in ChapterArt.Select(kind => $"art/chapters/{chapter}_{kind}").Where(art => !hasSheet(art)))
            yield return $"The chapter's drawing assets/{art}.svg is missing.";

        string name = $"{nameof(ChapterImageInspector)}_{chapter}";
        var template = files.FirstOrDefault(file => file.Kind == BakedFile.ResourcePacks && file.AssetName == name);
        // A field counts as set when its name stands in the markup as an attribute; the leading
        // space keeps a longer name with the same ending from matching. A missing template gives
        // the same single mistake.
        if (template is null || !Illustrations.All(field => Encoding.UTF8.GetString(template.Bytes).Contains($" {field}=")))
            yield return $"The chapter needs a template {name} that sets {string.Join(" and ", Illustrations)}.";
    }
}
