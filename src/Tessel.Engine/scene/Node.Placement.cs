namespace Tessel.Engine;

// World units are canvas units, with the origin in the middle of the screen and y up.
public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The corners of the parent that the node is tied to, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 AnchorMin { get; set; } = Middle;
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The node's own origin, as a share of its size. It turns and scales about this point.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the node is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Added to the position, so that a clip can move a node wherever it stands.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees, counter-clockwise.</summary>
    public float Angle { get; set; }

    /// <summary>Swaps left and right.</summary>
    public bool Mirrored { get; set; }

    /// <summary>The local z. It is kept, but the order of drawing does not depend on it.</summary>
    public float Depth { get; set; }

    /// <summary>Fades the whole subtree. At 0 it is not drawn and takes no touches.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Above 0, lifts the subtree out of its masks and in front of everything with a lower order.</summary>
    public int SortingOrder { get; set; }

    public Vector2 Size
    {
        get => AnchoredSpan + SizeDelta;
        set => SizeDelta = value - AnchoredSpan;
    }

    /// <summary>The rectangle around the node's own origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>From the parent's pivot to this node's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set => LocalPosition = (Parent?.WorldToLocal(value) ?? value) - Offset;
    }

    public Vector2 WorldCentre => Vector2.Transform(Rect.Centre, ToWorld);
    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);
    public Rect WorldRect => Rect.Transform(ToWorld);

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Mirrored ? -Scale.X : Scale.X, Scale.Y);
            if (Angle != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
            matrix.Translation = LocalPosition + Offset;
            return matrix;
        }
    }

    internal Matrix3x2 ToWorld => Parent is null ? ToParent : ToParent * Parent.ToWorld;

    Vector2 AnchoredSpan => AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - Parent.Pivot);

    /// <summary>A node that is scaled to nothing has only its origin.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    internal Node CopyWithoutContents() => new(Name)
    {
        Tag = Tag,
        Layer = Layer,
        IsActiveSelf = IsActiveSelf,
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        Pivot = Pivot,
        AnchoredPosition = AnchoredPosition,
        SizeDelta = SizeDelta,
        Offset = Offset,
        Scale = Scale,
        Angle = Angle,
        Mirrored = Mirrored,
        Depth = Depth,
        Alpha = Alpha,
        SortingOrder = SortingOrder,
    };
}
