using System.Xml.Linq;
using SkiaSharp;

namespace Tessel.Bake;

/// <summary>The attributes that put any element in its place: where, how large, which way round, with what shadow.</summary>
static class Placement
{
    public static readonly string[] Attributes = ["at", "size", "scale", "anchor", "flip", "turn", "shadow", "recolour", "blur"];

    const string ShadowPaint = "ground-shadow";
    const float ShadowWidth = 0.62f;
    const float ShadowFlatness = 0.2f;
    const float BlurReach = 3;

    public static XElement ShadowGradient() =>
        Element("radialGradient", ("id", ShadowPaint)).With(
            new[] { (At: 0, Opacity: 0.4), (At: 0.6, Opacity: 0.27), (At: 1.0, Opacity: 0) }.Select(stop =>
                Element("stop", ("offset", stop.At), ("stop-color", "#2a1420"), ("stop-opacity", stop.Opacity))));

    /// <param name="frame">The box by which a prop or a part is sized and anchored; null for a plain element.</param>
    /// <param name="measure">Costs a rendering, so it is called only for the attributes that need it.</param>
    public static XElement Place(XElement drawing, Tag tag, string id, SKRect? frame, Func<Footprint> measure)
    {
        var footprint = new Lazy<Footprint>(measure);
        SKRect Box() => frame ?? footprint.Value.Bounds;

        if (tag["recolour"] is { } order)
            Recolouring.Apply(drawing, tag, order, () => footprint.Value.MainColour);
        if (tag.Number("blur") is { } blur)
            drawing = Blurred(drawing, $"blur-{id}", blur, footprint.Value.Bounds);

        float scale = (tag.Number("scale") ?? 1) * (tag.Number("size") / Longest(tag, Box) ?? 1);
        var at = tag.Point("at");
        // A plain element keeps its own coordinates: 'at' moves its origin, and without 'at' it grows where it stands.
        var anchor = frame is not null || tag["anchor"] is not null || (at is null && scale != 1) ? Anchor(tag, Box()) : default;
        var place = at ?? (frame is null ? anchor : default);

        var placed = Group($"translate({place.X} {place.Y}) scale({scale}) translate({-anchor.X} {-anchor.Y})");
        if (tag.Number("shadow") is > 0 and var shadow)
            placed.Add(Shadow(Box(), shadow));
        return placed.With(tag["flip"] is null && tag["turn"] is null ? drawing : Posed(tag, Box()).With(drawing));
    }

    public static XElement Element(string name, params (string Name, object Value)[] attributes) =>
        new(SvgRenderer.Namespace + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    public static XElement Group(string transform) => Element("g", ("transform", transform));

    public static XElement With(this XElement element, params object?[] content)
    {
        element.Add(content);
        return element;
    }

    static float Longest(Tag tag, Func<SKRect> box) => tag["size"] is null ? 1 : Math.Max(box().Width, box().Height);

    static SKPoint Anchor(Tag tag, SKRect box) => new(box.MidX, tag["anchor"] switch
    {
        null or "bottom" => box.Bottom,
        "centre" or "center" => box.MidY,
        "top" => box.Top,
        var other => throw tag.Mistake($"anchor is top, centre or bottom, not \"{other}\""),
    });

    static XElement Posed(Tag tag, SKRect box)
    {
        string mirror = tag["flip"] switch
        {
            null or "no" => "1 1",
            "x" => "-1 1",
            "y" => "1 -1",
            "xy" => "-1 -1",
            var other => throw tag.Mistake($"flip is x (left to right), y (upside down), xy or no, not \"{other}\""),
        };
        float turn = tag.Number("turn") ?? 0;
        return Group($"translate({box.MidX} {box.MidY}) rotate({turn}) scale({mirror}) translate({-box.MidX} {-box.MidY})");
    }

    static XElement Shadow(SKRect box, float spread)
    {
        float radius = box.Width * ShadowWidth * spread;
        return Element(
            "ellipse", ("cx", box.MidX), ("cy", box.Bottom - radius * ShadowFlatness / 4),
            ("rx", radius), ("ry", radius * ShadowFlatness), ("fill", $"url(#{ShadowPaint})"), ("stroke", "none"));
    }

    static XElement Blurred(XElement drawing, string id, float blur, SKRect box)
    {
        box.Inflate(blur * BlurReach, blur * BlurReach);
        var filter = Element(
            "filter", ("id", id), ("filterUnits", "userSpaceOnUse"),
            ("x", box.Left), ("y", box.Top), ("width", box.Width), ("height", box.Height));
        // The renderer drops the opacity of a filtered group's child, so it goes outside the filter.
        var opacity = drawing.Attribute("opacity");
        opacity?.Remove();
        return Element("g").With(
            opacity,
            filter.With(Element("feGaussianBlur", ("stdDeviation", blur))),
            Element("g", ("filter", $"url(#{id})")).With(drawing));
    }
}
