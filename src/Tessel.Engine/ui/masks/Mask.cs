using SkiaSharp;

namespace Tessel.Engine;

/// <summary>Shows the node's descendants only inside its rectangle.</summary>
public class Mask : Visual
{
    public float Radius { get; set => Set(ref field, value); }

    /// <summary>The node whose rectangle bounds what is seen.</summary>
    internal virtual Node Window => Node;

    internal virtual void Begin(Painter painter, SKRect box) => painter.ClipRounded(box, Radius);

    internal virtual void End(Painter painter, SKRect box) { }
}
