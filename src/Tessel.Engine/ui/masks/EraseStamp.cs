using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// Rubs a round hole, as wide as its node, into the <see cref="EraseMask"/> above it. Put it in place before it is shown. It
/// draws nothing itself, but counts as visible until the hole is made, so that just its part of the screen is painted again.
/// </summary>
public sealed class EraseStamp : Graphic
{
    EraseMask? _mask;

    /// <summary>Draws the hole out into a stroke up to this local point, so that a fast drag leaves no gaps.</summary>
    public Vector2 Sweep { get; set; }

    /// <summary>Once the hole is made, the mask holds it, and the stamp's node, with nothing else on it, is spent.</summary>
    internal bool IsRubbedIn
    {
        get;
        set => (field, Node.IsSpent) = (value, value && Node.Components.Count == 1 && Node.Children.Count == 0);
    }

    internal override bool IsVisible => !IsRubbedIn;

    internal override Rect Reach(Vector2 size) => base.Reach(size).Union(base.Reach(size).Move(Sweep * new Vector2(1, -1)));

    internal override void Draw(Painter painter, SKRect box) { }

    protected internal override void OnEnable()
    {
        IsRubbedIn = false;
        (_mask = Node.TryGetInParents<EraseMask>())?.Add(this);
    }

    protected internal override void OnDisable() => _mask?.Forget();
}
