namespace Tessel.Engine;

/// <summary>Rays that fade outward from the middle, turned as the node is.</summary>
public sealed class Sunburst : ShadedDisc
{
    const int Rays = 12;
    const float Spacing = 2 * MathF.PI / Rays, HalfRay = Spacing / 4, BrightShare = 0.2f, Fade = 1 / (1 - BrightShare);

    /// <summary>The directions of each ray's edges, for the turn that they were worked out for.</summary>
    readonly Vector2[] _first = new Vector2[Rays], _last = new Vector2[Rays];
    float _edgesTurn = float.NaN;

    /// <summary>A square just so large that, turned as the node is, it spans the disc.</summary>
    internal override Rect Reach(Vector2 size)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Node.Angle));
        var square = size / (Math.Abs(sin) + Math.Abs(cos));
        return new Rect((size - square) / 2, square);
    }

    private protected override void ShadeRow(ref uint pixels, in Row row, float turn, in Shades shades)
    {
        var (bright, fade) = (new Vector<float>(Fade), new Vector<float>(Fade / row.Radius));
        float y = row.Y;
        TurnEdges(turn);
        for (int ray = 0; ray < Rays; ray++)
        {
            // Each ray is the wedge between two edges; a pixel's cover is how far its middle lies inside both, up to one pixel.
            // Inside the first: first × p > -½, which is first.X y + ½ > first.Y x; inside the last: last.Y x > last.X y - ½.
            var (first, last) = (_first[ray], _last[ray]);
            var (from, to) = (-row.Reach, row.Reach);
            Bound(first.Y, first.X * y + 0.5f, ref from, ref to);
            Bound(-last.Y, 0.5f - last.X * y, ref from, ref to);
            var (begin, end) = row.Between(from, to);

            var (intoFirst, firstSlope) = (new Vector<float>(first.X * y + 0.5f), new Vector<float>(first.Y));
            var (intoLast, lastSlope) = (new Vector<float>(0.5f - last.X * y), new Vector<float>(last.Y));
            for (int i = begin; i <= end; i += Lanes)
            {
                var x = row.Across(i);
                var cover = Clamp(Vector.Min(intoFirst - firstSlope * x, intoLast + lastSlope * x));
                var glow = Clamp(bright - row.Out(x) * fade);

                // Where rays meet in the middle, the stronger shade stands: a shade's opacity is its highest byte.
                var before = Vector.LoadUnsafe(ref pixels, (nuint)i);
                Vector.StoreUnsafe(Vector.Max(before, shades.Of(cover * glow)), ref pixels, (nuint)i);
            }
        }
    }

    void TurnEdges(float turn)
    {
        if (turn == _edgesTurn)
            return;
        _edgesTurn = turn;
        for (int ray = 0; ray < Rays; ray++)
        {
            var (sin, cos) = MathF.SinCos(turn + ray * Spacing - HalfRay);
            _first[ray] = new(cos, sin);
            (sin, cos) = MathF.SinCos(turn + ray * Spacing + HalfRay);
            _last[ray] = new(cos, sin);
        }
    }

    /// <summary>Narrows <paramref name="from"/> to <paramref name="to"/> to where <c>slope x &lt; limit</c>.</summary>
    static void Bound(float slope, float limit, ref float from, ref float to)
    {
        if (slope > 1e-6f)
            to = Math.Min(to, limit / slope);
        else if (slope < -1e-6f)
            from = Math.Max(from, limit / slope);
        else if (limit <= 0)
            to = from - 1;
    }
}
