using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Tessel.Bake;

/// <summary>Lettering in art uses the game's own fonts, never the machine's, so it bakes alike everywhere.</summary>
sealed class ArtFonts(Workspace workspace) : ITypefaceProvider
{
    static readonly ConcurrentDictionary<string, SKTypeface> Loaded = [];

    public SKTypeface Latin => Load(FontFiles.LatinBlack);

    public SKTypeface? FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
        family.Trim('\'', '"') switch
        {
            "Jua" => Load(FontFiles.Korean),
            var name when name.StartsWith("M PLUS") || name.StartsWith("Rounded Mplus") => Load(FontFiles.Japanese),
            _ => Latin,
        };

    SKTypeface Load(string file) => Loaded.GetOrAdd(workspace.Asset(file), path => SKTypeface.FromFile(path));
}
