namespace Tessel.Bake;

/// <summary>What a job gives: a loose file of the content folder, or an asset of a pack.</summary>
sealed record BakedFile(string Path, byte[] Bytes)
{
    public const string Resources = "resources";
    public const string DataPacks = "data-packs";
    public const string ResourcePacks = "resource-packs";

    /// <summary>One of those three.</summary>
    public string Kind => Path.Split('/')[0];

    public string AssetName => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>A file for the engine's resource loader.</summary>
    public static BakedFile Resource(string path, byte[] bytes) => new($"{Resources}/{path}", bytes);

    /// <summary>An asset of a data-table pack; the file name is the asset name and an extension.</summary>
    public static BakedFile InDataPack(string pack, string file, byte[] bytes) => new($"{DataPacks}/{pack}/{file}", bytes);

    /// <summary>An asset of a resource pack; the file name is the asset name and an extension.</summary>
    public static BakedFile InResourcePack(string pack, string file, byte[] bytes) =>
        new($"{ResourcePacks}/{pack}/{file}", bytes);
}
