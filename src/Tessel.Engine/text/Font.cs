using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Tessel.Engine;

/// <param name="Advance">As a share of the font size.</param>
readonly record struct Glyph(Rune Character, Font Font, ushort Id, float Advance);

/// <summary>A typeface. What it lacks is taken from the built-in fonts: Latin, then Korean, then Japanese.</summary>
public sealed class Font : IAsset
{
    const float MeasuringSize = 100;

    static readonly ConcurrentDictionary<string, Font> BuiltInByPath = [];

    readonly SKTypeface _typeface;
    readonly ConcurrentDictionary<Rune, Glyph> _glyphs = [];

    Font(SKTypeface? typeface, string origin) =>
        _typeface = typeface ?? throw new InvalidDataException($"{origin} is not a font.");

    public static IReadOnlyList<string> BuiltInNames { get; } = ["latin", "korean", "japanese"];

    internal static Font Default => BuiltIn(BuiltInNames[0]);

    /// <exception cref="InvalidDataException">The bytes are no font.</exception>
    public static Font FromBytes(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        return new Font(SKTypeface.FromData(data), "The asset");
    }

    internal Glyph GlyphOf(Rune character) =>
        _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[character] = Search(character);

    internal SKFont AtSize(float size) =>
        new(_typeface, size) { Subpixel = true, LinearMetrics = true, BaselineSnap = false, Hinting = SKFontHinting.None };

    Glyph Search(Rune character)
    {
        var fonts = BuiltInNames.Select(BuiltIn).Prepend(this);
        return fonts.Select(font => font.Own(character)).FirstOrDefault(glyph => glyph.Id != 0, Own(character));
    }

    Glyph Own(Rune character)
    {
        using var font = AtSize(MeasuringSize);
        ushort id = font.GetGlyph(character.Value);
        return new Glyph(character, this, id, font.MeasureText([id]) / MeasuringSize);
    }

    static Font BuiltIn(string name) =>
        BuiltInByPath.GetOrAdd(Resources.PathOf($"fonts/{name}.ttf"), path => new Font(SKTypeface.FromFile(path), path));
}
