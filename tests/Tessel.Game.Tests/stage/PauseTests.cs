namespace Tessel.Game.Tests;

/// <summary>Whatever pauses the play holds all of the stage, and lets it go on from where it stood.</summary>
public sealed class PauseTests
{
    public enum Way { PauseButton, CoinShop, CoinAdvert, HintAdvert }

    const float PauseSeconds = 5;

    /// <summary>Less than a frame's change of the gauge, or of anything that moves with the play.</summary>
    const float Still = 1e-3f;

    static Node Zoom => Stage.Upper.Single(piece => piece.Node.IsActiveSelf).Node;
    static float ZoomScale => Zoom.Scale.X;

    [Theory]
    [InlineData(Stage.Camera, Way.PauseButton)]
    [InlineData(Stage.Camera, Way.CoinAdvert)]
    [InlineData(Stage.Focus, Way.CoinShop)]
    [InlineData(Stage.Focus, Way.HintAdvert)]
    public void The_board_stands_still_behind_a_pause(int stage, Way way)
    {
        using var game = Session.InStage(Profiles.At(stage).With("coin", 0));
        game.Host.Run(2);
        var board = stage == Stage.Camera ? Zoom : Stage.At("FocusMode/mask_move");
        var (look, seconds) = ((Vector2.Zero, Vector2.Zero), 0f);

        Pause(game, way, () => (look, seconds) = ((board.Scale, board.WorldPosition), Stage.Seconds));

        Assert.Equal(look, (board.Scale, board.WorldPosition));
        Assert.Equal(seconds, Stage.Seconds, tolerance: Still);
        game.Host.Run(1);
        Assert.NotEqual(look, (board.Scale, board.WorldPosition));
    }

