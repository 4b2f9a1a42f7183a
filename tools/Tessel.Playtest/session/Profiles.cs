using System.Text.Json;

namespace Tessel.Playtest;

public static class Profiles
{
    static readonly string[] Tutorials = ["normal", "scratch", "speed", "camera", "rotation", "pair"];

    public static SessionOptions New => new();

    /// <summary>This is the next story stage, and the player has had today's card, every story and every tutorial.</summary>
    public static SessionOptions At(int stage) =>
        Tutorials.Aggregate(BeforeTutorials(stage), (options, mode) => options.With($"tutorial_{mode}", 1));

    /// <summary>In chapter 5, with the first chapter's hard stages cleared, and so a gift and a star chest waiting.</summary>
    public static SessionOptions Far => At(46)
        .With("open_hard_no", 11).With("star_count", 10).With("open_speed_no", 12).With("open_camera_no", 4)
        .With("coin", 12480).With("hint", 3).With("heart", 3).With("review", 1).With("gdprAgree", 1)
        .With("hardChapterInfoList", HardChaptersCleared(1));

    /// <summary>Every stage is cleared and the purse nearly full; the star chests and the album's gifts are waiting.</summary>
    public static SessionOptions Finished => At(81)
        .With("open_hard_no", 81)
        .With("open_speed_no", 31).With("open_camera_no", 31).With("open_rotation_no", 31).With("open_pair_no", 31)
        .With("coin", 99_900).With("max_heart", 20).With("star_count", 80).With("review", 1)
        .With("hardChapterInfoList", HardChaptersCleared(8));

    /// <summary>Like <see cref="At"/>, but every tutorial is still to come.</summary>
    public static SessionOptions BeforeTutorials(int stage) => New
        .With("open_stage_no", stage)
        .With("newTitle", 1)
        .With("DailyBonus", int.Parse($"{New.Host.Start:yyyyMMdd}"))
        .With("introStory", string.Join(',', Enumerable.Range(1, stage).Where(number => number % 10 == 1)));

    /// <summary>The story stage at which each play mode first comes.</summary>
    public static Dictionary<E_GameMode, int> FirstStageOfEachMode()
    {
        using var game = Session.OnTitle();
        return QVDataManager.Instance.GetAllstageNormalRow()
            .DistinctBy(row => row.StageMode).ToDictionary(row => row.StageMode, row => row.index);
    }

    static string HardChaptersCleared(int chapters) => JsonSerializer.Serialize(new
    {
        hardChapterInfoList = Enumerable.Range(1, chapters).Select(chapter => new
        {
            chapterIndex = chapter,
            giftBox = E_GIFT_BOX.ABLE,
            clearStageIndexList = string.Join(',', Enumerable.Range(chapter * 10 - 9, 10)),
        }),
    });
}
