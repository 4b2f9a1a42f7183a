/*
 * Checks the JSON text that carries an account, in both directions. LoadAllUserDataServer reads it
 * into MyInfo.Instance.accountServer, SetUserAccountFromJsonData reads it into the account it is
 * given, and ConvertJsonFromUserAccount writes the live account out again. Most cases swap one
 * piece of the sample document and look at what the load then does.
 */
namespace Tessel.Game.Tests;

public class SaveDocumentTests : ProfileTest
{
    /// <summary>
    /// Compared character for character with what the game writes, so key order matters and the
    /// line breaks are taken out. The chapter list is JSON inside a JSON string, hence its escaped
    /// quotes.
    /// </summary>
    static readonly string Document = """
        {"common":[{"open_stage_no":"41","open_hard_no":"12","open_camera_no":"14","open_rotation_no":"15","open_speed_no":"13",
        "open_pair_no":"16","max_heart":"7","heart":"3","coin":"900","hint":"8","review":"1","DailyBonus":"20300313",
        "lastHeartTime":"20300314070809","introStory":"1,21","ad_remove_user":"1","star_count":"9","star_reward":"2",
        "hardChapterInfoList":"{\"hardChapterInfoList\":[{\"chapterIndex\":\"3\",\"giftBox\":\"1\",\"clearStageIndexList\":
        \"42,41\"},{\"chapterIndex\":\"0\",\"giftBox\":\"0\",\"clearStageIndexList\":\"\"}]}"}]}
        """.ReplaceLineEndings("");

    [Fact]
    public void The_document_carries_the_whole_account()
    {
        Assert.True(QVUtility.LoadAllUserDataServer(Document));
        SampleAccount.AssertSame(SampleAccount.Fill(Account), MyInfo.Instance.accountServer);
        Assert.Equal(Document, QVUtility.ConvertJsonFromUserAccount());
    }

    [Fact]
    public void A_load_never_takes_the_ad_free_state_away()
    {
        // Taken before the flag is set, so this text says the account still has adverts.
        string withAdverts = QVUtility.ConvertJsonFromUserAccount();
        Account.ad_remove_user = true;
        Assert.True(QVUtility.SetUserAccountFromJsonData(Account, withAdverts));
        Assert.True(Account.ad_remove_user);
    }

    /// <summary>
    /// Each row spoils one thing, such as a missing key, a cut end, a negative coin count or 6
    /// hearts where 5 is the most.
    /// </summary>
    [Theory]
    [InlineData("common", "other")]
    [InlineData("\"common\":[", "\"common\":[],\"rest\":[")]
    [InlineData("}\"}]}", "")]
    [InlineData("star_reward", "other")]
    [InlineData("\"900\"", "\"many\"")]
    [InlineData("\"900\"", "\"-1\"")]
    [InlineData("\"16\"", "\"0\"")]
    [InlineData("\"heart\":\"3\"", "\"heart\":\"6\"")]
    [InlineData("20300314070809", "2030")]
    [InlineData("42,41", "42,x")]
    [InlineData("""giftBox\":\"1""", """giftBox\":\"3""")]
    public void A_damaged_document_changes_nothing(string sound, string damaged)
    {
        // The whole account is compared as text, so a load that stops half way and leaves some
        // values behind shows too.
        string before = QVUtility.ConvertJsonFromUserAccount();
        Assert.False(QVUtility.SetUserAccountFromJsonData(Account, Document.Replace(sound, damaged)));
        Assert.Equal(before, QVUtility.ConvertJsonFromUserAccount());
    }

    /// <summary>
    /// Too large is not damage: the value is cut to its limit, 99999 for coins, the largest int for
    /// hints, and the open story stage, 41, for the hard stage.
    /// </summary>
    [Theory]
    [InlineData("\"coin\":\"900\"", "\"coin\":\"99999999999\"", "\"coin\":\"99999\"")]
    [InlineData("\"hint\":\"8\"", "\"hint\":\"99999999999\"", "\"hint\":\"2147483647\"")]
    [InlineData("\"open_hard_no\":\"12\"", "\"open_hard_no\":\"42\"", "\"open_hard_no\":\"41\"")]
    public void A_value_beyond_what_the_account_keeps_is_named_and_read_within_it(string sound, string beyond, string within)
    {
        Host.AllowsErrors = true;
        Assert.True(QVUtility.SetUserAccountFromJsonData(Account, Document.Replace(sound, beyond)));
        // The second piece between quotes is the key, such as coin, and the one error must name
        // it.
        Assert.Contains(sound.Split('"')[1], Assert.Single(Host.Errors));

        Assert.True(QVUtility.LoadAllUserDataServer(Document.Replace(sound, within)));
        SampleAccount.AssertSame(MyInfo.Instance.accountServer, Account);
    }
}
