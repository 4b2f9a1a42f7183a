using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Tessel.Bake;

/// <summary>Lettering in art uses the game's own fonts, never the machine's, so it bakes alike everywhere.</summary>
sealed class ArtFonts(Workspace workspace) : ITypefaceProvider
{
    static readonly ConcurrentDictionary<string, SKTypeface> Loaded = [];

    public SKTypeface Latin => Load("nunito/900Black/Nunito_900Black.ttf");

    public SKTypeface? FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
        family.Trim('\'', '"') switch
        {
            "Jua" => Load("jua/400Regular/Jua_400Regular.ttf"),
            var name when name.StartsWith("M PLUS") || name.StartsWith("Rounded Mplus") =>
                Load("m-plus-rounded-1c/800ExtraBold/MPLUSRounded1c_800ExtraBold.ttf"),
            _ => Latin,
        };

    SKTypeface Load(string file) =>
        Loaded.GetOrAdd(workspace.Asset($"node_modules/@expo-google-fonts/{file}"), path => SKTypeface.FromFile(path));
}
