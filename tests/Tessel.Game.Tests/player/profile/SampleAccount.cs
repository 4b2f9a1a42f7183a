/*
 * Supplies a filled account and a comparison for the save tests: Fill writes its values into the
 * account it is given and returns that same object, and AssertSame compares two accounts as JSON
 * text.
 */
using System.Text.Json;

namespace Tessel.Game.Tests;

/// <summary>An account in which no two numbers are alike, so that a value under the wrong key shows.</summary>
static class SampleAccount
{
    public static MyInfo.AccountProperties Fill(MyInfo.AccountProperties account)
    {
        (account.open_story_no, account.open_hard_no, account.open_speed_no) = (41, 12, 13);
        (account.open_camera_no, account.open_rotation_no, account.open_pair_no) = (14, 15, 16);
        (account.max_heart, account.heart, account.coin, account.hint, account.review) = (7, 3, 900, 8, 1);
        (account.DailyBonus, account.lastHeartTime) = (20300313, new DateTime(2030, 3, 14, 7, 8, 9));
        (account.introStory, account.ad_remove_user, account.star_count, account.star_reward) = ("1,21", true, 9, 2);
        // The second entry keeps its defaults, so a chapter with no cleared stages is covered too.
        account.hardChapterInfoList =
            [new() { chapterIndex = 3, giftBox = E_GIFT_BOX.ABLE, clearStageIndexList = [42, 41] }, new()];
        return account;
    }

    public static void AssertSame(MyInfo.AccountProperties expected, MyInfo.AccountProperties actual) =>
        Assert.Equal(FieldsOf(expected), FieldsOf(actual));

    /// <summary>
    /// Reflection picks up public fields that are added later; IncludeFields lets the serializer
    /// see fields inside the nested chapter entries as well.
    /// </summary>
    static string FieldsOf(MyInfo.AccountProperties account) => JsonSerializer.Serialize(
        account.GetType().GetFields().ToDictionary(field => field.Name, field => field.GetValue(account)),
        new JsonSerializerOptions { IncludeFields = true });
}
