namespace Tessel.Engine;

/// <param name="ToScreen">From the visual's box to screen pixels.</param>
/// <param name="Bounds">The pixels that it may touch.</param>
/// <param name="Mask">The index of the mask that it stands in, or -1.</param>
readonly record struct Placed(Visual Visual, int Version, Matrix3x2 ToScreen, Vector2 Size, float Alpha, Rect Bounds, int Mask)
{
    public bool IsUpright => ToScreen is { M12: 0, M21: 0 };

    public bool LooksLike(in Placed other) => this with { Mask = other.Mask } == other;

    public bool Contains(Vector2 pixel, float margin = 0) =>
        Matrix3x2.Invert(ToScreen, out var toBox)
        && new Rect(Vector2.Zero, Size).Inflate(margin).Contains(Vector2.Transform(pixel, toBox));
}
