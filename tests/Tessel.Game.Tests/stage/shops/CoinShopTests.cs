/*
 * Checks the coin shop and the paid adverts that are opened from within a stage. The tests buy or
 * watch through the popups, then compare the saved goods with the coins that the stage shows,
 * since both must change together. The two advert tests also read the stage clock, which has to
 * stand still while a popup or an advert is up.
 */
namespace Tessel.Game.Tests;

public sealed class CoinShopTests
{
    const string Rows = "AnimationRoot/mask/scrollview/viewport/content";

    [Theory]
    [InlineData("double_package_base", 0, 1000, 4, 5)]
    [InlineData("package_base", 0, 0, 5, 10)]
    [InlineData("coin_package_base1", 0, 300, 4, 0)]
    [InlineData("coin_package_base2", 0, 800, 4, 0)]
    [InlineData("coin_package_base3", 0, 2000, 4, 0)]
    [InlineData("coin_package_base3", 1, 3000, 4, 0)]
    public void A_pack_is_saved_and_shows_in_the_bars_while_the_shop_stays(
        string row, int bonus, int coins, int hearts, int hints)
    {
        using var game = Session.InStage(Profiles.At(1).With("coin", 0).With(E_REMOTE_CONFIG.is_shop_bonus_flag, bonus));
        game.TapInStage(Stage.CoinShop);
        var shop = game.WaitFor<PopupIngameShop>();
        // The plain coin packs, which are the cases without hints, need the list scrolled down
        // before they can be tapped.
        game.Host.TurnWheel(Vector2.Zero, hints == 0 ? -10 : 0);

        game.Tap(shop.Node[$"{Rows}/{row}"]);
        game.Host.Run(1);

        // Entering the stage took one of five hearts, so 4 means that the pack gave none and 5
        // that it gave one.
        Assert.Equal((new Goods(coins, hearts, hints), coins), (Goods.Saved, Stage.Coins));
        // The hint box shows the number of hints owned, or 100 when there are none.
        Assert.Equal($"{(hints > 0 ? hints : 100)}", Stage.At("BottomUI/Hint_box").Reads("Text_hint_coin"));
        // package_base leaves the list once it is bought, while the other packs leave it in place.
        Assert.Equal(row != "package_base", shop.Node[$"{Rows}/package_base"].IsActiveInScene);
    }

    [Fact]
    public void An_account_without_adverts_is_not_offered_their_removal()
    {
        using var game = Session.InStage(Profiles.At(1).With("ad_remove_user", 1));

        game.TapInStage(Stage.CoinShop);
        var shop = game.WaitFor<PopupIngameShop>();

        Assert.False(shop.Node[$"{Rows}/package_base"].IsActiveInScene);
        Assert.True(shop.Node[$"{Rows}/double_package_base"].IsActiveInScene);
    }

    [Fact]
    public void The_shops_advert_pays_each_time_and_the_time_stands_still_throughout()
    {
        using var game = Stage.Start(Stage.Normal);
        game.TapInStage(Stage.CoinShop);

        // Each advert adds 100 to the 300 coins at the start, so the second must pay as the first
        // did.
        foreach (int coins in new[] { 400, 500 })
        {
            game.Tap<PopupIngameShop>($"{Rows}/free_ad_base");
            game.EarnAdvertCoins();
            Assert.Equal((coins, coins), (Goods.Saved.Coins, Stage.Coins));
        }
        Stage.AssertSeconds(90);
    }

    [Fact]
    public void The_top_bars_advert_pays_and_the_time_waits_for_the_claim()
    {
        using var game = Stage.Start(Stage.Normal);

        game.TapInStage(Stage.CoinAdvert);
        game.WatchAdvert();
        game.Host.Run(5);
        game.Tap<PopupReward>("AnimationRoot/button_claim");
        game.Player.WaitForPlay();
        game.Host.Run(2);

        Assert.Equal((350, 350), (Goods.Saved.Coins, Stage.Coins));
        // Just the two seconds run after play resumed are gone from the 90.
        Stage.AssertSeconds(88);
    }
}
