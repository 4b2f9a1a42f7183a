/*
 * Loses stages and challenges and checks the screens that follow, above all the hearts. A heart is
 * taken when a stage is entered, so the failure screen shows the count from before and after that,
 * and a retry takes another. Several tests move the host's clock to see hearts fall due, and
 * others buy hearts in the shops that open when a retry finds none.
 */
namespace Tessel.Game.Tests;

public sealed class FailureTests
{
    const string Retry = "AnimationRoot/buttonRetry";

    /// <summary>
    /// With 5 hearts and 3 in stock the player has 8; entering leaves 7, shown as "8 7", and the
    /// retry leaves 6. Without adverts no hearts are shown or taken, so 5 stay 5.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false, "4 3", 2)]
    [InlineData(5, 3, false, "8 7", 6)]
    [InlineData(5, 0, true, "", 5)]
    public void A_retry_costs_one_heart_however_often_it_is_pressed(int hearts, int stock, bool isAdFree, string shown, int left)
    {
        var profile = Profiles.At(Stage.TwoPictures).With("heart", hearts).With("max_heart", stock);
        using var game = Session.InStage(profile.With("ad_remove_user", isAdFree ? 1 : 0));
        // Loses on the second picture, so that the retry has to bring back the whole count of 6
        // and the first board.
        game.RushPicture();
        game.Lose();
        var screen = game.WaitFor<PopupGameFailed>().Node;
        game.Host.Run(0.5f);
        Assert.Equal(shown, HeartsShown(screen["AnimationRoot/heart"]));

        game.Tap(screen[Retry]);
        // The second tap and the back key come while the first answer is being carried out, and
        // must neither take another heart nor leave the stage.
        game.Host.Tap(screen[Retry]);
        game.Host.PressBackKey();
        game.Player.WaitForPlay();

        Assert.Equal((new Goods(300, left), 6, 3), (Goods.Saved, Stage.Left, Stage.Lower.Count));
        Stage.AssertSeconds(90);
        Assert.Single(game.Events(), "stage_fail stage_id=3");
    }

    [Fact]
    public void With_no_heart_a_retry_waits_until_one_is_bought()
    {
        // Entering uses up this single heart, so the retry finds none.
        using var game = Session.InStage(Profiles.At(Stage.Normal).With("heart", 1));
        game.Lose();

        // Closing the shop has to lead back to the failure screen, where the retry is pressed
        // again. The second time a heart is bought for 100 coins and the retry spends it, which
        // leaves 200 coins and no heart.
        foreach (string choice in new[] { "btn_close", "btn_buy_1" })
        {
            game.Tap<PopupGameFailed>(Retry);
            game.Tap<PopupIngameHeartShop>($"AnimationRoot/{choice}");
        }
        game.Tap<PopupGameFailed>(Retry);
        game.Host.RunUntil(() => StagePlayer.IsInPlay);

        Assert.Equal((new Goods(200, 0), 200), (Goods.Saved, Stage.Coins));
    }

    [Fact]
    public void A_failure_starts_the_wait_for_the_next_heart_anew_and_the_lobby_counts_down_to_that()
    {
        using var game = Session.InStage(Profiles.At(Stage.Normal).With("heart", 3).With("lastHeartTime", Lobby.After(300)));
        game.Lose();
        game.WaitFor<PopupGameFailed>();
        // Reckoned from the loss. The 300 seconds that were left of the old wait no longer count.
        var due = game.Host.Now.AddSeconds(GameConfig.HEART_CHARGING_TIME);

        game.Host.PressBackKey();
        game.WaitForLobby();
        Assert.StartsWith("29:5", Lobby.Text(Lobby.HeartLine));

        // Two seconds later 3 are still to go and the count stays at 2; six more pass the mark and
        // the heart arrives.
        game.Host.Now = due.AddSeconds(-5);
        game.Host.Run(2);
        Assert.Equal(2, Goods.Saved.Hearts);
        game.Host.Run(6);
        Assert.Equal(3, Goods.Saved.Hearts);
    }

    /// <summary>
    /// Entering takes one of 3 hearts, and one falling due makes 3 again, shown as "4 3". From 2
    /// hearts, one is taken and four come in: 1 + 4 = 5.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "4 3", 3)]
    [InlineData(2, 4, "6 5", 5)]
    public void The_hearts_that_fell_due_during_a_lost_stage_are_kept_before_the_wait_starts_anew(
        int hearts, int dueDuringStage, string shown, int saved)
    {
        var profile = Profiles.At(Stage.Normal).With("heart", hearts);
        using var game = Session.InStage(profile.With("lastHeartTime", Lobby.After(60)));
        // Guards the arithmetic: a heart that came before play began would not be one from the
        // stage.
        Assert.True(game.Host.Now < Profiles.New.Host.Start.AddSeconds(60), "The heart fell due before the stage began.");
        // The first heart is due within the minute and needs no jump, so the clock skips one
        // period fewer than the hearts wanted. The time that passes while losing brings in the
        // last.
        game.Host.Now += TimeSpan.FromSeconds((dueDuringStage - 1) * GameConfig.HEART_CHARGING_TIME);
        game.Lose();
        var screen = game.WaitFor<PopupGameFailed>().Node;
        game.Host.Run(0.5f);
        Assert.Equal((shown, saved), (HeartsShown(screen["AnimationRoot/heart"]), Goods.Saved.Hearts));

        game.Host.PressBackKey();
        game.WaitForLobby();
        Assert.Equal((saved, saved), (Goods.Saved.Hearts, int.Parse(Lobby.Text("TopUI/Top_heart/icon/count"))));
        Assert.StartsWith(saved < GameConfig.MAX_HEART ? "29:5" : "", Lobby.Text(Lobby.HeartLine));
    }

    [Fact]
    public void A_lost_challenge_pays_nothing_and_shows_hearts_that_were_bought_by_way_of_the_coin_shop()
    {
        using var game = Stage.StartChallenge(Profiles.At(12).With("heart", 1).With("coin", 100), E_GameMode.Speed);
        game.Lose();
        var result = game.WaitFor<PopupChallengeResult>().Node["AnimationRoot/base"];
        Assert.Equal(("1 0", new Goods(100, 0)), (HeartsShown(result["fail/heart"]), Goods.Saved));

        game.Tap(result["btn_ok"]);
        // The 100 coins do not pay for this choice, so the coin shop opens. With 300 more the
        // second try succeeds, spending all 400 and bringing 5 hearts.
        game.Tap<PopupIngameHeartShop>("AnimationRoot/btn_buy_2");
        game.Tap<PopupIngameShop>("AnimationRoot/mask/scrollview/viewport/content/coin_package_base1");
        game.Host.PressBackKey();
        game.Tap<PopupIngameHeartShop>("AnimationRoot/btn_buy_2");
        game.WaitFor<PopupChallengeResult>();
        Assert.Equal("1 5", HeartsShown(result["fail/heart"]));

        game.Tap(result["btn_ok"]);
        game.Host.RunUntil(() => StagePlayer.IsInPlay);
        // The retry takes one of the five hearts and starts stage 1 again, with the challenge's
        // progress unmoved.
        Assert.Equal((new Goods(0, 4), 1, 1), (Goods.Saved, Stage.Manager.SelectStageData.index, MyInfo.Account.open_speed_no));
    }

    /// <summary>
    /// A hidden panel gives an empty text, which is how the case without adverts is told from a
    /// count of hearts.
    /// </summary>
    static string HeartsShown(Node panel) =>
        panel.IsActiveInScene ? $"{panel.Reads("retry_count")} {panel.Reads("heart_icon/count")}" : "";
}
