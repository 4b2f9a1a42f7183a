using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// Rays that fade outward from the middle. Turning a sprite of that size costs the CPU five times as much, so only the rays'
/// outline turns, and the glow that shows through it stands still.
/// </summary>
public sealed class Sunburst : Graphic
{
    const int Rays = 12, GlowPixels = 128;
    const float RayDegrees = 360f / Rays / 2, BrightShare = 0.2f;

    static readonly SKRect UnitDisc = new(-1, -1, 1, 1);

    /// <summary>Of radius 1, around the origin.</summary>
    static readonly SKPath Outline = TraceOutline();

    (Color Color, SKImage Image)? _glow;

    protected internal override void OnDisable() => DropGlow();

    /// <summary>A square just so large that, turned as the node is, it spans the disc.</summary>
    internal override Rect Reach(Vector2 size)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Node.Angle));
        var square = size / (Math.Abs(sin) + Math.Abs(cos));
        return new Rect((size - square) / 2, square);
    }

    internal override void Draw(Painter painter, SKRect box)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(box.Width / 2);
        canvas.ClipPath(Outline, antialias: true);

        var turned = canvas.TotalMatrix;
        float radius = new Vector2(turned.ScaleX, turned.SkewY).Length();
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(radius, radius, turned.TransX, turned.TransY));
        var paint = painter.Fill(Color.White with { A = Color.A });
        paint.IsAntialias = false;
        canvas.DrawImage(GlowOf(Color with { A = 1 }), UnitDisc, new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.Restore();
    }

    SKImage GlowOf(Color color)
    {
        if (_glow?.Color == color)
            return _glow.Value.Image;
        DropGlow();

        const float Radius = GlowPixels / 2f;
        SKColor[] colors = [Painter.ToSkia(color), Painter.ToSkia(color with { A = 0 })];
        var middle = new SKPoint(Radius, Radius);
        using var fade = SKShader.CreateRadialGradient(middle, Radius, colors, [BrightShare, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        using var surface = SKSurface.Create(new SKImageInfo(GlowPixels, GlowPixels, SKColorType.Bgra8888));
        surface.Canvas.DrawPaint(paint);
        return (_glow = (color, surface.Snapshot())).Value.Image;
    }

    void DropGlow()
    {
        _glow?.Image.Dispose();
        _glow = null;
    }

    static SKPath TraceOutline()
    {
        using var builder = new SKPathBuilder();
        for (int ray = 0; ray < Rays; ray++)
        {
            builder.MoveTo(0, 0);
            builder.ArcTo(UnitDisc, (2 * ray - 0.5f) * RayDegrees, RayDegrees, forceMoveTo: false);
            builder.Close();
        }
        return builder.Detach();
    }
}
