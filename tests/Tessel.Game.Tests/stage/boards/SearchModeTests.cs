/*
 * Checks the modes in which part of the picture is hidden or the place to tap is not plain, going
 * by pixels where it can. A point counts as seen when the upper and lower boards have the same
 * colour there, so the points are kept off the differences, where the colours differ anyway. Grid
 * makes the points, IsSeen compares one in a captured frame, and SeenShare gives the part of them
 * that is seen. Positions are read from the board now shown, so they must be taken anew once the
 * picture has changed.
 */
namespace Tessel.Game.Tests;

/// <summary>Scratch, Focus, Camera and Sameness.</summary>
public sealed class SearchModeTests
{
    static Rect UpperBoard => Stage.At("orignal/Mask").WorldRect;

    /// <summary>From a point of the upper board to the same point of the lower.</summary>
    static Vector2 Down => Stage.At("compare/Mask").WorldCentre - Stage.At("orignal/Mask").WorldCentre;

    [Fact]
    public void A_drag_rubs_the_cover_off_along_its_whole_way_until_the_next_picture()
    {
        using var game = Stage.Start(27);
        // A band 30 units high around the middle of the board, which is the way that the drag
        // takes.
        var line = Grid(steps: 32).Where(point => Math.Abs(point.Y - UpperBoard.Centre.Y) < 15).ToList();
        // A tenth is allowed because the cover may happen to have the picture's colour at some
        // points.
        Assert.InRange(SeenShare(game, line), 0, 0.1);

        // Three frames leave wide gaps between the reported positions, so the share can reach 1
        // only if the way between them is rubbed too.
        game.Host.Drag(new(UpperBoard.X - 20, UpperBoard.Centre.Y), new(UpperBoard.Max.X + 20, UpperBoard.Centre.Y), frames: 3);
        Assert.Equal(1, SeenShare(game, line));

        game.RushPicture();
        game.WaitForNextPicture();
        // These points avoid the first picture's differences and not the second's. That can only
        // lower the share, so the upper bound still holds.
        Assert.InRange(SeenShare(game, line), 0, 0.1);

        // The stamps of the first picture rub the second, off its own differences.
        line = Grid(steps: 32).Where(point => Math.Abs(point.Y - UpperBoard.Centre.Y) < 15).ToList();
        game.Host.Drag(new(UpperBoard.X - 20, UpperBoard.Centre.Y), new(UpperBoard.Max.X + 20, UpperBoard.Centre.Y), frames: 3);
        Assert.Equal(1, SeenShare(game, line));
    }

    /// <summary>Two frames, as a quick flick gives: upwards the second lands on the top bar, which rubs nothing.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    public void A_quick_drag_off_the_picture_clears_the_cover_out_to_its_edge(int right, int up)
    {
        using var game = Stage.Start(27);
        var way = new Vector2(right, up);
        // The middle of one side, one unit inside the picture. For (0, 1) that is the centre moved
        // up by half the height less one.
        var edge = UpperBoard.Centre + way * (UpperBoard.Size / 2 - Vector2.One);

        game.Host.Drag(UpperBoard.Centre, edge + way * 80, frames: 2);

        // Swapping the parts turns the way along the side: (0, 1) becomes (1, 0), so the rim runs
        // 20 units to either side of the edge point.
        var along = new Vector2(way.Y, way.X);
        var rim = Enumerable.Range(-20, 41).Select(step => edge + along * step).Where(point => !OnDifference(point)).ToList();
        Assert.Equal(1, SeenShare(game, rim));
    }

    /// <summary>
    /// A movement of 4 is still a tap and one of 14 is a drag. From 60 seconds, the one that is run
    /// leaves 59, and a missed tap takes 3 more, which gives 56.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 2, 59)]
    [InlineData(true, 14, 3, 59)]
    [InlineData(false, 4, 3, 56)]
    [InlineData(false, 14, 3, 59)]
    public void In_Scratch_a_drag_is_neither_a_find_nor_a_miss(bool onDifference, float distance, int left, float seconds)
    {
        using var game = Stage.Start(Stage.Scratch);
        // EmptySpot lies on the lower board, and taking Down away gives the same place on the
        // upper one.
        var start = onDifference ? Stage.Upper[0].GetRotationImgPos : StagePlayer.EmptySpot - Down;

        game.Host.Drag(start, start + new Vector2(distance, 0), frames: 2);
        game.Host.Run(1);

        Assert.Equal(left, Stage.Left);
        Stage.AssertSeconds(seconds);
    }

