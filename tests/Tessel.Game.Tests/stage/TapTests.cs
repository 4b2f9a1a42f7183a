/*
 * Checks what a tap on the boards does to the count, the markers and the gauge, and how taps near
 * the end of the time decide the result. The tests open a Normal stage with three differences and
 * 90 seconds, or with the time cut to 5 where it has to run out. Taps go through the host at
 * screen positions, and the outcome is read back through Stage.
 */
namespace Tessel.Game.Tests;

public sealed class TapTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_find_on_either_board_is_ringed_on_both_and_counts_once(bool onUpper)
    {
        using var game = Stage.Start(Stage.Normal);
        Vector2[] places = [Stage.Upper[0].GetRotationImgPos, Stage.Lower[0].GetRotationImgPos];

        game.Host.Tap(places[onUpper ? 0 : 1]);
        game.Host.Run(1);
        Assert.Equal(2, Stage.Left);
        Assert.Equal(places, Stage.Rings);
        Stage.AssertSeconds(89);

        // The same difference on the other board is already found, so the count must stay at 2.
        game.Host.Tap(places[onUpper ? 1 : 0]);
        game.Host.Run(1);
        Assert.Equal(2, Stage.Left);
    }

    [Fact]
    public void A_miss_shows_a_cross_and_costs_time_which_the_trailing_bar_shows_for_a_moment()
    {
        using var game = Stage.Start(Stage.Normal);
        var (spot, trail) = (StagePlayer.EmptySpot, Stage.At("BottomUI/gauge/gauge_bar_yellow").Get<Image>());

        game.Host.Tap(spot);
        Assert.Equal(0, Vector2.Distance(spot, Assert.Single(Stage.Crosses)), tolerance: 1);
        Stage.AssertSeconds(88);
        // The miss takes 2 seconds at once, but the yellow bar still stands at the old 90.
        // Multiplying its fill by 90 gives seconds.
        Assert.Equal(90, trail.Fill * 90, tolerance: 0.3);

        game.Host.Run(2);
        Stage.AssertSeconds(86);
        Assert.Equal(Stage.Seconds, trail.Fill * 90, tolerance: 0.01);
        Assert.Equal((3, 0), (Stage.Left, Stage.Crosses.Count));
    }

    [Fact]
    public void Misses_that_use_up_the_time_end_the_stage_once()
    {
        using var game = Stage.Start(Profiles.At(Stage.Normal), row => row.total_time = 5);
        var spot = StagePlayer.EmptySpot;

        // Three misses at 2 seconds each cost 6, more than the 5 there are, and the gauge must
        // stop at exactly 0.
        for (int tap = 0; tap < 3; tap++)
            game.Host.Tap(spot);
        Assert.Equal(0, Stage.Seconds);

        // Between the banner and the offer, nothing covers the boards.
        game.WaitFor<PopupTimeOver>();
        game.Host.RunUntil(() => Session.FrontPopup is null);
        game.Host.Tap(spot);
        // Finding everything now must not count: the three differences stay open, and the failure
        // is heard once.
        game.RushPicture();
        game.Host.Run(5);

        Assert.IsType<PopupContinue>(Session.FrontPopup);
        Assert.Equal((1, 3), (game.TimesHeard(SoundFileName.stage_fail), Stage.Left));
    }

    [Fact]
    public void The_last_find_counts_although_its_spark_lands_after_the_last_second()
    {
        using var game = Stage.Start(Profiles.At(Stage.Normal), row => row.total_time = 5);

        // The finds are made with under 0.3 seconds left, so the time runs out before the result
        // appears. The stage must still be cleared, with no sound of failure.
        game.Host.RunUntil(() => Stage.Seconds < 0.3f);
        game.RushPicture();
        game.Host.Run(5);

        Assert.IsType<PopupGameClear>(Session.FrontPopup);
        Assert.Equal(0, game.TimesHeard(SoundFileName.stage_fail));
    }
}
