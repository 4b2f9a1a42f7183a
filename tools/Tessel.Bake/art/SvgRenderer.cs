/*
 * Turns an SVG element into pixels, or into the bounds and main colour of what it paints. Both
 * routes wrap the content in a document of its own, parse that and replay the resulting picture
 * onto a raster. Measuring draws twice: a coarse pass over a wide area finds where the content
 * lies, then a close pass over that spot gives finer bounds. Measured results are cached by the
 * document's text, so equal content shares one entry.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tessel.Bake;

/// <summary>What something covers when it is drawn, and the colour that it has most of.</summary>
sealed record Footprint(SKRect Bounds, SKColor MainColour);

/// <summary>Draws and measures plain SVG.</summary>
sealed class SvgRenderer(ArtFonts fonts)
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    /// <summary>
    /// At this scale the 2800-unit search area becomes a raster of 350 by 350 pixels; content
    /// beyond the area goes unmeasured.
    /// </summary>
    const float SearchScale = 1 / 8f;
    const float MeasuredPixels = 256;
    static readonly SKRect SearchArea = SKRect.Create(-1200, -1200, 2800, 2800);

    readonly ConcurrentDictionary<string, Footprint?> _footprints = [];

    public Raster Render(XElement content, SKRect view, float density)
    {
        using var svg = Parse(Document(content, view));
        return Draw(svg, SKRect.Create(view.Size), density);
    }

    /// <summary>Null when the content draws nothing.</summary>
    public Footprint? Measure(XElement content) => _footprints.GetOrAdd(Document(content, SearchArea), document =>
    {
        using var svg = Parse(document);
        var rough = DrawnBounds(Draw(svg, SKRect.Create(SearchArea.Size), SearchScale), SKPoint.Empty, SearchScale);
        if (rough.IsEmpty)
            return null;

        // Grows the box by one coarse pixel, 8 units, on each side, so that faint edges missed by
        // the first pass fall inside the second.
        rough.Inflate(1 / SearchScale, 1 / SearchScale);
        float scale = MeasuredPixels / Math.Max(rough.Width, rough.Height);
        var close = Draw(svg, rough, scale);
        // The picture starts at 0,0 where the search area starts at -1200, so adding its location
        // returns to the content's own coordinates: 1300 becomes 100.
        return new Footprint(DrawnBounds(close, rough.Location + SearchArea.Location, scale), Commonest(close));
    });

    static SKColor Commonest(Raster raster)
    {
        // Fully transparent pixels don't count; with no others left, DefaultIfEmpty supplies a
        // zero pixel.
        var counts = raster.Pixels.Where(pixel => pixel != 0).CountBy(pixel => pixel);
        return Raster.ColourOf(counts.DefaultIfEmpty().MaxBy(count => count.Value).Key);
    }

    static SKRect DrawnBounds(Raster raster, SKPoint origin, float scale)
    {
        uint[] pixels = raster.Pixels;
        var box = raster.BoundsWhere(raster.Bounds, index => pixels[index] != 0);
        return box.IsEmpty
            ? SKRect.Empty
            : SKRect.Create(origin.X + box.Left / scale, origin.Y + box.Top / scale, box.Width / scale, box.Height / scale);
    }

    static string Document(XElement content, SKRect view) =>
        new XElement(
            Namespace + "svg",
            new XAttribute("viewBox", $"{view.Left} {view.Top} {view.Width} {view.Height}"),
            new XAttribute("width", view.Width),
            new XAttribute("height", view.Height),
            new XAttribute("color-interpolation-filters", "sRGB"),
            content).ToString(SaveOptions.DisableFormatting);

    static Raster Draw(SKSvg svg, SKRect area, float scale) =>
        new Raster((int)MathF.Ceiling(area.Width * scale), (int)MathF.Ceiling(area.Height * scale)).Draw(canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(-area.Left, -area.Top);
            if (svg.Picture is { } picture)
                canvas.DrawPicture(picture);
        });

    SKSvg Parse(string document)
    {
        var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [fonts];
        svg.FromSvg(document);
        return svg;
    }
}
