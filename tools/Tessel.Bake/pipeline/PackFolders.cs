/*
 * Turns the jobs' staged assets into the files under streaming/. Bundle lets loose files pass
 * unchanged, has Gather group data and resource assets by pack, and has Folder write each group
 * with a master pack that lists the packs' names and hashes. The data folder also gets a text
 * manifest for each pack, the resource folder a single index of assets by pack.
 */
using System.Security.Cryptography;
using System.Text;
using Tessel.Engine;
using Tessel.Game;

namespace Tessel.Bake;

/// <summary>
/// Gathers the jobs' assets into pack files, with the master pack and the asset index of each of the two folders.
/// </summary>
static class PackFolders
{
    sealed record Pack(string Name, List<(string FileName, byte[] Bytes)> Assets)
    {
        /// <summary>
        /// Written once, when the pack is made, so the assets must be complete by then; Hash works
        /// from these same bytes.
        /// </summary>
        public byte[] Bytes { get; } = PackFile.Write(Assets);
        public string Hash => Convert.ToHexStringLower(SHA256.HashData(Bytes), 0, 16);
    }

    public static IEnumerable<BakedFile> Bundle(IEnumerable<BakedFile> files)
    {
        var byKind = files.ToLookup(file => file.Kind);
        var (data, resources) = (Gather(byKind[BakedFile.DataPacks]), Gather(byKind[BakedFile.ResourcePacks]));
        return
        [
            .. byKind.Where(kind => kind.Key is not (BakedFile.DataPacks or BakedFile.ResourcePacks)).SelectMany(loose => loose),
            .. Folder("JsonData", data, data.Select(pack => ($"{pack.Name}.manifest", ManifestText(pack)))),
            .. Folder("AssetBundles", resources, [(ContentPackUtility.MANIFEST_TOTAL_INFO_FILE, IndexText(resources))]),
        ];
    }

    /// <summary>
    /// A staged path reads kind, pack, file: the second part names the pack and the third the
    /// asset. Packs and assets keep the order of the input.
    /// </summary>
    static List<Pack> Gather(IEnumerable<BakedFile> staged) =>
    [
        .. from file in staged
           let path = file.Path.Split('/')
           group (path[2], file.Bytes) by path[1] into assets
           select new Pack(assets.Key, [.. assets]),
    ];

    static IEnumerable<BakedFile> Folder(string kind, List<Pack> packs, IEnumerable<(string Name, string Text)> texts)
    {
        const string Platform = ContentPackUtility.PLATFORM_ANDROID;
        // Listed before the master pack is appended, so the manifest does not name the pack that
        // holds it. With no packs the list is empty and the master is still written.
        var entries = packs.ConvertAll(pack => new PackManifest.Pack { name = pack.Name, hash = pack.Hash });
        byte[] manifest = Encoding.UTF8.GetBytes(JsonMapper.ToJson(new PackManifest { packs = entries }));
        var master = new Pack(Platform, [(PackManifest.AssetName + PackManifest.Extension, manifest)]);
        return packs.Append(master).Select(pack => (pack.Name, pack.Bytes))
            .Concat(texts.Select(text => (text.Name, Bytes: Encoding.UTF8.GetBytes(text.Text))))
            .Select(file => new BakedFile($"streaming/{kind}/{Platform}/{file.Name}", file.Bytes));
    }

    static string ManifestText(Pack pack) =>
        $"Assets:\n{string.Concat(pack.Assets.Select(asset => $"- Assets/{pack.Name}/{asset.FileName}\n"))}Dependencies: []\n";

    static string IndexText(List<Pack> packs) => JsonMapper.ToJson(new ManifestTotalInfo
    {
        infoList = packs.ConvertAll(pack => new ManifestInfo
        {
            contentPackName = pack.Name,
            assets = pack.Assets.ConvertAll(asset => Path.GetFileNameWithoutExtension(asset.FileName)),
        }),
    });
}
