/*
 * Checks the stages of the story, hard and challenge tables. Table applies the numbering rule and
 * the common Faults to each list, adds the checks that belong to that kind alone, and ties the
 * messages to the rows of their stages.
 */
namespace Tessel.Bake;

static class StageRules
{
    /// <summary>The picture clock has a sprite for each second up to this.</summary>
    const int MaxPictureSeconds = 11;

    public static IEnumerable<SourceError> Check(Campaign campaign) =>
    [
        .. Table(campaign.Story, stage => [.. PictureFaults(stage, campaign), .. AlbumFaults(stage, campaign)]),
        .. Table(campaign.Hard, stage => PictureFaults(stage, campaign)),
        .. campaign.Challenges.SelectMany(challenge => Table(challenge.Stages, stage =>
            stage.Mode == challenge.Mode ? [] : [$"Every stage of this challenge has the mode {challenge.Mode}."])),
    ];

    static IEnumerable<SourceError> Table(List<Stage> stages, Func<Stage, IEnumerable<string>> ownFaults) =>
        RowRules.Numbered(stages.Select(stage => stage.Source), "stage")
            .Concat(stages.SelectMany(stage => Faults(stage).Concat(ownFaults(stage)).Select(stage.Source.Error)));

    static IEnumerable<string> Faults(Stage stage)
    {
        int finds = stage.Boards.Sum(board => board.Finds);
        // The sum is compared only when the number of boards is in range. A Camera goal of 40 is
        // cut to 16 boards, so its sum would differ for that reason alone.
        if (stage.Boards.Count is 0 or > Stage.MaxBoards)
            yield return $"A stage has 1 to {Stage.MaxBoards} boards.";
        else if (finds != stage.Goal)
            yield return $"The goal is {stage.Goal}, but the boards add up to {finds}.";

        if (stage.Seconds == 0)
            yield return "The stage has no time.";
        // The or belongs to the pattern, so the test reads: has a clock, and the time is either 0
        // or above 11.
        if (stage.HasPictureClock && stage.PictureSeconds is 0 or > MaxPictureSeconds)
            yield return $"A {stage.Mode} stage needs a picture_time of 1 to {MaxPictureSeconds} seconds.";
        if (!stage.HasPictureClock && stage.PictureSeconds != 0)
            yield return $"A {stage.Mode} stage has no picture_time.";
    }

    static IEnumerable<string> PictureFaults(Stage stage, Campaign campaign)
    {
        int[] pictures = stage.Pictures!;
        if (pictures.Length != stage.Boards.Count)
            yield return $"Each board needs one picture: there are {stage.Boards.Count} and {pictures.Length}.";
        if (pictures.Distinct().Count() < pictures.Length)
            yield return "A picture is listed twice.";
        // The number of a chapter's last stage is refused too, since a finale brings no picture.
        foreach (int picture in pictures.Where(picture => !campaign.HasPicture(picture)))
            yield return $"There is no picture {picture}.";
    }

    static IEnumerable<string> AlbumFaults(Stage stage, Campaign campaign)
    {
        // A finale is exempt because it has no picture of its own. An empty list is passed over
        // here, as PictureFaults already compares the counts.
        if (campaign.HasPicture(stage.Number) && stage.Pictures is [var first, ..] && first != stage.Number)
            yield return $"The album shows a stage's first picture, so that must be its own, {stage.Number}.";
    }
}
