namespace Tessel.Game.Tests;

public sealed class TimerTests
{
    public enum Interruption { PauseButton, BackKey, FocusLoss, Shop, Advert }

    [Theory]
    [InlineData(Interruption.PauseButton)]
    [InlineData(Interruption.BackKey)]
    [InlineData(Interruption.FocusLoss)]
    [InlineData(Interruption.Shop)]
    [InlineData(Interruption.Advert)]
    public void An_interruption_holds_the_time_until_it_is_over(Interruption by)
    {
        using var game = Stage.Start(Stage.Normal);
        game.Host.Run(10.5f);

        if (by == Interruption.BackKey)
            game.Host.PressBackKey();
        else if (by == Interruption.FocusLoss)
            LoseFocus(game);
        else
            game.TapInStage(
                by == Interruption.Shop ? Stage.CoinShop : by == Interruption.Advert ? Stage.CoinAdvert : Stage.Pause);
        game.Host.Run(3);
        Stage.AssertSeconds(79.5f);

        game.Host.PressBackKey();
        game.Player.WaitForPlay();
        AssertRunsOutAfter(game, 79.5f);
    }

    [Fact]
    public void Nothing_interrupts_a_change_of_picture_and_it_takes_no_time()
    {
        using var game = Stage.Start(Stage.TwoPictures);
        game.RushPicture();
        float seconds = Stage.Seconds;

        game.Host.PressBackKey();
        LoseFocus(game);
        foreach (string button in new[] { Stage.Pause, Stage.CoinShop, Stage.CoinAdvert, Stage.Hint })
            game.Host.Tap(Stage.At(button));
        game.Player.WaitForPlay();

        Assert.Equal(GameConfig.default_coin, Stage.Coins);
        AssertRunsOutAfter(game, seconds);
    }

    [Theory]
    [InlineData(Stage.Pause, 0.4f)]
    [InlineData(Stage.Pause, 6)]
    [InlineData(Stage.CoinShop, 6)]
    [InlineData(Stage.CoinAdvert, 4)]
    public void A_picture_that_ends_behind_an_interruption_neither_starts_the_time_nor_doubles_it(string button, float length)
    {
        using var game = Stage.Start(Stage.Rotation);
        game.Tap(game.LeaveLastTurns(1)[0]);

        game.TapInStage(button);
        float seconds = Stage.Seconds;
        game.Host.Run(length);
        game.Host.PressBackKey();
        game.Player.WaitForPlay();

        Assert.Equal(3, Stage.Left);
        AssertRunsOutAfter(game, seconds);
    }

    [Fact]
    public void A_stage_that_is_solved_behind_the_pause_popup_shows_its_result_afterwards()
    {
        using var game = Stage.Start(Profiles.At(Stage.Rotation), row => row.goal_count = 2);
        game.TapInStage(Stage.Hint);

        game.Host.PressBackKey();
        game.Host.Run(5);
        game.Tap<PopupPause>("AnimationRoot/btn_continue");

        game.WaitFor<PopupGameClear>();
    }

    [Fact]
    public void The_hurry_warning_comes_once_below_ten_seconds_and_again_after_a_continue()
    {
        using var game = Stage.Start(Profiles.At(Stage.Normal), row => row.total_time = 15);
        var alarm = Stage.At("hurry_up_redline");

        foreach (int warnings in new[] { 1, 2 })
        {
            game.Host.RunUntil(() => alarm.IsActiveInScene, seconds: 30);
            Stage.AssertSeconds(9);
            game.RunOutOfTime();
            Assert.Equal(warnings, game.TimesHeard(SoundFileName.all_warning));
            game.Tap<PopupContinue>("AnimationRoot/button/button_continue");
        }
    }

    static void LoseFocus(Session game)
    {
        game.Host.Runtime.SetPaused(true);
        game.Host.Runtime.SetPaused(false);
    }

    /// <summary>The gauge shows so many seconds, and the stage lasts as long: it ends on the first tick after them.</summary>
    static void AssertRunsOutAfter(Session game, float seconds)
    {
        Stage.AssertSeconds(seconds);
        var start = game.Host.Now;
        game.Host.RunUntil(() => Stage.Manager.isGameDone, seconds + 2);
        Assert.InRange((game.Host.Now - start).TotalSeconds, seconds - 0.3, seconds + 1.1);
    }
}