    [Fact]
    public void A_drag_that_begins_while_the_picture_slides_in_is_no_miss()
    {
        using var game = Stage.Start(27);
        game.RushPicture();
        game.Host.RunUntil(() => game.TimesHeard(SoundFileName.wandreltreasure_move) == 1);
        // The sound marks the start of the slide, and a third of a second later the picture is
        // still on its way.
        game.Host.Run(0.35f);

        game.Host.Press(UpperBoard.Max - new Vector2(5));
        game.Player.WaitForPlay();
        game.Host.MoveTo(UpperBoard.Centre);
        // The release is on an empty spot, so if it were taken for a tap it would leave a cross.
        game.Host.Release(StagePlayer.EmptySpot - Down);

        Assert.Empty(Stage.Crosses);
    }

    /// <summary>
    /// The press begins under the pause popup or on the picture that slides in, and is held until play resumes. A tap needs
    /// the same picture under press and release, so under the popup there is only the drag to try.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_press_that_begins_before_play_resumes_is_neither_a_rub_nor_a_tap(bool paused, bool drags)
    {
        using var game = Stage.Start(27);
        var line = Grid(steps: 32).Where(point => Math.Abs(point.Y - UpperBoard.Centre.Y) < 15).ToList();
        var spot = StagePlayer.EmptySpot;
        if (paused)
        {
            game.TapInStage(Stage.Pause);
            game.WaitFor<PopupPause>();
        }
        else
        {
            game.RushPicture();
            game.Host.RunUntil(() => game.TimesHeard(SoundFileName.wandreltreasure_move) == 1);
            game.Host.Run(0.35f);
            // The spot must be empty once the picture stands still, or a press wrongly taken for a
            // tap could pass as a find and leave no cross.
            spot = StaysEmpty();
        }

        game.Host.Press(spot);
        if (paused)
        {
            game.Host.PressBackKey();
            game.Host.RunUntil(() => Session.FrontPopup is null);
        }
        game.Player.WaitForPlay();
        // Read only now, after play has resumed, so that any loss of time seen below comes from
        // the held press.
        float seconds = Stage.Seconds;
        if (drags)
        {
            // The drag first leaves the board on the left and then crosses the whole band, so a
            // press that still rubbed would uncover it.
            game.Host.MoveTo(new(UpperBoard.X - 20, UpperBoard.Centre.Y));
            game.Host.MoveTo(UpperBoard.Centre);
        }
        game.Host.Release(drags ? new(UpperBoard.Max.X + 20, UpperBoard.Centre.Y) : spot);

        Assert.Empty(Stage.Crosses);
        Stage.AssertSeconds(seconds);
        Assert.InRange(SeenShare(game, line), 0, 0.1);
    }

    /// <summary>A point of the picture that slides in on the lower board, where no difference lies once it is still.</summary>
    static Vector2 StaysEmpty()
    {
        var board = Stage.At("compare/Mask");
        // The picture that slides in is the one furthest to the right, and still is the distance
        // from there to its resting place.
        var image = board["ScaleControl"].Children.MaxBy(image => image.LocalPosition.X)!;
        var still = new Vector2(board.WorldRect.X - image.WorldRect.X, 0);
        // Tries the centres of 20 by 20 cells: number 21 is column 1, row 1, at 0.075 of the width
        // and height. The point must already lie on the moving picture and be clear of the pieces
        // as they will rest. First throws if no cell fits.
        return Enumerable.Range(0, 400)
            .Select(i => board.WorldRect.Min + board.WorldRect.Size * new Vector2(i % 20 + 0.5f, i / 20 + 0.5f) / 20)
            .First(point => Touch.ButtonAt(point)?.Node == image
                && !Stage.Lower.Any(piece => piece.Node.WorldRect.Move(still).Inflate(2).Contains(point)));
    }

