/*
 * Buys from the lobby's shop and checks what the player gets and what stays on the shelf, for
 * packs, ad removal and the free coins of an advert. InShop opens the shop layer on a given
 * profile, and the tests then tap rows under the shared Rows path. Results are read from the
 * screen and the live account, and in places from the stored preferences, so a grant that is shown
 * but not saved is caught.
 */
namespace Tessel.Game.Tests;

public sealed class ShopLayerTests
{
    const string Rows = "shopMode/mask/scrollview/viewport/content";

    [Theory]
    [InlineData("double_package_base", 0, 1000, 5)]
    [InlineData("coin_package_base1", 0, 300, 0)]
    [InlineData("coin_package_base2", 1, 1200, 0)]
    [InlineData("coin_package_base3", 0, 2000, 0)]
    public void A_pack_grants_what_its_row_says(string row, int bonus, int coins, int hints)
    {
        // Starting from no coins makes the final balance equal to the grant. The two hearts must
        // still be two afterwards, which shows that a pack adds none.
        using var game = InShop(Profiles.At(1).With("coin", 0).With("heart", 2).With(E_REMOTE_CONFIG.is_shop_bonus_flag, bonus));
        if (hints == 0)
        {
            // The coin packs are reached by turning the wheel first. Their label is grouped by N0,
            // so 1200 has a separator there, while the balance line is compared without one.
            game.Host.TurnWheel(Vector2.Zero, -10);
            Assert.Equal($"{coins:N0}", Lobby.Text($"{Rows}/{row}/coin_text"));
        }

        game.TapInLobby($"{Rows}/{row}");

        Assert.Equal(($"{coins}", hints, 2), (Lobby.Text(Lobby.CoinLine), MyInfo.Account.hint, MyInfo.Account.AllHearts));
        Assert.Equal(coins, PreferenceStore.GetInt("coin"));
    }

    [Fact]
    public void Removing_the_adverts_makes_hearts_endless_and_leaves_the_shelf()
    {
        using var game = InShop(Profiles.At(1).With("heart", 2));

        game.TapInLobby($"{Rows}/package_base");
        // The purchase gets two seconds to take effect before hearts, hints and shelf are read.
        game.Host.Run(2);

        Assert.Equal((5, 10, "Full"), (MyInfo.Account.heart, MyInfo.Account.hint, Lobby.Text(Lobby.HeartLine)));
        Assert.True(PreferenceStore.GetFlag("ad_remove_user") && Lobby.Shows("TopUI/Top_heart/free_heart"));
        Assert.False(Lobby.Shows($"{Rows}/package_base"));
        // The place is probed as well as the row, since a hidden row must not leave a button
        // behind that still takes taps.
        Assert.Null(Touch.ButtonAt(new(0, 530)));
    }

    [Fact]
    public void Ad_removal_bought_over_a_stage_is_gone_from_the_shelf_when_the_player_is_back()
    {
        using var game = InShop(Profiles.At(1).With("heart", 2));
        game.ShowLayer(LobbyUI.E_LayerType.Story);
        game.StartStoryStage();
        game.Player.WaitForPlay();
        game.TapInStage(Stage.CoinShop);
        game.Tap<PopupIngameShop>("AnimationRoot/mask/scrollview/viewport/content/package_base");
        game.Tap<PopupIngameShop>("AnimationRoot/btn_close");
        game.TapInStage(Stage.Pause);
        game.Tap<PopupPause>("AnimationRoot/btn_home");
        game.CloseAdvertsUntil(() => Session.IsInLobby);
        // Taken after the way home and before the shop opens, so the last assertion shows that
        // refreshing the shelf does not grant the purchase a second time.
        var bought = Goods.Saved;

        game.ShowLayer(LobbyUI.E_LayerType.Shop);
        game.Host.Run(0.5f);

        Assert.False(Lobby.Shows($"{Rows}/package_base"));
        Assert.Null(Touch.ButtonAt(new(0, 530)));
        Assert.Equal(bought, Goods.Saved);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Free_coins_need_the_whole_advert(bool watched)
    {
        using var game = InShop(Profiles.At(1).With("coin", 0));

        game.TapInLobby($"{Rows}/free_ad_base");
        // 5.5 seconds see the advert through and bring up the reward popup; after one second there
        // is no popup to claim, so the tap below is skipped.
        game.WatchAdvert(watched ? 5.5f : 1);
        if (watched)
            game.Tap<PopupReward>("AnimationRoot/button_claim");
        game.Host.Run(3);

        game.WaitForLobby();
        Assert.Equal(watched ? "100" : "0", Lobby.Text(Lobby.CoinLine));
    }

    /// <summary>
    /// The caller owns the session and disposes it. The half second lets the layer settle before
    /// rows are looked up or tapped.
    /// </summary>
    static Session InShop(SessionOptions profile)
    {
        var game = Session.InLobby(profile);
        game.ShowLayer(LobbyUI.E_LayerType.Shop);
        game.Host.Run(0.5f);
        return game;
    }
}
