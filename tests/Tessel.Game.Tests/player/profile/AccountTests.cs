/*
 * Tests the account without playing: defaults, saving and loading, limits of goods, and the
 * progress of hard stages and star boxes. The base class supplies the account, the host and a
 * restart. The Add properties are assigned to, but their setters add to the balance instead of
 * replacing it. Tests change the account directly and read it back, after a save and restart or a
 * reload where storage is concerned.
 */
namespace Tessel.Game.Tests;

public class AccountTests : ProfileTest
{
    [Fact]
    public void A_new_install_starts_at_the_first_stage_with_full_hearts()
    {
        Assert.True(Account is { open_story_no: 1, open_hard_no: 1, open_pair_no: 1, heart: 5, max_heart: 0, star_reward: 1 });
        Assert.Equal(GameConfig.default_coin, Account.coin);
        // The due time is set half an hour ahead even though hearts are full; the five seconds of
        // slack cover the start-up.
        Assert.InRange((Account.lastHeartTime - Host.Now).TotalSeconds, 1795, 1800);
        Assert.True(MyInfo.Options is { isBGM: true, isEffect: true, isNewAlbumMode: false });
    }

    [Fact]
    public void Every_field_survives_a_restart()
    {
        var saved = SampleAccount.Fill(Account);
        // Account and options are saved separately, so both calls are needed before the restart.
        // One option is switched off and one on, while two keep their defaults, to catch flags
        // that are mixed up.
        Account.SaveData();
        (MyInfo.Options.isBGM, MyInfo.Options.isNewSpecialMode) = (false, true);
        MyInfo.Options.SaveData();
        Restart();

        SampleAccount.AssertSame(saved, Account);
        Assert.True(MyInfo.Options is { isBGM: false, isEffect: true, isNewSpecialMode: true, isNewAlbumMode: false });
    }

    [Theory]
    [InlineData("hardChapterInfoList", """{"hardChapterInfoList":[{"chapterIndex":"x"}]}""")]
    [InlineData("lastHeartTime", "20309999999999")]
    [InlineData("heart", "five")]
    public void A_damaged_value_is_logged_and_the_others_load(string key, string damaged)
    {
        Host.AllowsErrors = true;
        // The hints act as a witness: they are stored before the damage and must still load. The
        // damaged value is written past the account, straight into the store, and falls back to
        // its default. The date row has 99 as its month and cannot be parsed.
        Account.AddHintItem = 7;
        PreferenceStore.SetString(key, damaged);
        Account.LoadData();

        Assert.Contains(key, Assert.Single(Host.Errors));
        Assert.True(Account is { hint: 7, heart: 5, hardChapterInfoList: [], lastHeartTime.Year: 2030 });
    }

    [Fact]
    public void Goods_stop_at_their_limits_and_never_wrap_round()
    {
        // The second round adds to goods that are already at their limit, where plain int addition
        // would overflow into negative numbers. Hearts beyond five go to max_heart, so that is
        // where their limit shows.
        for (int time = 0; time < 2; time++)
        {
            Account.AddCoinAndCheckMax = int.MaxValue;
            Account.AddHintItem = int.MaxValue;
            Account.AddHeartAndCheckMax = int.MaxValue;
        }
        Assert.Equal((GameConfig.max_coin, int.MaxValue, int.MaxValue), (Account.coin, Account.hint, Account.max_heart));

        // One more than the balance is taken away, which would leave -1; it must stop at zero.
        Account.AddCoinAndCheckMax = -GameConfig.max_coin - 1;
        Assert.Equal(0, Account.coin);
    }

    [Fact]
    public void Each_hard_stage_earns_one_star_and_the_last_unlocks_the_box_once()
    {
        var chapter = QVDataManager.Instance.GetAllchapterRow()[0];
        var progress = Account.GetHardChapterInfoByChapterIndex(chapter.id);
        // Clears every stage but the last, then stage 1 again. The repeat earns nothing: with ten
        // stages that is nine stars, and the box is still shut.
        foreach (int stage in Enumerable.Range(1, chapter.end_level - 1).Append(1))
            Account.ADDHardClearStageData(chapter.id, stage);
        Assert.Equal((chapter.end_level - 1, E_GIFT_BOX.NONE), (Account.star_count, progress.giftBox));

        Account.ADDHardClearStageData(chapter.id, chapter.end_level);
        Assert.Equal((E_GIFT_BOX.ABLE, true), (progress.giftBox, MyInfo.Options.isNewAlbumMode));

        Account.OpenHardChapterGiftBox(chapter.id);
        // A further stage after the box was opened must not set it back to ABLE, or it could be
        // opened twice.
        Account.ADDHardClearStageData(chapter.id, chapter.end_level + 1);
        Assert.Equal(E_GIFT_BOX.OPENED, progress.giftBox);
    }

    [Fact]
    public void Stars_pay_for_boxes_until_there_are_none_left()
    {
        var boxes = QVDataManager.Instance.GetAllgiftChestRow();
        // One star below the price of the first box is not enough.
        Account.star_count = boxes[0].max_star - 1;
        Assert.False(Account.IsStarRewardAble);

        // With 1000 stars more than all boxes cost, the loop can end only because the boxes run
        // out. Those stars remain, and the counter, which starts at 1, stands one past the last
        // box.
        Account.star_count = boxes.Sum(box => box.max_star) + 1000;
        while (Account.IsStarRewardAble)
            Account.DecreaseStarCount();
        Assert.Equal((1000, boxes.Length + 1), (Account.star_count, Account.star_reward));
    }
}
