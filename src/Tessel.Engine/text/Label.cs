using SkiaSharp;

namespace Tessel.Engine;

/// <summary>A text in its node's rectangle. A node of no size lets the text run free from its origin.</summary>
public class Label : Graphic
{
    TextBlock? _shown;
    (TextRequest Request, Vector2 Extent) _measured;

    public string Text { get; set => Set(ref field, value ?? ""); } = "";

    /// <summary>By default the built-in font.</summary>
    public Font? Font { get; set => Set(ref field, value); }

    public float FontSize { get; set => Set(ref field, value); } = 28;

    public TextAlign Align { get; set => Set(ref field, value); } = TextAlign.Centre;
    public VerticalAlign Vertical { get; set => Set(ref field, value); } = VerticalAlign.Middle;
    public bool Wraps { get; set => Set(ref field, value); } = true;

    /// <summary>Takes a smaller size, down to half, when the text does not fit.</summary>
    public bool Shrinks { get; set => Set(ref field, value); } = true;

    /// <summary>The width of a rim around the letters.</summary>
    public float Outline { get; set => Set(ref field, value); }

    /// <summary>How far below the letters their shadow falls.</summary>
    public float Shadow { get; set => Set(ref field, value); }

    /// <summary>The colour of the rim and of the shadow.</summary>
    public Color OutlineColor { get; set => Set(ref field, value); } = Color.Black with { A = 0.25f };

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => Shown.Size;

    public bool Overflows => !Shown.Fits;

    /// <summary>The width of the widest line as it is shown.</summary>
    public float ShownWidth => Shown.Bounds.Width;

    /// <summary>The width that the text needs without wrapping or shrinking.</summary>
    public float PreferredWidth => Measure(Vector2.Zero).X;

    /// <summary>The height that the text needs at the node's width.</summary>
    public float PreferredHeight => Measure(Node.Size with { Y = 0 }).Y;

    TextBlock Shown
    {
        get
        {
            var request = RequestFor(Node.Size);
            if (_shown?.Request == request)
                return _shown;
            _shown?.Dispose();
            return _shown = new TextBlock(request);
        }
    }

    internal override bool IsVisible => base.IsVisible && Text != "";

    internal override Rect Reach(Vector2 size) => Shown.Bounds.Inflate(ShownSize * 0.25f + Outline + Shadow);

    internal override void Draw(Painter painter, SKRect box)
    {
        if (Shown.Blob is not { } blob)
            return;
        var rim = OutlineColor with { A = OutlineColor.A * Color.A };
        if (Shadow != 0)
            painter.Canvas.DrawText(blob, 0, Shadow, RimPaint(painter, rim));
        if (Outline > 0)
            painter.Canvas.DrawText(blob, 0, 0, RimPaint(painter, rim));
        painter.Canvas.DrawText(blob, 0, 0, painter.Fill(Color));
    }

    SKPaint RimPaint(Painter painter, Color color)
    {
        var paint = painter.Stroke(color, 2 * Outline);
        paint.Style = Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        return paint;
    }

    TextRequest RequestFor(Vector2 box) => new(Text, Font, FontSize, box, Wraps, Shrinks, Align, Vertical);

    Vector2 Measure(Vector2 box)
    {
        var request = RequestFor(box);
        if (_measured.Request != request)
            _measured = (request, new TextBlock(request).Bounds.Size);
        return _measured.Extent;
    }
}
