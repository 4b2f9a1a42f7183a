/*
 * Lets the time run out and checks the offer to continue: its rising price, payment by coins or by
 * advert, the shop when coins are short, and refusal. RunOutOfTime brings up the offer, and an
 * accepted one puts the player back on the same board with 30 seconds.
 */
namespace Tessel.Game.Tests;

public sealed class ContinueTests
{
    const string Pay = "AnimationRoot/button/button_continue", Advert = "AnimationRoot/button/button_ad";

    [Fact]
    public void Each_continue_costs_more_and_goes_on_with_the_same_board_until_a_retry_resets_the_price()
    {
        // Exactly what the five prices add up to: 100 + 150 + 200 + 300 + 300 = 1050. The price
        // stops rising at 300.
        using var game = Session.InStage(Profiles.At(Stage.TwoPictures).With("coin", 1050));
        // One find before the first offer makes the board differ from a fresh one, so a continue
        // that started the stage over would show.
        game.Tap(Stage.Lower[0]);
        string[] board = [.. Stage.Lower.Select(piece => piece.Node.Name)];

        foreach (int price in new[] { 100, 150, 200, 300, 300 })
        {
            Assert.Equal($"x{price}", game.RunOutOfTime().Node.Reads($"{Pay}/coinCount"));
            // The offer gives away the first piece of each half that is still to be found.
            Assert.Equal([Stage.Upper[0].GetRotationImgPos, Stage.Lower[0].GetRotationImgPos], Stage.Answers);
            game.Tap<PopupContinue>(Pay);
            game.Player.WaitForPlay();
            Stage.AssertSeconds(30);
            Assert.Equal(board, Stage.Lower.Select(piece => piece.Node.Name));
        }
        // All coins are spent, a heart is gone for the stage being played, and 5 are left of 6
        // because no continue undid the find.
        Assert.Equal((new Goods(0, 4), 0, 5), (Goods.Saved, Stage.Coins, Stage.Left));

        game.Lose();
        game.Tap<PopupGameFailed>("AnimationRoot/buttonRetry");
        Assert.Equal("x100", game.RunOutOfTime().Node.Reads($"{Pay}/coinCount"));
    }

    [Fact]
    public void Finding_the_answer_while_it_is_still_shown_leaves_the_hint_button_working()
    {
        using var game = Stage.Start(Stage.Normal);
        game.RunOutOfTime();
        game.Tap<PopupContinue>(Pay);
        game.Player.WaitForPlay();

        // Taps an answer that the offer gave away, before its marks have gone by themselves.
        game.Host.Tap(Stage.Answers[0]);
        game.Host.Run(3);
        game.TapInStage(Stage.Hint);

        Assert.Equal((2, 2), (Stage.Left, Stage.Hints.Count));
    }

    [Fact]
    public void Too_few_coins_open_the_shop_over_the_offer_which_can_then_be_paid()
    {
        // One coin short of the first price. The package adds 300, and the continue then takes
        // 100: 99 + 300 - 100 = 299.
        using var game = Session.InStage(Profiles.At(Stage.Normal).With("coin", 99));
        game.RunOutOfTime();

        game.Tap<PopupContinue>(Pay);
        game.Tap<PopupIngameShop>("AnimationRoot/mask/scrollview/viewport/content/coin_package_base1");
        game.Host.PressBackKey();
        game.Tap<PopupContinue>(Pay);
        game.Player.WaitForPlay();

        Assert.Equal((299, true), (Goods.Saved.Coins, StagePlayer.IsInPlay));
    }

    [Fact]
    public void Only_a_whole_advert_continues_and_one_that_comes_to_nothing_leaves_the_offer_open()
    {
        using var game = Stage.Start(Stage.Speed);
        game.RunOutOfTime();

        game.Tap<PopupContinue>(Advert);
        // One second is too short to earn anything, so the same button must still be there for the
        // second try.
        game.WatchAdvert(seconds: 1);
        game.Tap<PopupContinue>(Advert);
        game.WatchAdvert();
        game.Host.RunUntil(() => StagePlayer.IsInPlay);
        Stage.AssertSeconds(30);
        Assert.Same(Session.Global.clockSpriteList[10], Stage.At("ingame_clock/AnimationRoot/time_before").Get<Image>().Sprite);

        game.RunOutOfTime();
        game.GoOffline();
        game.Tap<PopupContinue>(Advert);
        game.AnswerMessage(Strings.Offline);
        game.Tap<PopupContinue>("AnimationRoot/button/button_close");
        game.WaitFor<PopupGameFailed>();
        // Neither the adverts nor the refusal touched the coins.
        Assert.Equal(new Goods(300, 4), Goods.Saved);
    }

    [Theory]
    [InlineData(E_REMOTE_CONFIG.is_continue_ad, 0)]
    [InlineData(E_REMOTE_CONFIG.is_iapuser_flag, 1)]
    public void With_no_advert_on_offer_the_coin_button_stands_alone(E_REMOTE_CONFIG key, int value)
    {
        using var game = Session.InStage(Profiles.At(Stage.Normal).With(key, value));

        var offer = game.RunOutOfTime().Node;

        // A centre at x 0 puts the coin button in the middle, with no gap left for the hidden
        // advert button.
        Assert.Equal((false, 0), (offer[Advert].IsActiveInScene, offer[Pay].WorldCentre.X));
    }
}
