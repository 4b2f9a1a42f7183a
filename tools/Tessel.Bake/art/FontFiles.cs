namespace Tessel.Bake;

/// <summary>The fonts that come from the packages, by their paths under <c>assets/</c>.</summary>
static class FontFiles
{
    public const string Latin = $"{Folder}/nunito/800ExtraBold/Nunito_800ExtraBold.ttf";
    public const string LatinBlack = $"{Folder}/nunito/900Black/Nunito_900Black.ttf";
    public const string Korean = $"{Folder}/jua/400Regular/Jua_400Regular.ttf";
    public const string Japanese = $"{Folder}/m-plus-rounded-1c/800ExtraBold/MPLUSRounded1c_800ExtraBold.ttf";

    const string Folder = "node_modules/@expo-google-fonts";

    /// <summary>Those that the game ships, in the order in which it looks for a letter.</summary>
    public static string[] Shipped(Workspace workspace) => Array.ConvertAll([Latin, Korean, Japanese], workspace.Asset);
}
