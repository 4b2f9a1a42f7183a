using SkiaSharp;

namespace Tessel.Engine;

// Through a colour filter, the CPU draws each pixel of a sprite several times as slowly. A sprite that is drawn larger than its
// pixels is drawn from a tinted copy of them instead, for as long as its colour stays.
public sealed partial class Image
{
    SKImage? _tintedFrom, _tinted;
    SKColor _tintedWith, _lastTint;

    protected internal override void OnDisable() => DropTinted();

    /// <returns>False when the sprite is better drawn through the filter.</returns>
    bool DrawTinted(Painter painter, SKRect box, Sprite sprite)
    {
        var tint = Painter.ToSkia(Color with { A = 1 });
        bool isFirst = _lastTint == default, stays = tint == _lastTint;
        _lastTint = tint;
        if (tint == SKColors.White || sprite.Cut(out var source, withRim: true) is not { } cut)
            return false;

        if (_tinted is null || _tintedFrom != cut || _tintedWith != tint)
        {
            DropTinted();
            float shown = box.Width * box.Height * painter.Zoom * painter.Zoom;
            if (!(isFirst || stays) || shown < cut.Width * cut.Height)
                return false;
            (_tinted, _tintedFrom, _tintedWith) = (TintedCopy(cut, tint), cut, tint);
        }
        painter.Canvas.DrawImage(_tinted, source, box, Painter.Sampling, painter.Tint(Color.White with { A = Color.A }));
        return true;
    }

    static SKImage TintedCopy(SKImage cut, SKColor tint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(cut.Width, cut.Height, SKColorType.Bgra8888));
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src, ColorFilter = filter };
        surface.Canvas.DrawImage(cut, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        return surface.Snapshot();
    }

    void DropTinted()
    {
        _tinted?.Dispose();
        (_tinted, _tintedFrom) = (null, null);
    }
}
