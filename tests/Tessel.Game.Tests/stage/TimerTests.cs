/*
 * Checks that the stage's time runs only during play: popups, adverts, a loss of focus and a
 * change of picture must neither use it up nor make it run double. The tests interrupt a stage,
 * resume it, and compare the gauge with the time that passes on the host. AssertRunsOutAfter
 * follows the gauge to the end of the stage, which shows up a clock that stands still or runs
 * twice as fast after resuming. PlayPausingUntil adds up only the seconds of play, for events that
 * have a clock of their own.
 */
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
        // The 10.5 seconds played leave 79.5 of 90, and the 3 seconds behind the interruption take
        // nothing.
        Stage.AssertSeconds(79.5f);

        // The back key ends each of these interruptions, the one that a loss of focus leaves
        // behind included.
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

        // The change of picture is under way from here until play resumes, and everything tried in
        // between has to be ignored. The untouched coins show that no hint was sold.
        game.Host.PressBackKey();
        LoseFocus(game);
        foreach (string button in new[] { Stage.Pause, Stage.CoinShop, Stage.CoinAdvert, Stage.Hint })
            game.Host.Tap(Stage.At(button));
        game.Player.WaitForPlay();

        Assert.Equal(GameConfig.default_coin, Stage.Coins);
        AssertRunsOutAfter(game, seconds);
    }

    /// <summary>The last turn stands still behind the interruption, and the picture ends after it.</summary>
    [Theory]
    [InlineData(Stage.Pause, 0.4f)]
    [InlineData(Stage.Pause, 6)]
    [InlineData(Stage.CoinShop, 6)]
    [InlineData(Stage.CoinAdvert, 4)]
    public void A_picture_whose_end_is_held_by_an_interruption_neither_starts_the_time_nor_doubles_it(string button, float length)
    {
        using var game = Stage.Start(Stage.Rotation);
        // The tile is one tap from upright, so this tap begins the turn that ends the picture. The
        // interruption follows before the turn is over.
        game.Tap(game.LeaveLastTurns(1)[0]);

        game.TapInStage(button);
        float seconds = Stage.Seconds;
        game.Host.Run(length);
        Stage.AssertSeconds(seconds);
        // The last tile is not counted while the turn is held. The count falls to 3 only after the
        // back key.
        Assert.Equal(4, Stage.Left);
        game.Host.PressBackKey();
        game.Host.RunUntil(() => Stage.Left == 3);
        // The gauge is read again because time passes while the turn finishes. From here the
        // change of picture should take none.
        seconds = Stage.Seconds;
        game.Player.WaitForPlay();

        AssertRunsOutAfter(game, seconds);
    }

    [Fact]
    public void A_stage_that_is_solved_behind_the_pause_popup_shows_its_result_afterwards()
    {
        // A rotation hint straightens two tiles, so with a goal of 2 it solves the stage by
        // itself. The pause comes while it is at work, and the result must not be lost.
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

        // The sound is counted over the whole session: one after the first countdown, two after
        // the second. Running out of time before each check shows that it does not repeat within a
        // countdown.
        foreach (int warnings in new[] { 1, 2 })
        {
            game.Host.RunUntil(() => alarm.IsActiveInScene, seconds: 30);
            Stage.AssertSeconds(9);
            game.RunOutOfTime();
            Assert.Equal(warnings, game.TimesHeard(SoundFileName.all_warning));
            game.Tap<PopupContinue>("AnimationRoot/button/button_continue");
        }
    }

    /// <summary>
    /// The spells add up to 9.8 seconds, just short of the 10 that the picture lasts.
    /// </summary>
    [Theory]
    [InlineData(Stage.Speed)]
    [InlineData(Stage.Camera)]
    public void Pauses_cost_a_picture_none_of_its_own_seconds(int stage)
    {
        using var game = Stage.Start(stage);
        string picture = Stage.Picture;

        // Its clock shows eleven, and it counts the first second as the play begins. The last pause is just before the end.
        float played = PlayPausingUntil(game, () => !Stage.Manager.IsPlayable, 2.5f, 2.5f, 2.5f, 2.3f);

        Assert.Equal(10, played, tolerance: 0.1f);
        game.Player.WaitForPlay();
        Assert.NotEqual(picture, Stage.Picture);
    }

    [Fact]
    public void Pauses_do_not_bring_the_hint_button_s_wave_sooner()
    {
        using var game = Stage.Start(Stage.Normal);
        var hint = Stage.At("BottomUI/Hint_box/hint_icon").Get<Animator>();

        float played = PlayPausingUntil(game, () => hint.CurrentState == "wave", 2.5f, 2.5f, 2.5f, 2.5f);

        Assert.Equal(GameConfig.hint_timer - 1, played, tolerance: 0.1f);
    }

    static void LoseFocus(Session game)
    {
        // The game is resumed at once, yet the play stays interrupted until the player lets it go
        // on.
        game.Host.Runtime.SetPaused(true);
        game.Host.Runtime.SetPaused(false);
    }

    /// <summary>Plays until the condition holds, pausing for a while after each spell, and gives the seconds of play.</summary>
    static float PlayPausingUntil(Session game, Func<bool> isOver, params float[] spells)
    {
        const float PauseSeconds = 2;
        float played = 0;
        // Only frames in which the stage's timer is on are added, so time behind a popup is left
        // out.
        void Count() => played += Stage.Manager.isTimerOn ? game.Host.FrameSeconds() : 0;
        game.Host.Stepped += Count;
        foreach (float spell in spells)
        {
            // Each spell is measured from the play so far, not from the host's clock.
            float pauseAt = played + spell;
            game.Host.RunUntil(() => played >= pauseAt || isOver());
            if (isOver())
                break;
            game.Host.PressBackKey();
            game.WaitFor<PopupPause>();
            game.Host.Run(PauseSeconds);
            game.Host.PressBackKey();
            // The condition may come true before play returns, and waiting for play alone would
            // then miss it.
            game.Host.RunUntil(() => StagePlayer.IsInPlay || isOver());
        }
        game.Host.RunUntil(isOver, seconds: 30);
        // Without this the handler would go on counting in later frames.
        game.Host.Stepped -= Count;
        return played;
    }

    /// <summary>The gauge shows so many seconds, and the stage lasts as long: it ends on the first tick after them.</summary>
    static void AssertRunsOutAfter(Session game, float seconds)
    {
        Stage.AssertSeconds(seconds);
        var start = game.Host.Now;
        game.Host.RunUntil(() => Stage.Manager.isGameDone, seconds + 2);
        // The stage ends on a whole tick, up to a second after the gauge's reading, and the rest
        // is tolerance. For 79.5 the end must come between 79.2 and 80.6 seconds.
        Assert.InRange((game.Host.Now - start).TotalSeconds, seconds - 0.3, seconds + 1.1);
    }
}
