/*
 * Factories for tweens of a number, position, scale, angle or path. Each hands the constructor a
 * function that Step calls once, after the delay, and that returns the setter to run with the
 * eased share on that step and later ones. The Back eases take that share outside 0 to 1, and the
 * Lerps then go past the ends.
 */
namespace Tessel.Engine;

public sealed partial class Tween
{
    const int CurveSegments = 32;

    public static Tween Value(Node node, float from, float to, float seconds, Action<float> step) =>
        new(node, seconds, () => t => step(float.Lerp(from, to, t)));

    /// <summary>To a point of the world.</summary>
    public static Tween Move(Node node, Vector2 to, float seconds) =>
        Between(node, () => node.WorldPosition, to, seconds, point => node.WorldPosition = point);

    public static Tween MoveLocal(Node node, Vector2 to, float seconds) =>
        Between(node, () => node.LocalPosition, to, seconds, point => node.LocalPosition = point);

    public static Tween Scale(Node node, Vector2 to, float seconds) =>
        Between(node, () => node.Scale, to, seconds, scale => node.Scale = scale);

    /// <summary>To an angle in degrees, the way that the numbers run: from 0 to 270 is three quarters of a turn.</summary>
    public static Tween Rotate(Node node, float to, float seconds) =>
        Between(node, () => new Vector2(node.Angle), new Vector2(to), seconds, angle => node.Angle = angle.X);

    /// <summary>Along straight segments through points of the world, at an even speed.</summary>
    public static Tween AlongPath(Node node, Vector2[] points, float seconds)
    {
        // The way covered on reaching each point: (0, 0), (3, 0), (3, 4) give 0, 3, 7. It takes at
        // least two points, as the search below starts with the segment that ends at index 1.
        var distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);

        return new(node, seconds, () => t =>
        {
            float distance = t * distances[^1];
            int end = 1;
            // With those points t = 0.5 gives 3.5, so end becomes 2 and the share 0.5 / 4 = 0.125,
            // at (3, 0.5). Stopping at the last index lets an overshoot run on along the last
            // segment.
            while (end < points.Length - 1 && distances[end] < distance)
                end++;
            float length = distances[end] - distances[end - 1];
            // Two equal neighbours make a segment without length, which must not be divided by.
            float share = length > 0 ? (distance - distances[end - 1]) / length : 1;
            node.WorldPosition = Vector2.Lerp(points[end - 1], points[end], share);
        });
    }

    /// <summary>Along a cubic Bézier curve in the world, at an even speed.</summary>
    public static Tween AlongCurve(Node node, Vector2 from, Vector2 control1, Vector2 control2, Vector2 to, float seconds)
    {
        Vector2 PointAt(float t, float u) => u * u * u * from + 3 * u * t * (u * control1 + t * control2) + t * t * t * to;
        var shares = Enumerable.Range(0, CurveSegments + 1).Select(i => (float)i / CurveSegments);
        // Equal steps of t are not equal distances on the curve, so AlongPath measures the 33
        // points to keep the speed even.
        return AlongPath(node, [.. shares.Select(t => PointAt(t, 1 - t))], seconds);
    }

    static Tween Between(Node node, Func<Vector2> start, Vector2 to, float seconds, Action<Vector2> set) =>
        new(node, seconds, () =>
        {
            // Read after the delay, so a tween that waits for another starts where that one left
            // the node.
            var from = start();
            return t => set(Vector2.Lerp(from, to, t));
        });
}
