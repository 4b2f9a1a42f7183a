using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>A drawn frame as pixels, from the top left.</summary>
public sealed class Screenshot(int width, int height, uint[] pixels)
{
    readonly Matrix3x2 _worldToPixels = Camera.ToScreen;

    public int Width => width;
    public int Height => height;

    /// <summary>Row after row, each pixel as 0xAARRGGBB.</summary>
    public ReadOnlySpan<uint> Pixels => pixels;

    public Color this[int x, int y]
    {
        get
        {
            var pixel = new SKColor(pixels[y * width + x]);
            return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue);
        }
    }

    /// <summary>The pixel that shows a point of the world.</summary>
    public Color At(Vector2 point)
    {
        var pixel = Vector2.Transform(point, _worldToPixels);
        return this[(int)pixel.X, (int)pixel.Y];
    }

    /// <summary>A sprite's own pixels, with their transparency; none when its picture cannot be read.</summary>
    public static Screenshot? Of(Sprite sprite)
    {
        if (sprite.Cut(out _) is not { } image)
            return null;
        using var copy = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(copy.PeekPixels());
        return new Screenshot(copy.Width, copy.Height, MemoryMarshal.Cast<byte, uint>(copy.GetPixelSpan()).ToArray());
    }

    public void SavePng(string path)
    {
        using var image = SKImage.FromPixelCopy(new(width, height, SKColorType.Bgra8888), MemoryMarshal.AsBytes(Pixels));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
