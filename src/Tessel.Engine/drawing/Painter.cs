using SkiaSharp;

namespace Tessel.Engine;

/// <summary>The canvas, set up for one visual at a time, and the one paint that all of them share.</summary>
sealed class Painter : IDisposable
{
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly SKPaint _paint = new();
    readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    SKMatrix _origin;
    float _alpha;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Where the screen's top-left corner lies on the canvas.</summary>
    public SKMatrix Origin => _origin;
    public bool IsUpright { get; private set; }

    /// <summary>Screen pixels to one unit of the visual's box.</summary>
    public float Zoom { get; private set; }

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public void Begin(SKCanvas canvas) => (Canvas, _origin) = (canvas, canvas.TotalMatrix);

    /// <returns>The visual's box.</returns>
    public SKRect Enter(in Placed item)
    {
        var m = item.ToScreen;
        Canvas.SetMatrix(_origin.PreConcat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1)));
        (_alpha, IsUpright, Zoom) = (item.Alpha, item.IsUpright, m.X.Length());
        return SKRect.Create(item.Size.X, item.Size.Y);
    }

    /// <summary>Good until the next paint is asked for.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = ToSkia(color with { A = color.A * _alpha });
        return _paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        return paint;
    }

    /// <summary>For sprites. Upright ones get hard edges, so that neighbours meet without a seam at any size.</summary>
    public SKPaint Tint(Color color)
    {
        var paint = Fill(Color.White with { A = color.A });
        paint.IsAntialias = !IsUpright;
        var tint = ToSkia(color with { A = 1 });
        if (tint == SKColors.White)
            return paint;
        if (!_tints.TryGetValue(tint, out var filter))
            _tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        return paint;
    }

    public void DrawSprite(Sprite sprite, SKRect box, SKPaint paint)
    {
        // With its rim, a piece of a picture is filtered along its border just as the picture under it is.
        if (sprite.Cut(out var source, withRim: true) is { } image)
            Canvas.DrawImage(image, source, box, Sampling, paint);
    }

    public void ClipRounded(SKRect box, float radius)
    {
        if (radius <= 0)
        {
            Canvas.ClipRect(box, antialias: !IsUpright);
            return;
        }
        using var rounded = new SKRoundRect(box, radius);
        Canvas.ClipRoundRect(rounded, antialias: true);
    }

    public void Dispose()
    {
        _paint.Dispose();
        foreach (var filter in _tints.Values)
            filter.Dispose();
    }
}
