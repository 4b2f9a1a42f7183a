using System.Xml.Linq;
using SkiaSharp;

namespace Tessel.Bake;

static class Recolouring
{
    const float ShadeStep = 12;
    const float ShadowSaturation = 0.85f;
    const float KindredHue = 22;
    const float KindredLightness = 25;
    const int GreyChroma = 28;
    static readonly string[] Paints = ["fill", "stroke", "stop-color"];

    /// <summary>One colour replaces the main colour together with its shades; <c>old=new</c> pairs replace exactly.</summary>
    public static void Apply(XElement drawing, Tag tag, string order, Func<SKColor> mainColour)
    {
        Func<SKColor, SKColor> change;
        if (order.Contains('='))
        {
            var pairs = tag.Pairs(order).ToLookup(pair => Parse(tag, pair.Key), pair => Parse(tag, pair.Value));
            change = colour => pairs[colour].FirstOrDefault(colour);
        }
        else
        {
            var (from, to) = (mainColour(), Parse(tag, order));
            change = colour => AreKindred(colour, from) ? Shift(colour, from, to) : colour;
        }

        foreach (var paint in drawing.DescendantsAndSelf().Attributes().Where(paint => Paints.Contains(paint.Name.LocalName)))
        {
            if (SKColor.TryParse(paint.Value, out var colour))
                paint.Value = Hex(change(colour));
        }
    }

    public static string Shade(string value, bool lighter)
    {
        if (!SKColor.TryParse(value, out var colour))
            return value;
        colour.ToHsl(out float hue, out float saturation, out float lightness);
        return Hex(lighter
            ? SKColor.FromHsl(hue, saturation, Percent(lightness + ShadeStep))
            : SKColor.FromHsl(hue, saturation * ShadowSaturation, Percent(lightness - ShadeStep)));
    }

    static SKColor Parse(Tag tag, string text) =>
        SKColor.TryParse(text, out var colour)
            ? colour
            : throw tag.Mistake($"recolour takes colours such as #e66, not \"{text}\"");

    static bool AreKindred(SKColor a, SKColor b)
    {
        a.ToHsl(out float hueA, out _, out float lightA);
        b.ToHsl(out float hueB, out _, out float lightB);
        return IsGrey(a) == IsGrey(b)
            && Math.Abs(lightA - lightB) <= KindredLightness
            && (IsGrey(a) || Math.Abs(MathF.IEEERemainder(hueA - hueB, 360)) <= KindredHue);
    }

    static bool IsGrey(SKColor c) =>
        Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue)) < GreyChroma;

    static SKColor Shift(SKColor colour, SKColor from, SKColor to)
    {
        colour.ToHsl(out _, out _, out float lightness);
        from.ToHsl(out _, out _, out float fromLightness);
        to.ToHsl(out float hue, out float saturation, out float toLightness);
        return SKColor.FromHsl(hue, saturation, Percent(toLightness + lightness - fromLightness));
    }

    static float Percent(float value) => Math.Clamp(value, 0, 100);

    static string Hex(SKColor colour) => $"#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}";
}
