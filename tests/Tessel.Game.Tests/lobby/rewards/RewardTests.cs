/*
 * Checks when rewards are paid: a simple reward when its popup is closed, a star chest and a gift
 * box already before they are opened. Tests compare saved goods before and after, and press more
 * often than needed to show that nothing is paid twice. Gifts arrive through a file in the inbox
 * on the title, or the popup is opened directly. Open takes a falling box through to its
 * collection and returns the amounts shown.
 */
namespace Tessel.Game.Tests;

public class RewardTests
{
    [Theory]
    [InlineData("coin", "x2 Coins", "button_claim", 2, 0, 0)]
    [InlineData("coin", "x2 Coins", null, 2, 0, 0)]
    [InlineData("heart", "x2 Hearts", "button_close", 0, 2, 0)]
    [InlineData("heart", "x1 Heart", null, 0, 1, 0)]
    [InlineData("hint", "x2 Hints", "button_claim", 0, 0, 2)]
    [InlineData("hint", "x1 Hint", "button_claim", 0, 0, 1)]
    public void Closing_a_reward_grants_it_once(string kind, string text, string? button, int coins, int hearts, int hints)
    {
        using var game = Session.OnTitle(Profiles.At(1));
        var inbox = Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, "inbox"));
        // One of the three amounts is non-zero in each row, so their sum is the amount of the
        // gift: 0 + 2 + 0 gives "2".
        File.WriteAllText(Path.Combine(inbox.FullName, "gift.json"), $$"""{ "{{kind}}": "{{coins + hearts + hints}}" }""");
        // The title is left only after the gift was noticed, as it is shown on the way into the
        // lobby.
        game.Host.RunUntil(() => RemoteServicesManager.CheckPushReward);
        var before = Goods.Saved;
        game.Tap(Session.Global.PopupTitle["background"]);

        var body = game.WaitFor<PopupReward>().Node["AnimationRoot"];
        Assert.Equal(text, body.Get<Label>("popup_base/text").Text);
        Assert.True(body["popup_base"][kind].IsActiveInScene);
        // Nothing may be saved while the popup is still open; the grant belongs to its closing.
        Assert.Equal(before, Goods.Saved);

        // The position is kept because the later taps come when the popup may be closing or gone.
        // A null button stands for closing by the back key, with the taps then aimed at the claim
        // button's place.
        var place = body[button ?? "button_claim"].WorldCentre;
        if (button is null)
            game.Host.PressBackKey();
        game.Host.Tap(place);
        game.Host.Tap(place);
        game.Host.PressBackKey();
        game.WaitForLobby();
        game.Host.Run(1);

        // Three or four presses were made by now, and the goods must still have grown by a single
        // reward.
        Assert.Equal(before + new Goods(coins, hearts, hints), Goods.Saved);
    }

    [Fact]
    public void The_back_key_alone_claims_a_reward()
    {
        using var game = Session.InLobby();
        var before = Goods.Saved;
        PopupReward.Offer(E_RewardType.HINT, 3);
        game.WaitFor<PopupReward>();

        game.Host.PressBackKey();
        game.WaitForLobby();

        Assert.Equal(before + new Goods(Hints: 3), Goods.Saved);
    }

    [Fact]
    public void A_star_chest_is_paid_for_and_saved_before_it_is_opened()
    {
        using var game = Session.InLobby(Profiles.At(12).With("star_count", 5));
        // The expectation is fixed before the chest is tapped, since the tap itself pays.
        var expected = Goods.Saved + new Goods(Coins: 150, Hints: 1);
        game.SwitchDifficulty();
        game.TapInLobby("storyMode/LeftUI/reward/hard_star_box");
        var box = game.WaitFor<PopupStarBox>();

        // The goods are stored while the box is still shut, so quitting here loses nothing. The
        // chest takes three of the five stars and moves the counter from the first chest to the
        // second.
        Assert.Equal(expected, Goods.Saved);
        Assert.Equal((2, 2), (PreferenceStore.GetInt("star_count"), PreferenceStore.GetInt("star_reward")));
        Assert.Equal(["x150", "x1"], Open(game, box));
        // Opening is mere display: compared again to show that it does not add the goods a second
        // time.
        Assert.Equal(expected, Goods.Saved);
        Assert.Equal($"{expected.Coins}", Lobby.Text(Lobby.CoinLine));
    }

    [Fact]
    public void A_gift_box_shows_three_goods_and_keeps_the_coins_to_their_limit()
    {
        using var game = Session.InLobby(Profiles.At(1).With("coin", 99_900));
        int closed = 0;
        PopupGiftBox.Open(QVDataManager.Instance.GetgiftBoxRow(1), afterwards: () => closed++);
        var box = game.WaitFor<PopupGiftBox>();

        // 99,900 and 200 coins would make 100,100, but the balance stops at 99,999. The box still
        // shows x200, the full amount of its row.
        Assert.Equal(new Goods(99_999, 6, 2), Goods.Saved);
        Assert.Equal(["x200", "x1", "x2"], Open(game, box));
        // The callback has to run once, after the box is collected, not at each tap on the way.
        Assert.Equal(1, closed);
    }

    /// <returns>The amounts that came out of the box.</returns>
    static string[] Open(Session game, BoxPopup box)
    {
        var body = box.Node["AnimationRoot"];
        var items = body["get_item"].Children.SkipLast(1);
        // The states are read anew at each call, so the same function sees nothing while the box
        // is shut and the goods once it is open. The last child of the list is left out.
        string[] Amounts() => [.. items.Where(item => item.IsActiveInScene).Select(item => item.Get<Label>("text").Text)];

        // It is still falling, and the back key never reaches it.
        game.Host.Tap(box.Node["background"]);
        game.Host.PressBackKey();
        game.Host.Run(2);
        Assert.Empty(Amounts());

        // The first tap came too early to count. After two seconds the box has landed, and this
        // one opens it.
        game.Host.Tap(box.Node["background"]);
        game.Host.Run(2);
        string[] amounts = Amounts();
        game.Tap(body["AdRewardGet/button_get"]);
        game.WaitForLobby();
        return amounts;
    }
}
