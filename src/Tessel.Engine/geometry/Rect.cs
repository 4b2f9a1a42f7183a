/*
 * Holds an upright box as a corner and a size, and combines boxes through their two extreme
 * corners; boxes that miss each other intersect to a negative size, which IsEmpty catches.
 */
namespace Tessel.Engine;

/// <summary>An upright rectangle; (X, Y) is its corner with the smallest coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => Min + Size;
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;
    /// <summary>
    /// Negated so that a NaN size counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>Rectangles that only touch along an edge do not overlap.</summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// An empty rectangle is not skipped: its corners can still stretch the result.
    /// </summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Move(Vector2 by) => new(Min + by, Size);

    /// <summary>The upright rectangle around the transformed corners.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Absolute values keep turns and mirrorings from cancelling out: a 4 by 2 box turned by 90
        // degrees gets half extents (1, 2).
        var half = (Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height) / 2;
        return new Rect(Vector2.Transform(Centre, matrix) - half, half * 2);
    }
}
