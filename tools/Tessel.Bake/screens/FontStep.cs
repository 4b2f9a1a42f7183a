using Tessel.Engine;

namespace Tessel.Bake;

/// <summary>Ships the three built-in fonts, and the Japanese one again in the pack that the start-up opens.</summary>
sealed class FontStep : IBakeStep
{
    const string JapaneseAsset = "ROUNDED-MGENPLUS-2P-REGULAR_0.otf";

    public IEnumerable<BakeJob> Plan(Workspace workspace)
    {
        var fonts = FontFiles.Shipped(workspace);
        yield return new BakeJob("fonts", fonts, () =>
        [
            .. Font.BuiltInNames.Zip(fonts, (name, path) => BakedFile.Resource($"fonts/{name}.ttf", File.ReadAllBytes(path))),
            BakedFile.InResourcePack("font", JapaneseAsset, File.ReadAllBytes(fonts[^1])),
        ]);
    }
}
