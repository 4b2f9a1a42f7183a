namespace Tessel.Game;

/// <summary>Where the packs lie.</summary>
public static class ContentPackUtility
{
    public const string PLATFORM_ANDROID = "Android", PLATFORM_IOS = "iOS";
    public const string MANIFEST_TOTAL_INFO_FILE = "_manifestTotalInfo.json";
    public const string contentPackJsonDataCommonName = "jsoncommon", contentPackJsonDataTableName = "jsontable";

    // The layout of a download server, which the game does not use.
    public const string PACK_CDN_PARENT_PATH = "AssetBundles";
    public const string PACK_FTP_DOWNLOAD_ANDROID_JSON_DATA_PATH = "AssetBundles/JsonData/Android";
    public const string PACK_FTP_DOWNLOAD_IOS_JSON_DATA_PATH = "AssetBundles/JsonData/iOS";

    public static string PACK_JSON_DATA_REAL_PATH => $"{App.StreamingFolder}/JsonData/{PLATFORM_ANDROID}";
    public static string PACK_RESOURCE_REAL_PATH => $"{App.StreamingFolder}/AssetBundles/{PLATFORM_ANDROID}";
    public static string PACK_DOWNLOAD_RESOURCE_REAL_PATH => $"{App.DataFolder}/AssetBundles";
}

/// <summary>Reads the asset list out of a pack's manifest text.</summary>
public static class ContentPackManifestUtility
{
    const string ListStart = "Assets:\n", ListEnd = "\nDependencies:";

    static readonly string[] Extensions = [Template.Extension, ".ogg", ".wav", ".otf", ".json", ".mp3"];

    /// <summary>The paths, without any blanks, each after a question mark.</summary>
    public static string GetMinimal(string text)
    {
        int start = text.IndexOf(ListStart, StringComparison.Ordinal), end = text.IndexOf(ListEnd, StringComparison.Ordinal);
        return start < 0 || end < start + ListStart.Length
            ? ""
            : text[(start + ListStart.Length)..end].Replace("- ", "?").Replace("\n", "").Replace(" ", "");
    }

    public static bool IsValid(string path) => Extensions.Any(path.Contains);
}
