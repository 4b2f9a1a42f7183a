/*
 * Checks that chapters are numbered, cover the stages and name only gift boxes, music, speakers
 * and texts that exist. Faults and Coverage yield bare messages, which Check ties to a row of the
 * chapter table: the chapter's own, or the last one for a mismatch in coverage.
 */
using Tessel.Game;

namespace Tessel.Bake;

static class ChapterRules
{
    public static IEnumerable<SourceError> Check(TableSources sources)
    {
        var chapters = sources.Campaign.Chapters;
        return
        [
            .. RowRules.Numbered(chapters.Select(chapter => chapter.Source), "id"),
            .. chapters.SelectMany(chapter => Faults(chapter, sources).Select(chapter.Source.Error)),
            .. Coverage(sources.Campaign).Select(chapters[^1].Source.Error),
        ];
    }

    static IEnumerable<string> Coverage(Campaign campaign)
    {
        // The stages are numbered by a rule of their own, so comparing their counts with the last
        // chapter's end is enough to show that none lies outside the chapters.
        int last = campaign.Chapters[^1].LastStage, story = campaign.Story.Count, hard = campaign.Hard.Count;
        if (story != last || hard != last)
            yield return $"The chapters end at stage {last}, but there are {story} story and {hard} hard stages.";
    }

    static IEnumerable<string> Faults(Chapter chapter, TableSources sources)
    {
        if (chapter.StageCount < 1)
            yield return "The chapter has no stages.";

        int[] boxes = [chapter.StoryGift, chapter.HardGift];
        foreach (int id in boxes.Except(sources.GiftBoxes.Select(box => box.Number("id"))))
            yield return $"There is no gift box {id}.";

        StoryScene[] scenes = [chapter.Intro, chapter.Ending];
        if (scenes.Any(scene => scene.Lines.Count == 0))
            yield return "The intro and the ending each need a line.";
        // The music must be the exact name, case included, of a public field of BGMFileName.
        foreach (var scene in scenes.Where(scene => typeof(BGMFileName).GetField(scene.Music) is null))
            yield return $"There is no music named {scene.Music}.";

        var lines = scenes.SelectMany(scene => scene.Lines).ToList();
        // Except also drops duplicates, so an unknown speaker with several lines is reported once
        // for the chapter.
        foreach (string speaker in lines.Select(line => line.Speaker).Except(sources.Texts.Ids.Keys))
            yield return $"No text is named {speaker}.";
        int[] texts = [chapter.TitleId, .. lines.Select(line => line.TextId)];
        foreach (int id in texts.Except(sources.Texts.Rows.Select(row => row.Id)))
            yield return $"There is no text {id}.";
    }
}
