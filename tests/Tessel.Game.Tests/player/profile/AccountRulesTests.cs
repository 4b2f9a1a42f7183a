namespace Tessel.Game.Tests;

/// <summary>A stored account that breaks the account's own rules is read within them, and the error names the value.</summary>
public sealed class AccountRulesTests
{
    static SessionOptions AtTwelve => Profiles.At(12).AllowingErrors();

    public static TheoryData<string, object, string> Beyond => new()
    {
        { "coin", 150_000, "12 1 99999" },
        { "open_hard_no", 30, "12 12 300" },
        { "hardChapterInfoList", Chapters((1, 0, "1,2,2")), "12 1 300 1:0:1,2" },
        { "hardChapterInfoList", Chapters((1, 0, "1,2"), (2, 0, "11"), (1, 2, "2,3")), "12 1 300 1:2:1,2,3 2:0:11" },
    };

    [Theory]
    [MemberData(nameof(Beyond))]
    public void A_value_beyond_the_rules_is_named_and_read_within_them(string key, object stored, string expected)
    {
        using var game = Session.InLobby(AtTwelve.With(key, stored));

        Assert.Contains(key, Assert.Single(game.Host.Errors));
        Assert.Equal(expected, Summary(MyInfo.Account));
    }

    [Fact]
    public void A_stage_on_record_twice_does_not_open_its_chapter_box_early()
    {
        string twice = Chapters((1, 0, "1,2,3,4,5,6,7,8,8"));
        using var game = Stage.StartHard(AtTwelve.With("open_hard_no", 9).With("hardChapterInfoList", twice));
        game.Player.Finish();
        game.WaitFor<PopupGameClearHard>();

        var chapter = MyInfo.Account.GetHardChapterInfoByChapterIndex(1);
        Assert.Equal((E_GIFT_BOX.NONE, 9), (chapter.giftBox, chapter.clearStageIndexList.Count));
    }

    /// <summary>The story and hard progress, the coins, and each chapter's hard record.</summary>
    internal static string Summary(MyInfo.AccountProperties account) => string.Join(' ', [
        $"{account.open_story_no} {account.open_hard_no} {account.coin}",
        .. account.hardChapterInfoList.Select(chapter =>
            $"{chapter.chapterIndex}:{(int)chapter.giftBox}:{string.Join(',', chapter.clearStageIndexList)}"),
    ]);

    static string Chapters(params (int Chapter, int Box, string Stages)[] records)
    {
        var texts = records.Select(record =>
            $$"""{"chapterIndex":"{{record.Chapter}}","giftBox":"{{record.Box}}","clearStageIndexList":"{{record.Stages}}"}""");
        return $$"""{"hardChapterInfoList":[{{string.Join(',', texts)}}]}""";
    }
}
