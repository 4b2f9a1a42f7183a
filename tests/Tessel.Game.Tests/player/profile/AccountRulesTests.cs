/*
 * Stores values that the game itself could not have written, starts a session on them and checks
 * what is read instead. The bad value goes into a profile with story stage 12 open, the session
 * loads it, and the tests expect a single logged error with the value's key. Summary turns
 * progress, coins and hard records into one line for comparison, and Chapters builds the stored
 * text of such records. The last test plays on from a repaired record.
 */
namespace Tessel.Game.Tests;

/// <summary>A stored account that breaks the account's own rules is read within them, and the error names the value.</summary>
public sealed class AccountRulesTests
{
    /// <summary>
    /// Errors are allowed here because the broken values are meant to log one.
    /// </summary>
    static SessionOptions AtTwelve => Profiles.At(12).AllowingErrors();

    /// <summary>
    /// The expected text reads story, hard, coins, then chapter:box:stages. Coins stop at 99999,
    /// and hard progress cannot pass the story, so 30 becomes 12. A repeated stage counts once. Two
    /// records of chapter 1 are merged: stages 1,2 and 2,3 give 1,2,3, with the further box state,
    /// 2, kept.
    /// </summary>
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

        // Single also limits the noise: one broken value, one error.
        Assert.Contains(key, Assert.Single(game.Host.Errors));
        Assert.Equal(expected, Summary(MyInfo.Account));
    }

    /// <summary>Each with what it is read as: the most that the game could ever have stored there.</summary>
    public static TheoryData<string, int, int> BeyondTheirBounds => new()
    {
        { "open_stage_no", 99_999, 81 },
        { "review", 5, 1 },
        { "star_count", 500, 80 },
        { "star_reward", 99, 11 },
        { "isBGM", 7, 0 },
        { "ad_remove_user", 2, 0 },
    };

    [Theory]
    [MemberData(nameof(BeyondTheirBounds))]
    public void A_number_beyond_its_bounds_is_named_and_kept_within_them(string key, int stored, int readAs)
    {
        // The upper bounds follow from the content: 81 is one past the last of 80 stages, and 80
        // stars are one for each hard stage. Flags are different: 7 or 2 is not cut down to 1 but
        // read as off.
        using var game = Session.InLobby(AtTwelve.With(key, stored));

        Assert.Contains($"\"{key}\"", Assert.Single(game.Host.Errors));
        // Flags are turned into 1 or 0 to fit the number column. The last arm takes every other
        // key, so a new row needs an arm of its own or it is compared with ad_remove_user.
        Assert.Equal(readAs, key switch
        {
            "open_stage_no" => MyInfo.Account.open_story_no,
            "review" => MyInfo.Account.review,
            "star_count" => MyInfo.Account.star_count,
            "star_reward" => MyInfo.Account.star_reward,
            "isBGM" => MyInfo.Options.isBGM ? 1 : 0,
            _ => MyInfo.Account.ad_remove_user ? 1 : 0,
        });
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    public void A_language_that_the_game_does_not_have_is_named_and_the_device_language_is_shown(int stored)
    {
        // Both 99 and -1 are outside the list of languages, so the stored choice is dropped and
        // the device's Japanese decides.
        using var game = Session.OnTitle(AtTwelve.With("languageIndex", stored) with { Language = "ja" });

        Assert.Contains("\"languageIndex\"", Assert.Single(game.Host.Errors));
        Assert.Equal(MyInfo.LocalizationProperties.E_LanguageIndex.JP, MyInfo.LocalizationProperties.currentLanguage);
    }

    [Fact]
    public void A_stage_on_record_twice_does_not_open_its_chapter_box_early()
    {
        // Stage 8 is listed twice, nine entries for eight stages. Finishing stage 9 would make ten
        // if the repeat counted, enough to unlock the box; without it there are nine and the box
        // stays shut.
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
        // Numbers are written as quoted strings and the stages as one comma-separated string, the
        // form in which the account stores its records.
        var texts = records.Select(record =>
            $$"""{"chapterIndex":"{{record.Chapter}}","giftBox":"{{record.Box}}","clearStageIndexList":"{{record.Stages}}"}""");
        return $$"""{"hardChapterInfoList":[{{string.Join(',', texts)}}]}""";
    }
}
