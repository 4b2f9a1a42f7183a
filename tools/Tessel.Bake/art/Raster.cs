using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessel.Bake;

/// <summary>Premultiplied RGBA pixels in managed memory, row by row.</summary>
sealed class Raster(int width, int height)
{
    const int JpegQuality = 90;
    const int WebpEffort = 50;

    static readonly SKJpegEncoderOptions Jpeg =
        new(JpegQuality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);

    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];
    public SKRectI Bounds => new(0, 0, width, height);
    public bool IsOpaque => !Pixels.AsSpan().ContainsAnyInRange(0u, 0xFEFFFFFF);

    SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static SKColor ColourOf(uint pixel) => new((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16), (byte)(pixel >> 24));

    public Span<uint> Row(int y) => Pixels.AsSpan(y * width, width);

    public Raster Draw(Action<SKCanvas> draw) => Pinned(pixmap =>
    {
        using var surface = SKSurface.Create(pixmap);
        draw(surface.Canvas);
        return this;
    });

    public void Paste(Raster source, SKRectI area, SKPointI at)
    {
        for (int y = 0; y < area.Height; y++)
            source.Row(area.Top + y).Slice(area.Left, area.Width).CopyTo(Row(at.Y + y)[at.X..]);
    }

    public Raster Crop(SKRectI area)
    {
        var crop = new Raster(area.Width, area.Height);
        crop.Paste(this, area, SKPointI.Empty);
        return crop;
    }

    /// <summary>The smallest rectangle round the pixels of an area that pass a test of their index; empty if none does.</summary>
    public SKRectI BoundsWhere(SKRectI area, Func<int, bool> test)
    {
        int left = width, top = height, right = 0, bottom = 0;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                if (test(y * width + x))
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);
            }
        }
        return right == 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }

    public byte[] ToPng() => Encode(pixmap => pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 5)));

    public byte[] ToLosslessWebp() =>
        Encode(pixmap => pixmap.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, WebpEffort)));

    public byte[] ToJpeg() => Encode(pixmap => pixmap.Encode(Jpeg));

    byte[] Encode(Func<SKPixmap, SKData?> encode) => Pinned(pixmap =>
    {
        using var tagged = pixmap.WithAlphaType(IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var data = encode(tagged) ?? throw new InvalidOperationException("The picture could not be encoded.");
        return data.ToArray();
    });

    T Pinned<T>(Func<SKPixmap, T> use)
    {
        var pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(Info, pin.AddrOfPinnedObject());
            return use(pixmap);
        }
        finally
        {
            pin.Free();
        }
    }
}
