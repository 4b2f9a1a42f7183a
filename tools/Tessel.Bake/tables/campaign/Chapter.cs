/*
 * Parses a chapter's row into its range of stages and its two scenes. The row gives only the last
 * stage; Campaign passes in the first, one past the end of the chapter before, so the ranges
 * follow on without gaps.
 */
namespace Tessel.Bake;

/// <param name="Speaker">The name of the text that names who speaks.</param>
sealed record StoryLine(string Speaker, int TextId);

sealed record StoryScene(string Music, IReadOnlyList<StoryLine> Lines)
{
    /// <summary>
    /// The word Kestra:61102 becomes the speaker SpeakerKestra with text 61102; a word without
    /// exactly one colon is refused.
    /// </summary>
    public static StoryScene Parse(CsvRow row, string column) => new(row[$"{column}_music"],
    [
        .. row.Words(column).Select(word => word.Split(':') is [var speaker, var text]
            ? new StoryLine($"Speaker{speaker}", row.ToNumber(text))
            : throw row.Refuse($"'{word}' is not a line such as Kestra:61102.")),
    ]);
}

sealed record Chapter(CsvRow Source, int Id, int FirstStage, int LastStage, StoryScene Intro, StoryScene Ending)
{
    public int TitleId => Source.Number("title");
    public int StoryGift => Source.Number("story_gift");
    public int HardGift => Source.Number("hard_gift");
    public int StageCount => LastStage - FirstStage + 1;

    public static Chapter Parse(CsvRow row, int firstStage) => new(
        row, row.Number("id"), firstStage, row.Number("last_stage"),
        StoryScene.Parse(row, "intro"), StoryScene.Parse(row, "ending"));

    public bool Holds(int stage) => FirstStage <= stage && stage <= LastStage;
}
