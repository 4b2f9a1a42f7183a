using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// Rays that fade outward from the middle, turned as the node is. The CPU shades a turned or scaled picture slowly, and a soft
/// clip slower still, so the rays are worked out here, pixel by pixel, for the part of the screen being drawn, and copied onto
/// it as they are.
/// </summary>
public sealed class Sunburst : Graphic
{
    const int Rays = 12;
    const float Spacing = 2 * MathF.PI / Rays, HalfRay = Spacing / 4, BrightShare = 0.2f, Fade = 1 / (1 - BrightShare);

    static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest), Stretched = new(SKFilterMode.Linear);
    static readonly int Lanes = Vector<float>.Count;
    static readonly Vector<float> LaneOffsets = new([.. Enumerable.Range(0, Vector<float>.Count).Select(lane => (float)lane)]);

    SKBitmap? _pixels;
    SKImage? _image;

    protected internal override void OnDisable() => DropPixels();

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
        var disc = canvas.TotalMatrix.PreConcat(SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY));

        // The rays are worked out on a disc that is only turned and scaled evenly, perhaps mirrored, which rays of this kind
        // do not show. Any other stretch is left to the copy.
        var middle = new SKPoint(disc.TransX, disc.TransY);
        var linear = disc with { TransX = 0, TransY = 0 };
        float determinant = disc.ScaleX * disc.ScaleY - disc.SkewX * disc.SkewY, radius = MathF.Sqrt(Math.Abs(determinant));
        if (radius < 0.5f)
            return;
        float turn = MathF.Atan2(disc.SkewY, disc.ScaleX);
        var even = SKMatrix.CreateScale(radius, Math.Sign(determinant) * radius).PostConcat(SKMatrix.CreateRotation(turn));
        var stretch = linear.PreConcat(even.Invert());
        bool isEven = Math.Abs(stretch.ScaleX - 1) + Math.Abs(stretch.ScaleY - 1) + Math.Abs(stretch.SkewX) + Math.Abs(stretch.SkewY)
            < 1e-4f;

        // Only the part within the clip is worked out when nothing stretches the copy.
        var area = SKRectI.Ceiling(new SKRect(middle.X - radius, middle.Y - radius, middle.X + radius, middle.Y + radius), outwards: true);
        if (isEven && !area.IntersectsWith(canvas.DeviceClipBounds))
            return;
        if (isEven)
            area.Intersect(canvas.DeviceClipBounds);
        var pixels = PixelsFor(area.Width, area.Height);
        Shade(pixels, area, middle, radius, turn);

        var paint = painter.Fill(Color.White);
        paint.IsAntialias = false;
        canvas.Save();
        canvas.SetMatrix(isEven ? SKMatrix.Identity : SKMatrix.CreateTranslation(middle.X, middle.Y).PreConcat(stretch)
            .PreConcat(SKMatrix.CreateTranslation(-middle.X, -middle.Y)));
        canvas.DrawImage(_image, SKRect.Create(area.Width, area.Height), area, isEven ? PixelForPixel : Stretched, paint);
        canvas.Restore();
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

    /// <summary>
    /// Writes the rays, premultiplied, for the screen's pixels in <paramref name="area"/> to the top-left corner of
    /// <paramref name="pixels"/>. Each pixel is shaded from where its middle lies alone, so that parts drawn apart meet without
    /// a seam.
    /// </summary>
    unsafe void Shade(SKBitmap pixels, SKRectI area, SKPoint middle, float radius, float turn)
    {
        int stride = pixels.RowBytes / sizeof(uint);
        var all = new Span<uint>((void*)pixels.GetPixels(), stride * pixels.Height);
        float scale = 255 * Math.Clamp(Color.A, 0, 1);
        var (red, green, blue) = (new Vector<float>(scale * Math.Clamp(Color.R, 0, 1)),
            new Vector<float>(scale * Math.Clamp(Color.G, 0, 1)), new Vector<float>(scale * Math.Clamp(Color.B, 0, 1)));
        var (opacity, half, fade, inverse) = (new Vector<float>(scale), new Vector<float>(0.5f), new Vector<float>(Fade),
            new Vector<float>(1 / radius));

        // Each ray is the wedge between two edges; a pixel's cover is how far its middle lies inside both, up to one pixel.
        Span<Vector2> first = stackalloc Vector2[Rays], last = stackalloc Vector2[Rays];
        for (int ray = 0; ray < Rays; ray++)
        {
            float along = turn + ray * Spacing;
            var (sin, cos) = MathF.SinCos(along - HalfRay);
            first[ray] = new(cos, sin);
            (sin, cos) = MathF.SinCos(along + HalfRay);
            last[ray] = new(cos, sin);
        }

        float left = area.Left + 0.5f - middle.X;
        for (int row = 0; row < area.Height; row++)
        {
            var line = all.Slice(row * stride, area.Width + Lanes);
            line.Clear();
            float y = area.Top + row + 0.5f - middle.Y, reach = radius * radius - y * y;
            if (reach <= 0)
                continue;
            reach = MathF.Sqrt(reach);
            var ySquared = new Vector<float>(y * y);
            ref uint start = ref MemoryMarshal.GetReference(line);
            for (int ray = 0; ray < Rays; ray++)
            {
                // Inside the first edge: first × p > -½, which is first.X y + ½ > first.Y x; inside the last: last.Y x > last.X y - ½.
                var (a, b) = (first[ray], last[ray]);
                var (from, to) = (-reach, reach);
                Bound(a.Y, a.X * y + 0.5f, ref from, ref to);
                Bound(-b.Y, 0.5f - b.X * y, ref from, ref to);
                int begin = Math.Max(0, (int)MathF.Ceiling(from - left)), end = Math.Min(area.Width - 1, (int)MathF.Floor(to - left));
                var (intoFirst, firstSlope) = (new Vector<float>(a.X * y + 0.5f), new Vector<float>(a.Y));
                var (intoLast, lastSlope) = (new Vector<float>(0.5f - b.X * y), new Vector<float>(b.Y));
                for (int i = begin; i <= end; i += Lanes)
                {
                    var x = LaneOffsets + new Vector<float>(i + left);
                    var cover = Clamp(Vector.Min(intoFirst - firstSlope * x, intoLast + lastSlope * x));
                    var glow = Clamp((Vector<float>.One - Vector.SquareRoot(x * x + ySquared) * inverse) * fade);
                    var shade = cover * glow;
                    var pixel = (Round(shade * opacity) << 24) | (Round(shade * red) << 16) | (Round(shade * green) << 8)
                        | Round(shade * blue);

                    // Where rays meet in the middle, the stronger shade stands: a shade's opacity is its highest byte.
                    var before = Vector.LoadUnsafe(ref start, (nuint)i);
                    Vector.StoreUnsafe(Vector.Max(before, Vector.AsVectorUInt32(pixel)), ref start, (nuint)i);
                }

                Vector<int> Round(Vector<float> value) => Vector.ConvertToInt32(value + half);
            }
        }

        static Vector<float> Clamp(Vector<float> value) => Vector.Min(Vector<float>.One, Vector.Max(Vector<float>.Zero, value));
    }

    /// <summary>Narrows <paramref name="from"/> to <paramref name="to"/> to where <c>slope x &lt; limit</c>.</summary>
    static void Bound(float slope, float limit, ref float from, ref float to)
    {
        if (slope > 1e-6f)
            to = Math.Min(to, limit / slope);
        else if (slope < -1e-6f)
            from = Math.Max(from, limit / slope);
        else if (limit <= 0)
            to = from - 1;
    }
}
