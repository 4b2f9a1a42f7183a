using SkiaSharp;

namespace Tessel.Engine;

// The ways in which a sprite fills a box.
public sealed partial class Image
{
    void DrawSprite(Painter painter, SKRect box, Sprite sprite)
    {
        if (sprite.Cut(out var source) is not { } image)
            return;
        var paint = painter.Tint(Color);
        if (Radius > 0)
            painter.ClipRounded(box, Radius);

        if (Tiled)
        {
            var scale = SKMatrix.CreateScale(1 / sprite.Texture.Density, 1 / sprite.Texture.Density);
            using var tiles = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Sampling, scale);
            paint.Shader = tiles;
            painter.Canvas.DrawRect(box, paint);
        }
        else if (sprite.Border > 0)
        {
            float density = sprite.Texture.Density, rim = sprite.Border * density;
            painter.Canvas.Scale(1 / density);
            var stretched = SKRect.Create(box.Width * density, box.Height * density);
            var middle = SKRectI.Round(SKRect.Inflate(source, -rim, -rim));
            painter.Canvas.DrawImageNinePatch(image, middle, stretched, SKFilterMode.Linear, paint);
        }
        else
        {
            painter.Canvas.DrawImage(image, source, box, Painter.Sampling, paint);
        }
    }
}
