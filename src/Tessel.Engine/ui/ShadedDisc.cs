using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// A disc of its colour that fades outward, filling the node's box. The CPU shades a turned or scaled picture slowly, and a soft
/// clip slower still, so such a disc is worked out here, pixel by pixel, for the part of the screen being drawn, and copied onto
/// it as it is. Each pixel is shaded from where its middle lies alone, so that parts drawn apart meet without a seam.
/// </summary>
public abstract class ShadedDisc : Graphic
{
    static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest), Stretched = new(SKFilterMode.Linear);
    private protected static readonly int Lanes = Vector<float>.Count;
    static readonly Vector<float> LaneOffsets =
        new([.. Enumerable.Range(0, Vector<float>.Count).Select(lane => (float)lane)]);

    SKBitmap? _pixels;
    SKImage? _image;

    protected internal override void OnDisable() => DropPixels();

    internal override void Draw(Painter painter, SKRect box)
    {
        var canvas = painter.Canvas;
        var disc = canvas.TotalMatrix.PreConcat(SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY));

        // The disc is worked out turned and scaled evenly, perhaps mirrored, which discs of these kinds do not show. Any other
        // stretch is left to the copy.
        var middle = new SKPoint(disc.TransX, disc.TransY);
        float determinant = disc.ScaleX * disc.ScaleY - disc.SkewX * disc.SkewY, radius = MathF.Sqrt(Math.Abs(determinant));
        if (radius < 0.5f)
            return;
        float turn = MathF.Atan2(disc.SkewY, disc.ScaleX);
        var even = SKMatrix.CreateScale(radius, Math.Sign(determinant) * radius).PostConcat(SKMatrix.CreateRotation(turn));
        var stretch = (disc with { TransX = 0, TransY = 0 }).PreConcat(even.Invert());
        bool isEven = Math.Abs(stretch.ScaleX - 1) + Math.Abs(stretch.ScaleY - 1) + Math.Abs(stretch.SkewX) + Math.Abs(stretch.SkewY)
            < 1e-4f;

        // Only the part within the clip is worked out when nothing stretches the copy.
        var area = SKRectI.Ceiling(new SKRect(middle.X - radius, middle.Y - radius, middle.X + radius, middle.Y + radius), outwards: true);
        if (isEven && !area.IntersectsWith(canvas.DeviceClipBounds))
            return;
        if (isEven)
            area.Intersect(canvas.DeviceClipBounds);
        Shade(PixelsFor(area.Width, area.Height), area, middle, radius, turn);

        var shaded = SKRect.Create(area.Width, area.Height);
        using var copy = canvas.Context is null ? null : CopyOf(area.Size);
        var paint = painter.Fill(Color.White);
        paint.IsAntialias = false;
        canvas.Save();
        canvas.SetMatrix(isEven ? SKMatrix.Identity : SKMatrix.CreateTranslation(middle.X, middle.Y).PreConcat(stretch)
            .PreConcat(SKMatrix.CreateTranslation(-middle.X, -middle.Y)));
        canvas.DrawImage(copy ?? _image, shaded, area, isEven ? PixelForPixel : Stretched, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Adds one row of the disc, premultiplied, to pixels that start out clear. Runs of <see cref="Lanes"/> pixels may spill
    /// up to a run past the row's end.
    /// </summary>
    /// <param name="turn">In radians, clockwise on the screen.</param>
    private protected abstract void ShadeRow(ref uint pixels, in Row row, float turn, in Shades shades);

    /// <summary>
    /// A canvas on the graphics card keeps what it was once given of a picture, so it is given the pixels anew at each drawing.
    /// </summary>
    SKImage CopyOf(SKSizeI size)
    {
        using var all = _pixels!.PeekPixels();
        using var shaded = all.ExtractSubset(SKRectI.Create(size));
        return SKImage.FromPixelCopy(shaded);
    }

    /// <summary>Rows long enough for the last whole run of lanes to spill past the area.</summary>
    SKBitmap PixelsFor(int width, int height)
    {
        if (_pixels is null || _pixels.Width < width + Lanes || _pixels.Height < height)
        {
            DropPixels();
            int roomy(int length) => (length + 63) / 64 * 64;
            _pixels = new SKBitmap(new SKImageInfo(roomy(width + Lanes), roomy(height), SKColorType.Bgra8888, SKAlphaType.Premul));
            _image = SKImage.FromPixels(_pixels.PeekPixels());
        }
        return _pixels;
    }

    void DropPixels()
    {
        _image?.Dispose();
        _pixels?.Dispose();
        (_image, _pixels) = (null, null);
    }

    /// <summary>Writes the disc for the screen's pixels in <paramref name="area"/> to the top-left corner of the pixels.</summary>
    unsafe void Shade(SKBitmap pixels, SKRectI area, SKPoint middle, float radius, float turn)
    {
        int stride = pixels.RowBytes / sizeof(uint);
        var all = new Span<uint>((void*)pixels.GetPixels(), stride * pixels.Height);
        var shades = new Shades(Color);
        float left = area.Left + 0.5f - middle.X;
        for (int row = 0; row < area.Height; row++)
        {
            var line = all.Slice(row * stride, area.Width + Lanes);
            line.Clear();
            float y = area.Top + row + 0.5f - middle.Y;
            if (Math.Abs(y) < radius)
                ShadeRow(ref MemoryMarshal.GetReference(line), new Row(y, left, area.Width, radius), turn, shades);
        }
    }

    /// <summary>A row of pixels across the disc, measured in pixels from its middle; down is <see cref="Y"/>.</summary>
    /// <param name="left">Across to the middle of the row's first pixel.</param>
    private protected readonly struct Row(float y, float left, int width, float radius)
    {
        readonly Vector<float> _ySquared = new(y * y);

        public float Y => y;
        public float Radius => radius;

        /// <summary>How far across the disc reaches, either way.</summary>
        public float Reach { get; } = MathF.Sqrt(radius * radius - y * y);

        /// <summary>The first and the last of the row's pixels whose middles lie between these distances across.</summary>
        public (int First, int Last) Between(float from, float to) =>
            (Math.Max(0, (int)MathF.Ceiling(from - left)), Math.Min(width - 1, (int)MathF.Floor(to - left)));

        /// <summary>From the middle of the pixel at <paramref name="column"/> on, the distances across.</summary>
        public Vector<float> Across(int column) => LaneOffsets + new Vector<float>(column + left);

        /// <summary>How far from the disc's middle the pixels lie.</summary>
        public Vector<float> Out(Vector<float> across) => Vector.SquareRoot(across * across + _ySquared);
    }

    /// <summary>The colour's premultiplied pixels, from clear to full.</summary>
    private protected readonly struct Shades
    {
        static readonly Vector<float> Half = new(0.5f);

        readonly Vector<float> _opacity, _red, _green, _blue;

        public Shades(Color color)
        {
            float full = 255 * Math.Clamp(color.A, 0, 1);
            (_opacity, _red) = (new(full), new(full * Math.Clamp(color.R, 0, 1)));
            (_green, _blue) = (new(full * Math.Clamp(color.G, 0, 1)), new(full * Math.Clamp(color.B, 0, 1)));
        }

        /// <param name="share">From 0 to 1.</param>
        public Vector<uint> Of(Vector<float> share) => Vector.AsVectorUInt32((Round(share * _opacity) << 24)
            | (Round(share * _red) << 16) | (Round(share * _green) << 8) | Round(share * _blue));

        static Vector<int> Round(Vector<float> value) => Vector.ConvertToInt32(value + Half);
    }

    private protected static Vector<float> Clamp(Vector<float> value) =>
        Vector.Min(Vector<float>.One, Vector.Max(Vector<float>.Zero, value));
}
