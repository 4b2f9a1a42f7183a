using System.Globalization;

namespace Tessel.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads <c>#rgb</c>, <c>#rrggbb</c> or <c>#rrggbbaa</c>; an opacity may follow, as in <c>#000/0.4</c>.</summary>
    public static Color Parse(string text)
    {
        if (text.Split('/') is [var solid, var opacity])
            return Parse(solid) with { A = float.Parse(opacity, CultureInfo.InvariantCulture) };
        byte[] bytes = text switch
        {
            ['#', var r, var g, var b] => Convert.FromHexString([r, r, g, g, b, b]),
            ['#', .. { Length: 6 or 8 } digits] => Convert.FromHexString(digits),
            _ => throw new FormatException($"'{text}' is not a colour."),
        };
        return FromBytes(bytes[0], bytes[1], bytes[2], bytes.Length > 3 ? bytes[3] : byte.MaxValue);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour in shadow: darker, and a little richer.</summary>
    public Color Shade => new(Shaded(R), Shaded(G), Shaded(B), A);

    /// <summary>The record's own would print the shade, which is a colour with a shade of its own, and so on without end.</summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"Color {{ R = {R}, G = {G}, B = {B}, A = {A} }}");

    static float Shaded(float channel) => channel * (0.62f + 0.2f * channel);
}
