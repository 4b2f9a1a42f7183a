using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// Shows the node's descendants except where an active <see cref="EraseStamp"/> under it has rubbed them away. Each stamp is
/// painted once, so a frame costs the same however many there are.
/// </summary>
public sealed class EraseMask : Mask
{
    readonly Queue<EraseStamp> _fresh = [];

    /// <summary>Pixel for pixel as on the screen, since scaling it there would cost the CPU five times as much.</summary>
    SKSurface? _holes;

    float _zoom;

    /// <summary>Gives the erasable area its place and size; by default the mask's own node.</summary>
    public Node? Area { get; set; }

    internal override Node Window => Area ?? Node;

    internal void Add(EraseStamp stamp)
    {
        if (_holes is not null)
            _fresh.Enqueue(stamp);
    }

    /// <summary>The holes are made anew from the stamps that are active at the next drawing.</summary>
    internal void Forget()
    {
        _holes?.Dispose();
        _holes = null;
        _fresh.Clear();
        SetDirty();
    }

    protected internal override void OnDisable() => Forget();

    internal override void Begin(Painter painter, SKRect box)
    {
        base.Begin(painter, box);
        painter.Canvas.SaveLayer();
    }

    internal override void End(Painter painter, SKRect box)
    {
        if (_holes is null || _zoom != painter.Zoom)
        {
            _holes?.Dispose();
            _zoom = painter.Zoom;
            var (width, height) = ((int)Math.Ceiling(box.Width * _zoom), (int)Math.Ceiling(box.Height * _zoom));
            _holes = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Alpha8));
            _holes.Canvas.Scale(_zoom);
            foreach (var stamp in Node.GetInSubtree<EraseStamp>().Where(stamp => stamp.IsRunning))
                _fresh.Enqueue(stamp);
        }
        while (_fresh.TryDequeue(out var stamp))
        {
            var (from, to) = (InBox(stamp.Node.WorldPosition), InBox(stamp.Node.LocalToWorld(stamp.Sweep)));
            _holes.Canvas.DrawLine(from, to, painter.Stroke(Color.Black, stamp.Node.Size.X));
            stamp.IsRubbedIn = true;
        }

        var paint = painter.Fill(Color.Black);
        paint.BlendMode = SKBlendMode.DstOut;
        painter.Canvas.Scale(1 / _zoom);
        painter.Canvas.DrawSurface(_holes, SKPoint.Empty, paint);
    }

    SKPoint InBox(Vector2 world)
    {
        var point = Window.WorldToLocal(world) - Window.Rect.Min;
        return new SKPoint(point.X, Window.Size.Y - point.Y);
    }
}
