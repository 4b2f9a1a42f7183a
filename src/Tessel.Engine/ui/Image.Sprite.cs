/*
 * Draws a sprite in the first way that applies: tiled, in nine slices, from a tinted copy, or
 * directly with the tinting paint. Draw calls DrawSprite between Save and Restore, which undoes
 * the clip and scale left on the canvas here.
 */
using SkiaSharp;

namespace Tessel.Engine;

// The ways in which a sprite fills a box.
public sealed partial class Image
{
    void DrawSprite(Painter painter, SKRect box, Sprite sprite)
    {
        var paint = painter.Tint(Color);
        if (Radius > 0)
            painter.ClipRounded(box, Radius);

        if (Tiled)
            DrawTiles(painter.Canvas, box, sprite, paint);
        else if (sprite.Border > 0)
            DrawNineSlices(painter.Canvas, box, sprite, paint);
        else if (!DrawTinted(painter, box, sprite))
            painter.DrawSprite(sprite, box, paint);
    }

    static void DrawTiles(SKCanvas canvas, SKRect box, Sprite sprite, SKPaint paint)
    {
        if (sprite.Cut(out _) is not { } image)
            return;
        // Turns image pixels into the box's units: at a density of 2, a 64-pixel image repeats
        // every 32 units.
        var scale = SKMatrix.CreateScale(1 / sprite.Texture.Density, 1 / sprite.Texture.Density);
        using var tiles = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Sampling, scale);
        paint.Shader = tiles;
        canvas.DrawRect(box, paint);
    }

    static void DrawNineSlices(SKCanvas canvas, SKRect box, Sprite sprite, SKPaint paint)
    {
        if (sprite.Cut(out var source) is not { } image)
            return;
        float density = sprite.Texture.Density, border = sprite.Border * density;
        var middle = SKRectI.Round(SKRect.Inflate(source, -border, -border));
        // The corners are drawn one unit to an image pixel, so the box is measured in pixels and
        // the canvas shrunk to match: at density 2, a width of 100 becomes 200 at half scale.
        var stretched = SKRect.Create(box.Width * density, box.Height * density);
        canvas.Scale(1 / density);
        canvas.DrawImageNinePatch(image, middle, stretched, SKFilterMode.Linear, paint);
    }
}
