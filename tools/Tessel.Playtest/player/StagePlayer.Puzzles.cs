/*
 * Solves four puzzle modes by scoring candidates with View.Unlikeness and tapping the middle of
 * the chosen one. Each move measures its candidates in a single captured frame, then taps and lets
 * the game run on. TurnTile wants the most unlike candidate, the others the least.
 */
namespace Tessel.Playtest;

// Camera, Rotation, Pair and Sameness.
public sealed partial class StagePlayer
{
    const float TurnSeconds = 0.3f, ShutterSeconds = 0.4f;

    void FindCloseUp()
    {
        game.Host.Run(ShutterSeconds);
        var (original, compare) = Look();
        var closeUp = View.Of(original.Frame, Stage.OrignalPieceItems[0].Node["rotationIMG"]);
        var room = compare.Size - closeUp.Size;
        // The close-up is tried at every second unit where it still fits: a room of 4 by 2 gives x
        // 0, 2, 4 and y 0, 2, so six corners.
        var corners =
            from x in Enumerable.Sequence(0, room.X, 2)
            from y in Enumerable.Sequence(0, room.Y, 2)
            select new Vector2(x, y);
        var best = corners.MinBy(corner => closeUp.Unlikeness(compare.Part(new Rect(corner, closeUp.Size)), samples: 7));
        TapAndWatch(compare.ToWorld(best + closeUp.Size / 2));
    }

    /// <summary>The original shows what each tile looks like upright.</summary>
    void TurnTile()
    {
        var (original, compare) = Look();
        var tiles = Stage.ComparePieceItems.Select(tile => View.Of(compare.Frame, tile.Node));
        // Moving the tile's corner by the offset between the boards reads the same spot on the
        // original.
        var worst = tiles.MaxBy(tile => tile.Unlikeness(tile with { Corner = tile.Corner - compare.Corner + original.Corner }));
        TapAndWatch(worst.ToWorld(worst.Size / 2), TurnSeconds);
    }

    void MatchPair()
    {
        var frame = game.Host.Capture();
        var card = View.Of(frame, Stage.OrignalPieceItems[0].Node);
        // The lower of the plain and mirrored scores counts, so a mirror-image twin still matches.
        var twin = Stage.ComparePieceItems.Select(other => View.Of(frame, other.Node))
            .MinBy(other => Math.Min(card.Unlikeness(other), card.Unlikeness(other, inOther: Mirrored)));
        game.Host.Tap(card.ToWorld(card.Size / 2));
        TapAndWatch(twin.ToWorld(twin.Size / 2));
    }

    static Vector2 Mirrored(Vector2 share) => share with { X = 1 - share.X };

    void PickCandidate()
    {
        var (original, _) = Look();
        var candidates = Stage.Node["SamePictureMode"].Children.Select(candidate => View.Of(original.Frame, candidate));
        // A patch may lie close to the picture's edge.
        var likest = candidates.MinBy(candidate => candidate.Unlikeness(original, samples: 160, margin: 0.01f));
        TapAndWatch(likest.ToWorld(likest.Size / 2));
    }
}
