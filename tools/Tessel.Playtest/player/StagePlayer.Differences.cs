/*
 * Finds differences by comparing the pixels of the two boards, and taps each on the lower one. The
 * spotlight and scratch moves do their own preparation and then end in FindDifference, which takes
 * at most one find per call. The isSeen predicate gets points in the original view's own
 * coordinates; null lets the whole board count.
 */
namespace Tessel.Playtest;

// Normal, Speed, Focus and Scratch.
public sealed partial class StagePlayer
{
    const float GlanceSeconds = 0.5f, LitShare = 0.39f, StrokeSpacing = 60, RingRadius = 38;

    void FindDifference(Func<Vector2, bool>? isSeen)
    {
        var (original, compare) = Look();

        // The ring of a find near one board's edge spills over onto the other, and is no difference.
        var rings = Scene.FindAll<CheckItem>().Select(marker => marker.Node["AnimationRoot"]).Where(ring => ring.IsActiveSelf)
            .Select(ring => ring.WorldPosition).ToList();
        bool IsRinged(Vector2 world) => rings.Exists(ring => Vector2.Distance(ring, world) < RingRadius);
        bool IsFair(Vector2 point) =>
            IsRinged(original.ToWorld(point)) == IsRinged(compare.ToWorld(point)) && isSeen?.Invoke(point) != false;

        if (Differences.Between(original, compare, IsFair) is [var plainest, ..])
            TapAndWatch(compare.ToWorld(plainest));
        else
            game.Host.Run(GlanceSeconds);
    }

    void FindUnderSpotlight()
    {
        var (board, light) = (Stage.Node["orignal/Mask"].WorldRect, Stage.Node["FocusMode/mask_move"]);
        // World y runs upward but a view's y runs downward from its top: with the board's top at
        // 500 and the light at 420, y is 80.
        var centre = new Vector2(light.WorldCentre.X - board.X, board.Max.Y - light.WorldCentre.Y);
        FindDifference(point => Vector2.Distance(point, centre) < light.Size.X * LitShare);
    }

    void ScratchAndFind()
    {
        var (original, compare) = Look();
        bool isCovered = original.Unlikeness(compare) > 0.2f;
        // Strokes run at y 20, 80, 140 and so on, overshooting both sides by 20. FindDifference
        // then captures a new frame.
        for (float y = StrokeSpacing / 3; isCovered && y < original.Size.Y; y += StrokeSpacing)
            game.Host.Drag(original.ToWorld(new(-20, y)), original.ToWorld(new(original.Size.X + 20, y)));
        FindDifference(isSeen: null);
    }
}
