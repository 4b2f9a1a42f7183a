namespace Tessel.Playtest;

public static class Profiles
{
    static readonly string[] Tutorials = ["normal", "scratch", "speed", "camera", "rotation", "pair"];

    public static SessionOptions New => new();

    /// <summary>A player whose next story stage is this one, and who has had today's card, every story and every tutorial.</summary>
    public static SessionOptions At(int stage) => Tutorials.Aggregate(BeforeTutorials(stage), (options, mode) => options.With($"tutorial_{mode}", 1));

    /// <summary>In chapter 5, with the first chapter's hard stages cleared, and so a gift and a star chest waiting.</summary>
    public static SessionOptions Far => At(46)
        .With("open_hard_no", 11).With("star_count", 10).With("open_speed_no", 12).With("open_camera_no", 4)
        .With("coin", 12480).With("hint", 3).With("heart", 3).With("review", 1).With("gdprAgree", 1)
        .With("hardChapterInfoList", """{"hardChapterInfoList":[{"chapterIndex":1,"giftBox":1,"clearStageIndexList":"1,2,3,4,5,6,7,8,9,10"}]}""");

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
        return QVDataManager.Instance.GetAllstageNormalRow().DistinctBy(row => row.StageMode).ToDictionary(row => row.StageMode, row => row.index);
    }
}
