/*
 * Builds the index from asset name to pack name out of one JSON file. DownloadContentPack runs
 * SetContentPackNameDictionary, which reads the file and hands its text to Fill; Fill passes each
 * entry to AddPack. Damage is contained where it occurs: a bad asset name or entry is logged and
 * skipped, and a file that cannot be read or parsed is reported through FailIndex. The game ends
 * only when the index is left empty.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessel.Game;

/// <summary>
/// Fill takes the JSON key from the name of this field, so renaming the field changes what is
/// looked for in the file.
/// </summary>
public sealed class ManifestTotalInfo
{
    public List<ManifestInfo> infoList = [];
}

public sealed class ManifestInfo
{
    /// <summary>
    /// The file uses this key for the pack's name; without the attribute the name would stay empty
    /// and AddPack would skip the entry.
    /// </summary>
    [JsonPropertyName("assetBundleName")]
    public string contentPackName = "";

    public List<string> assets = [];
}

/// <summary>The packs of the screens and the sounds. The index comes from one file.</summary>
public sealed class ContentPackLoaderResource() : ContentPackLoaderBase(E_ContentPackType.RESOURCE)
{
    const string IndexFile = ContentPackUtility.MANIFEST_TOTAL_INFO_FILE;

    protected override string PackFolder => ContentPackUtility.PACK_RESOURCE_REAL_PATH;

    public override IEnumerator DownloadContentPack(Action onComplete)
    {
        yield return WaitForCache();
        yield return SetContentPackNameDictionary();
        if (_dicContentPackName.Count > 0)
            FinishDownload(onComplete);
        else
            TesselGame.Fail($"{PackFolder}/{IndexFile} names none of its screens.");
    }

    public override void RetryCheckVersion() => QVDebug.LogWarning("리소스 팩 버전 체크를 다시 해야 합니다.");

    public override void RetryDownLoadContentPack() => QVDebug.LogWarning("리소스 팩 다운로드를 다시 해야 합니다.");

    /// <summary>
    /// The start-up runs two of these at once. Each fills an index of its own, or the later would find every name taken.
    /// </summary>
    public IEnumerator SetContentPackNameDictionary()
    {
        var index = _dicContentPackName = [];
        var file = new WebRequest($"{PackFolder}/{IndexFile}");
        yield return file;
        if (file.Error is { } error)
            FailIndex(error);
        else
            Fill(index, file.Text);
        yield return null;
    }

    void Fill(Dictionary<string, string> index, string text)
    {
        // Parse throws JsonException for malformed text. InvalidOperationException comes from a
        // root that is no object or an infoList that is no array. A missing infoList throws
        // nothing and just leaves the index empty.
        try
        {
            // The entries are views into this document, so they have to be used up before it is
            // disposed.
            using var json = JsonDocument.Parse(text);
            if (json.RootElement.TryGetProperty(nameof(ManifestTotalInfo.infoList), out var packs))
            {
                foreach (var entry in packs.EnumerateArray())
                    AddPack(index, entry);
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            FailIndex(failure.Message);
        }
    }

    /// <summary>A damaged entry costs only what it lists.</summary>
    static void AddPack(Dictionary<string, string> index, JsonElement entry)
    {
        // The pattern refuses a null result and also a null or empty name, so {"assets":["a"]} is
        // skipped: its name stays at the default "".
        if (ReadEntry(entry) is not { contentPackName: [_, ..] } pack)
        {
            QVDebug.LogError($"{IndexFile} lists something that is no pack, and it is skipped: {entry.GetRawText()}");
            return;
        }
        // JSON can put a null into a list of strings, and a null key would make the index throw.
        foreach (string? asset in pack.assets)
        {
            if (string.IsNullOrEmpty(asset))
                QVDebug.LogError($"{IndexFile} lists an asset of {pack.contentPackName} with no name, and it is skipped.");
            else
                AddToIndex(index, asset, pack.contentPackName);
        }
    }

    /// <summary>
    /// Each entry is read on its own, and a mismatch becomes null, so one bad entry does not stop
    /// the loop in Fill.
    /// </summary>
    static ManifestInfo? ReadEntry(JsonElement entry)
    {
        try
        {
            return entry.ValueKind == JsonValueKind.Object ? JsonMapper.FromJson<ManifestInfo>(entry.GetRawText()) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
