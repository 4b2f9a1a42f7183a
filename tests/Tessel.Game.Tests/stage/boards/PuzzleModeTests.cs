/*
 * Checks the moves of the two modes in which tiles are turned or cards are matched, and the
 * moments when two events meet: a tap during a turn, two turns in one frame, a turn that outlasts
 * the clock, a curtain over a board still being laid. LeaveLastTurns brings a Rotation board to
 * within a few turns of its end and returns the tiles still to turn, and the test then times the
 * last taps itself.
 */
namespace Tessel.Game.Tests;

/// <summary>Rotation and Pair.</summary>
public sealed class PuzzleModeTests
{
    [Fact]
    public void A_turned_tile_takes_one_tap_at_a_time_and_can_be_turned_past_upright_but_any_other_is_a_miss()
    {
        using var game = Stage.Start(Stage.Rotation);
        game.Tap(Stage.Lower.First(tile => !tile.CheckRotationObj));
        Stage.AssertSeconds(58);
        var tile = game.LeaveLastTurns(2)[0];

        // This tap only begins the turn, so the tap of Turn comes while the tile still moves. Had
        // both counted, the tile would stand at 270 with 5 left.
        game.Tap(tile);
        game.Turn(tile);
        Assert.Equal((0, 4), (Stage.AngleOf(tile), Stage.Left));

        game.Turn(tile);
        Assert.Equal((270, 5), (Stage.AngleOf(tile), Stage.Left));
    }

    [Fact]
    public void Two_turns_that_end_in_one_frame_finish_the_picture_once()
    {
        using var game = Stage.Start(Stage.Rotation);
        game.LeaveLastTurns(2).ForEach(game.Tap);

        // One long frame of half a second lets both turns end together. A finish for each of them
        // would play the sound of the change twice.
        game.Host.Step(0.5f);
        game.WaitForNextPicture();

        Assert.Equal((3, 3), (Stage.Left, Stage.Lower.Count(tile => tile.CheckRotationObj)));
        Assert.Equal(1, game.TimesHeard(SoundFileName.wandreltreasure_move));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(2, true)]
    [InlineData(1, true)]
    public void A_last_turn_that_ends_after_the_time_counts_only_once_the_player_has_continued(int goal, bool clears)
    {
        using var game = Stage.Start(Profiles.At(Stage.Rotation), row => (row.goal_count, row.total_time) = (goal, 5));
        var tile = game.LeaveLastTurns(1)[0];
        // So little time remains that the clock runs out before the turn ends.
        game.Host.RunUntil(() => Stage.Seconds < 0.15f);

        game.Tap(tile);
        game.Host.Run(5);
        Assert.IsType<PopupContinue>(Assert.Single(PopupSingleton.Instance.popups).Value);
        // With a goal of 1 the range is 0 to 0: the goal is already met, yet the continue popup is
        // up and not the clear.
        Assert.InRange(Stage.Left, 0, goal - 1);

        game.Tap<PopupContinue>("AnimationRoot/button/button_continue");
        game.Host.Run(4);
        Assert.Equal((clears, !clears), (Session.FrontPopup is PopupGameClear, StagePlayer.IsInPlay));
        // A goal of 5 less the picture's two tiles leaves 3 for the next picture, while the
        // smaller goals are used up.
        Assert.Equal(clears ? 0 : 3, Stage.Left);
    }

    [Fact]
    public void A_card_is_let_go_by_a_second_tap_missed_with_a_stranger_and_matched_with_its_twin()
    {
        using var game = Stage.Start(Stage.Pair);
        var card = Stage.Upper[0];
        (PieceItem Second, int Left, int Misses)[] tries =
        [
            (card, 12, 0),
            (Stage.Upper[1], 12, 1),
            (Stage.TwinOf(Stage.Upper[1]), 12, 2),
            (Stage.TwinOf(card), 11, 2),
        ];

        // Every try picks the same card first, so it also proves that the try before has let the
        // card go.
        foreach (var (second, left, misses) in tries)
        {
            game.Tap(card);
            Assert.True(card.clickObj.IsActiveInScene);
            game.Tap(second);
            Assert.Equal((left, misses), (Stage.Left, Stage.Crosses.Count));
        }
        game.Host.Run(1);

        Assert.Equal((3, 3), (Stage.Upper.Count, Stage.Lower.Count));
        Assert.DoesNotContain(Stage.Upper.Concat(Stage.Lower), other => other.clickObj.IsActiveInScene);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(240)]
    public void The_curtain_never_opens_on_a_half_laid_board(int framesPerSecond)
    {
        using var game = Session.EnteringStage(Profiles.At(75));
        game.WaitFor<PopupGameMission>();
        App.TargetFrameRate = framesPerSecond;
        static int Shown() => Stage.Upper.Concat(Stage.Lower).Count(card => card.Node.IsActiveInScene);

        foreach (var (cards, mirrored) in new[] { (16, 0), (16, 8), (24, 0) })
        {
            // Waiting for none and then for some stops at the very frame in which the first cards
            // show. All of them must show in that frame, with the left half of the curtain still
            // reaching the middle.
            game.Host.RunUntil(() => Shown() == 0);
            game.Host.RunUntil(() => Shown() > 0);
            Assert.Equal(cards, Shown());
            Assert.Equal(0, Session.FrontPopup!.Node["upper/left"].WorldRect.Max.X, tolerance: 10);

            game.Player.WaitForPlay();
            Assert.Equal(mirrored, Stage.Lower.Count(card => card.Node["rotationIMG"].Mirrored));
            game.RushPicture();
        }
        game.WaitFor<PopupGameClear>();
    }
}
