using SkiaSharp;

namespace Tessel.Engine;

// The looks of an image without a sprite.
public sealed partial class Image
{
    /// <summary>The colour at the bottom, when it is not the same as at the top.</summary>
    public Color? Gradient { get; set => Set(ref field, value); }

    /// <summary>The width of a line along the inside of the edge.</summary>
    public float Stroke { get; set => Set(ref field, value); }

    public Color StrokeColor { get; set => Set(ref field, value); } = Color.White;

    /// <summary>The thickness that shows below the shape; a button's face sinks into it.</summary>
    public float Lip { get; set => Set(ref field, value); }

    /// <summary>By default the shape's own colour in shadow.</summary>
    public Color? LipColor { get; set => Set(ref field, value); }

    internal float Sink { get; set => Set(ref field, value); }

    internal override Rect Reach(Vector2 size) => new(0, 0, size.X, size.Y + Lip);

    void DrawShape(Painter painter, SKRect box)
    {
        float radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
        if (Lip > 0)
        {
            var lip = box with { Top = box.Top + Sink, Bottom = box.Bottom + Lip };
            DrawRounded(painter, lip, radius, painter.Fill(LipColor ?? Color.Shade));
        }
        box.Offset(0, Sink);

        if (Gradient is { } bottom)
        {
            SKColor[] colors = [Painter.ToSkia(Color), Painter.ToSkia(bottom)];
            using var shader = SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colors, SKShaderTileMode.Clamp);
            var paint = painter.Fill(Color.White);
            paint.Shader = shader;
            DrawRounded(painter, box, radius, paint);
        }
        else if (Color.A > 0)
        {
            DrawRounded(painter, box, radius, painter.Fill(Color));
        }

        if (Stroke > 0)
        {
            float inset = Stroke / 2;
            DrawRounded(painter, SKRect.Inflate(box, -inset, -inset), radius - inset, painter.Stroke(StrokeColor, Stroke));
        }
    }

    static void DrawRounded(Painter painter, SKRect box, float radius, SKPaint paint)
    {
        paint.IsAntialias = radius > 0 || !painter.IsUpright;
        painter.Canvas.DrawRoundRect(box, Math.Max(radius, 0), Math.Max(radius, 0), paint);
    }
}
