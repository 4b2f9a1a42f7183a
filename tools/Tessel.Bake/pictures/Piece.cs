using SkiaSharp;

namespace Tessel.Bake;

/// <summary>A difference as the game lays it over the picture.</summary>
/// <param name="Change">Round the pixels that change, in picture pixels; empty when none does.</param>
/// <param name="Pixels">What <paramref name="Change"/> holds once the difference is made, at the sheet's density.</param>
sealed record Piece(Difference Difference, SKRectI Change, Raster Pixels)
{
    /// <summary>A rim of unchanged pixels, so that filtering at any window size blends like with like along the border.</summary>
    public const int Margin = 2;
    public const int LeastTapSize = 60;

    public SKRectI Rect => SKRectI.Inflate(Change, Margin, Margin);
    public SKPoint Centre => new((Change.Left + Change.Right) / 2f, (Change.Top + Change.Bottom) / 2f);

    public SKRect TapArea =>
        SKRect.Inflate(Rect, Math.Max(0, LeastTapSize - Rect.Width) / 2f, Math.Max(0, LeastTapSize - Rect.Height) / 2f);

    public static SKRectI InSheetPixels(SKRectI area) =>
        new(area.Left * Studio.Density, area.Top * Studio.Density, area.Right * Studio.Density, area.Bottom * Studio.Density);

    public void LayOn(Raster picture) => picture.Paste(Pixels, Pixels.Bounds, InSheetPixels(Change).Location);
}
