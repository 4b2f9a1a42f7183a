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

    /// <summary>Letters that each built-in font must draw: one cut short may keep its table of letters, not their shapes.</summary>
    static readonly Dictionary<string, string> OwnLetters = new()
    {
        ["latin"] = "Aa0",
        ["korean"] = "가",
        ["japanese"] = "あ",
    };

    /// <summary>No font, and why, for one that cannot be read; the others stand in for it.</summary>
    static readonly ConcurrentDictionary<string, (Font? Font, string Problem)> BuiltInByPath = [];

    readonly SKTypeface _typeface;
    readonly ConcurrentDictionary<Rune, Glyph> _glyphs = [];

    Font(SKTypeface? typeface, string origin) =>
        _typeface = typeface ?? throw new InvalidDataException($"{origin} is not a font.");

    public static IReadOnlyList<string> BuiltInNames { get; } = ["latin", "korean", "japanese"];

    /// <exception cref="DamagedContentException">It cannot be read.</exception>
    internal static Font Default =>
        Opened(BuiltInNames[0]) is (Font font, _) ? font : throw new DamagedContentException(Opened(BuiltInNames[0]).Problem);

    /// <exception cref="InvalidDataException">The bytes are no font.</exception>
    public static Font FromBytes(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        return new Font(SKTypeface.FromData(data), "The asset");
    }

    /// <summary>
    /// Opens the built-in fonts. One that cannot draw its own letters is logged and left out, and the others stand in for it.
    /// </summary>
    /// <exception cref="DamagedContentException">The Latin font, which draws most of every screen, cannot be read.</exception>
    public static void OpenBuiltIn()
    {
        foreach (string name in BuiltInNames.Skip(1))
            _ = BuiltIn(name);
        _ = Default;
    }

    /// <summary>Whether every letter can be drawn, by the font or by the built-in fonts that stand in for it.</summary>
    public static bool CanDraw(string letters, Font? font = null) =>
        letters.EnumerateRunes().All(letter => (font ?? Default).GlyphOf(letter).Id != 0);

    internal Glyph GlyphOf(Rune character) =>
        _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[character] = Search(character);

    internal SKFont AtSize(float size) =>
        new(_typeface, size) { Subpixel = true, LinearMetrics = true, BaselineSnap = false, Hinting = SKFontHinting.None };

    Glyph Search(Rune character)
    {
        var fonts = BuiltInNames.Select(BuiltIn).OfType<Font>().Prepend(this);
        return fonts.Select(font => font.Own(character)).FirstOrDefault(glyph => glyph.Id != 0, Own(character));
    }

    Glyph Own(Rune character)
    {
        using var font = AtSize(MeasuringSize);
        ushort id = font.GetGlyph(character.Value);
        return new Glyph(character, this, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The letters that it lacks, or whose shapes are empty, as a text; empty when it draws them all.</summary>
    string Missing(string letters)
    {
        using var font = AtSize(MeasuringSize);
        return string.Concat(letters.EnumerateRunes().Where(letter =>
        {
            ushort id = font.GetGlyph(letter.Value);
            using var shape = id == 0 ? null : font.GetGlyphPath(id);
            return shape is null || shape.IsEmpty;
        }));
    }

    static Font? BuiltIn(string name) => Opened(name).Font;

    static (Font? Font, string Problem) Opened(string name) =>
        BuiltInByPath.GetOrAdd(Resources.PathOf($"fonts/{name}.ttf"), path => Read(path, OwnLetters[name]));

    static (Font? Font, string Problem) Read(string path, string letters)
    {
        string problem;
        if (!File.Exists(path))
        {
            problem = $"The font {path} is missing.";
        }
        else if (TryReadTypeface(path, out problem) is { } typeface)
        {
            var font = new Font(typeface, path);
            if (font.Missing(letters) is not [_, ..] missing)
                return (font, "");
            problem = $"The font {path} is damaged: it cannot draw {missing}.";
        }
        Log.Error(problem);
        return (null, problem);
    }

    /// <summary>The typeface from a copy of the file in memory, which stays as it was read whatever befalls the file.</summary>
    static SKTypeface? TryReadTypeface(string path, out string problem)
    {
        problem = $"The font {path} is damaged: it is no font.";
        try
        {
            using var data = NativeFile.Read(path);
            return data is null ? null : SKTypeface.FromData(data);
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            problem = $"The font {path} cannot be read: {Log.Describe(failure)}";
            return null;
        }
    }
}
