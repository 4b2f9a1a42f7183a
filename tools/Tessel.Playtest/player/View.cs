namespace Tessel.Playtest;

/// <summary>A rectangle of a drawn frame, read in its own coordinates: from its top-left corner, y downward.</summary>
/// <param name="Corner">Its top-left corner in the world.</param>
/// <param name="Scale">World units to one of its own.</param>
readonly record struct View(Screenshot Frame, Vector2 Corner, Vector2 Size, float Scale = 1)
{
    public static View Of(Screenshot frame, Node node) =>
        new(frame, new Vector2(node.WorldRect.X, node.WorldRect.Max.Y), node.Size, node.WorldScale.X);

    public Vector2 ToWorld(Vector2 point) => Corner + point * new Vector2(Scale, -Scale);

    public Color this[Vector2 point] => Frame.At(ToWorld(point));

    public View Part(Rect area) => this with { Corner = ToWorld(area.Min), Size = area.Size };

    public static float Distance(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    /// <summary>How unlike the other view this one is, by a grid of samples that keeps off the edges.</summary>
    /// <param name="inOther">Where a share of this view's size lies in the other; by default in the same place.</param>
    /// <param name="margin">The share of the size along each edge that the grid keeps off.</param>
    public float Unlikeness(View other, int samples = 14, Func<Vector2, Vector2>? inOther = null, float margin = 0.08f)
    {
        float sum = 0;
        for (int i = 0; i < samples * samples; i++)
        {
            var share = new Vector2(margin) + new Vector2(i % samples, i / samples) * (1 - 2 * margin) / (samples - 1);
            sum += Distance(this[share * Size], other[(inOther?.Invoke(share) ?? share) * other.Size]);
        }
        return sum / (samples * samples);
    }
}