    [Fact]
    public void In_eight_seconds_the_spotlight_shows_every_point_but_never_most_of_them_at_once()
    {
        using var game = Stage.Start(Stage.Focus);
        // The unseen points are a list of their own, so that removing from it leaves the full list
        // for the counts.
        List<Vector2> points = Grid(steps: 24), unseen = [.. points];

        // Forty glances 0.2 seconds apart make the eight seconds.
        for (int glance = 0; glance < 40; glance++)
        {
            var frame = game.Host.Capture();
            Assert.InRange(points.Count(point => IsSeen(frame, point)), 1, points.Count / 2);
            unseen.RemoveAll(point => IsSeen(frame, point));
            game.Host.Run(0.2f);
        }

        Assert.Empty(unseen);
    }

    [Fact]
    public void In_Camera_only_the_place_that_the_crop_shows_is_a_find()
    {
        using var game = Stage.Start(Stage.Camera);
        game.Host.Run(1);

        // The first tap is on the difference itself in the upper board and the second on an empty
        // spot. Neither may count, so all 4 are still left.
        game.Tap(Stage.Upper[0]);
        game.Host.Tap(StagePlayer.EmptySpot);
        game.Host.Run(1);
        Assert.Equal(4, Stage.Left);
        Stage.AssertSeconds(60);

        // This player goes by the pixels.
        game.Player.MakeMove();
        Assert.Equal(3, Stage.Left);
    }

    [Theory]
    [InlineData(true, 2, 70)]
    [InlineData(false, 3, 67)]
    public void In_Sameness_a_tap_on_a_patch_picks_its_candidate(bool isRight, int left, float seconds)
    {
        using var game = Stage.Start(Stage.Sameness);
        Assert.Equal(4, Stage.Lower.DistinctBy(patch => patch.Node.Name).Count());

        // The comparison runs from the left: whether the names match is compared with isRight, so
        // false picks the first patch with another name.
        game.Tap(Stage.Lower.First(patch => patch.Node.Name == Stage.Upper[0].Node.Name == isRight));

        // A right pick stops play for the change of picture, while a wrong one costs 3 of the 70
        // seconds and play goes on.
        Assert.Equal((left, !isRight), (Stage.Left, Stage.Manager.IsPlayable));
        Stage.AssertSeconds(seconds);
    }

    /// <summary>Points all over the upper board, out to its corners, but off the differences.</summary>
    static List<Vector2> Grid(int steps) =>
    [
        .. from x in Enumerable.Range(0, steps + 1)
           from y in Enumerable.Range(0, steps + 1)
           let point = UpperBoard.Min + Vector2.One + (UpperBoard.Size - new Vector2(2)) * new Vector2(x, y) / steps
           where !OnDifference(point)
           select point,
    ];

    /// <summary>
    /// The margin of 2 keeps points off the rim of a piece, where its colours may run into the
    /// picture.
    /// </summary>
    static bool OnDifference(Vector2 point) => Stage.Upper.Any(piece => piece.Node.WorldRect.Inflate(2).Contains(point));

    /// <summary>
    /// The differences of the three channels are added: 0.005 in each gives 0.015 and counts as the
    /// same, 0.02 in each gives 0.06 and does not.
    /// </summary>
    static bool IsSeen(Screenshot frame, Vector2 point)
    {
        var (upper, lower) = (frame.At(point), frame.At(point + Down));
        return Math.Abs(upper.R - lower.R) + Math.Abs(upper.G - lower.G) + Math.Abs(upper.B - lower.B) < 0.03f;
    }

    /// <summary>
    /// One frame serves all the points, so they are judged at the same moment. Average throws on an
    /// empty list, so a test cannot pass with no points.
    /// </summary>
    static double SeenShare(Session game, List<Vector2> points)
    {
        var frame = game.Host.Capture();
        return points.Average(point => IsSeen(frame, point) ? 1 : 0);
    }
}
