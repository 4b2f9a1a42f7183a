/*
 * Checks the heart shop, both from the lobby and over a failed stage. InTheShop opens it from the
 * top bar with two hearts and a chosen number of coins, and the tests buy, fall short or watch
 * adverts from there. The stage test gets to the shop by losing with no heart left, and passes
 * through the coin shop on its way.
 */
namespace Tessel.Game.Tests;

public class HeartShopTests
{
    [Theory]
    [InlineData("btn_buy_1", 100, 1)]
    [InlineData("btn_buy_2", 400, 5)]
    public void In_the_lobby_nothing_can_be_touched_until_the_heart_has_landed(string button, int price, int hearts)
    {
        using var game = InTheShop(coins: price);
        var offer = Session.FrontPopup!.Node["AnimationRoot"][button];
        Assert.Equal($"{hearts}", offer.Get<Label>("heart_icon/Text_heart_number").Text);
        Assert.Equal($"{price}", offer.Get<Label>("coin_icon/Text_coin_number").Text);

        game.Tap(offer);
        // The tap alone changes nothing in the save; coins and hearts move together later.
        Assert.Equal(new Goods(price, 2), Goods.Saved);
        // Stops at whichever comes first, the payment or a heart button that can be tapped. Were
        // the lobby to open up before the payment, the coins would still be there and the next
        // check would fail.
        game.Host.RunUntil(() => Goods.Saved.Coins != price || Session.CanTap(HeartButton));

        Assert.Equal(new Goods(0, 2 + hearts), Goods.Saved);
        game.WaitForLobby();
    }

    [Fact]
    public void In_the_lobby_a_coin_too_few_leads_to_the_shop_layer()
    {
        using var game = InTheShop(coins: 99);

        game.Tap<PopupIngameHeartShop>("AnimationRoot/btn_buy_1");
        game.WaitForLobby();
        game.Host.Run(2);

        Assert.Equal(new Goods(99, 2), Goods.Saved);
        Assert.NotEmpty(Scene.FindAll<ShopMode>());
    }

    [Fact]
    public void Each_advert_that_is_watched_to_its_end_gives_a_heart()
    {
        using var game = InTheShop(coins: 0);

        // The advert left after one second gives nothing, so three adverts turn two hearts into
        // four.
        foreach (bool isWatched in new[] { true, false, true })
        {
            game.Tap<PopupIngameHeartShop>("AnimationRoot/btn_ad");
            game.WatchAdvert(isWatched ? 5.5f : 1);
            if (isWatched)
                game.Tap<PopupReward>("AnimationRoot/button_claim");
        }
        game.Tap<PopupIngameHeartShop>("AnimationRoot/btn_close");
        game.WaitForLobby();

        Assert.Equal(new Goods(0, 4), Goods.Saved);
    }

    [Fact]
    public void Over_a_stage_it_gives_way_to_the_coin_shop_and_then_sells_at_once()
    {
        using var game = Session.InLobby(Profiles.At(2).With("coin", 100).With("heart", 1));
        game.TapInLobby(Lobby.Play);
        // Nobody plays, so the time of the stage runs out, and entering has already spent the one
        // heart.
        game.WaitFor<PopupContinue>(seconds: 250);
        game.Host.PressBackKey();
        game.Tap<PopupGameFailed>("AnimationRoot/buttonRetry");

        // Five hearts cost 400 and there are 100 coins, so this opens the coin shop. Its first
        // pack adds the missing 300, and the same button then buys and leaves no coins.
        game.Tap<PopupIngameHeartShop>("AnimationRoot/btn_buy_2");
        game.Tap<PopupIngameShop>("AnimationRoot/mask/scrollview/viewport/content/coin_package_base1");
        Assert.False(PopupSingleton.Instance.IsShow<PopupIngameHeartShop>());
        game.Tap<PopupIngameShop>("AnimationRoot/btn_close");
        game.Tap<PopupIngameHeartShop>("AnimationRoot/btn_buy_2");

        Assert.Equal(new Goods(0, 5), Goods.Saved);
        Assert.Equal("5", game.WaitFor<PopupGameFailed>().Node.Get<Label>("AnimationRoot/heart/heart_icon/count").Text);
    }

    static Node HeartButton => Lobby.At("TopUI/Top_heart/heart_base");

    static Session InTheShop(int coins)
    {
        var game = Session.InLobby(Profiles.At(2).With("coin", coins).With("heart", 2));
        game.Tap(HeartButton);
        game.WaitFor<PopupIngameHeartShop>();
        return game;
    }
}