    /// <summary>The close-up shrinks over the picture's own seconds, all but the last half.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_Camera_close_up_waits_for_its_clock_before_the_play_and_after_a_change_of_picture(
        bool tutorial, bool nextPicture)
    {
        const float StartScale = 3.39f;
        using var game = Session.EnteringStage(tutorial ? Profiles.BeforeTutorials(Stage.Camera) : Profiles.At(Stage.Camera));
        if (nextPicture)
        {
            game.Player.WaitForPlay();
            game.Tap(Stage.Lower[0]);
            game.Host.RunUntil(() => !Stage.Manager.isTimerOn);
        }

        if (tutorial)
        {
            game.WaitFor<PopupTutorial>(seconds: 30);
            game.Host.Run(3);
            game.Host.PressBackKey();
        }
        game.Host.RunUntil(() => Session.Stage is { isTimerOn: true }, seconds: 30);
        float atStart = ZoomScale, seconds = Stage.Seconds;
        float shrinkSeconds = Stage.Manager.SelectStageData.img_time - 0.5f;
        game.Host.RunUntil(() => seconds - Stage.Seconds >= shrinkSeconds / 2);

        Assert.Equal(StartScale, atStart, tolerance: Still);
        Assert.Equal((StartScale + GameConfig.ZOOM_MIN_SIZE) / 2, ZoomScale, tolerance: 0.02f);
    }

    /// <summary>A hint that is paid for, and the cross of a miss.</summary>
    [Theory]
    [InlineData(Stage.Normal, Way.PauseButton, false)]
    [InlineData(Stage.Speed, Way.CoinShop, false)]
    [InlineData(Stage.Camera, Way.CoinAdvert, false)]
    [InlineData(Stage.Scratch, Way.PauseButton, false)]
    [InlineData(Stage.Focus, Way.CoinShop, false)]
    [InlineData(Stage.Sameness, Way.CoinAdvert, false)]
    [InlineData(Stage.Normal, Way.CoinShop, true)]
    [InlineData(Stage.Focus, Way.PauseButton, true)]
    public void A_marker_is_seen_for_all_its_seconds_of_play(int stage, Way way, bool isMiss)
    {
        const float Before = 0.3f, Margin = 0.2f;
        using var game = Session.InStage(Profiles.At(stage).With("hint", 1));
        if (isMiss)
            game.Host.Tap(StagePlayer.EmptySpot);
        else
            game.TapInStage(Stage.Hint);
        game.Host.Run(Before);
        List<Vector2> Markers() => isMiss ? Stage.Crosses : Stage.Hints;
        List<Vector2> markers = [];

        Pause(game, way, () => markers = Markers());

        Assert.NotEmpty(markers);
        Assert.Equal(markers, Markers());
        float seconds = isMiss ? 1 : GameConfig.HINT_ANI_TIME;
        game.Host.Run(seconds - Before - Margin);
        Assert.Equal(markers, Markers());
        game.Host.Run(2 * Margin);
        Assert.Empty(Markers());
    }

    /// <summary>The quarter turns of Rotation and the matches of Pairs take the same seconds of the gauge with a pause.</summary>
    [Theory]
    [InlineData(Stage.Rotation, Way.PauseButton)]
    [InlineData(Stage.Pair, Way.CoinShop)]
    public void A_puzzle_hint_costs_its_seconds_whether_or_not_the_play_is_paused(int stage, Way way)
    {
        List<float> costs = [];
        foreach (bool pauses in new[] { false, true })
        {
            using var game = Session.InStage(Profiles.At(stage).With("hint", 1));
            float seconds = Stage.Seconds;
            game.TapInStage(Stage.Hint);
            if (pauses)
            {
                int left = 0;
                Pause(game, way, () => left = Stage.Left);
                Assert.Equal(left, Stage.Left);
            }
            game.Host.RunUntil(() => !Stage.Manager.isHintAni);
            costs.Add(seconds - Stage.Seconds);
        }

        Assert.InRange(costs[0], 0.5f, 2);
        Assert.Equal(costs[0], costs[1], tolerance: 0.05f);
    }

    [Theory]
    [InlineData(Stage.Speed, Way.PauseButton)]
    [InlineData(Stage.Camera, Way.CoinShop)]
    public void The_picture_clock_shows_what_it_holds_after_a_pause(int stage, Way way)
    {
        using var game = Stage.Start(stage);
        var clock = Stage.At("ingame_clock/AnimationRoot");
        float seconds = Stage.Seconds;

        // Late in a second, just before the face rolls on to the next.
        game.Host.RunUntil(() => Stage.Seconds <= seconds - 2.75f);
        var face = Face(clock);

        Pause(game, way, () => face = Face(clock));

        Assert.Equal(face, Face(clock));
        game.Host.Run(0.35f);
        Assert.NotEqual(face.Shown, Face(clock).Shown);
    }

    public enum Cause { Pause, WrongTap }

    /// <summary>Nine seconds on the gauge, as without a pause or a miss (as the timer's tests have it).</summary>
    [Theory]
    [InlineData(Stage.Normal, Cause.Pause)]
    [InlineData(Stage.Rotation, Cause.Pause)]
    [InlineData(Stage.Speed, Cause.Pause)]
    [InlineData(Stage.Camera, Cause.Pause)]
    [InlineData(Stage.Scratch, Cause.Pause)]
    [InlineData(Stage.Pair, Cause.Pause)]
    [InlineData(Stage.Focus, Cause.Pause)]
    [InlineData(Stage.Sameness, Cause.Pause)]
    [InlineData(Stage.Normal, Cause.WrongTap)]
    [InlineData(Stage.Focus, Cause.WrongTap)]
    public void The_hurry_warning_comes_at_the_same_second_of_the_gauge_after_a_pause_or_a_miss(int stage, Cause cause)
    {
        using var game = Stage.Start(Profiles.At(stage), row => (row.total_time, row.minus_time) = (15, 2));
        var alarm = Stage.At("hurry_up_redline");

        // Just after a second is counted.
        game.Host.RunUntil(() => Stage.Seconds <= 13.95f);
        if (cause == Cause.Pause)
            Pause(game, Way.PauseButton);
        else
            game.Host.Tap(StagePlayer.EmptySpot);
        game.Host.RunUntil(() => alarm.IsActiveInScene, seconds: 30);

        Assert.Equal(9, Stage.Seconds, tolerance: 0.05f);
    }

    /// <summary>A picture finished in the middle of a second starts the next with what is left of it.</summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.8f)]
    public void After_a_change_of_picture_the_stage_ends_when_the_gauge_is_empty(float lateInASecond)
    {
        using var game = Stage.Start(Profiles.At(Stage.TwoPictures), row => row.total_time = 12);
        game.Host.Run(lateInASecond);
        game.RushPicture();
        game.WaitForNextPicture();
        int left = Stage.Left;

        game.Host.RunUntil(() => Stage.Seconds <= 0, seconds: 15);
        game.Tap(Stage.Lower[0]);

        Assert.True(Stage.Manager.isGameDone);
        game.Host.Run(1);
        Assert.Equal(left, Stage.Left);
    }

    /// <summary>Pauses the play in one of its ways for a while, and lets it go on.</summary>
    /// <param name="whenHeld">Looks at the stage in the first frame that it stands still.</param>
    static void Pause(Session game, Way way, Action? whenHeld = null)
    {
        const float PartOfAnAdvert = 4;
        var button = way switch
        {
            Way.PauseButton => Stage.Pause,
            Way.CoinShop => Stage.CoinShop,
            Way.CoinAdvert => Stage.CoinAdvert,
            _ => Stage.Hint,
        };
        game.Host.Tap(Stage.At(button));
        game.Host.Step();
        whenHeld?.Invoke();
        if (way is Way.CoinAdvert or Way.HintAdvert)
        {
            // Short of the reward, which would follow with a popup of its own.
            game.WatchAdvert(PartOfAnAdvert);
        }
        else
        {
            game.Host.Run(PauseSeconds);
            game.Host.PressBackKey();
        }
        game.Host.RunUntil(() => StagePlayer.IsInPlay);
    }

    /// <summary>The number that shows in the clock's window, and how much of its ring is left.</summary>
    static (string? Shown, float Ring) Face(Node clock)
    {
        var shown = clock.Children.Where(child => child.Name.StartsWith("time_", StringComparison.Ordinal))
            .MinBy(digit => Math.Abs(digit.LocalPosition.Y))!;
        return (shown.Get<Image>().Sprite?.Name, clock.Get<Image>("ring").Fill);
    }
}
