using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessel.Game;

public sealed class ManifestTotalInfo
{
    public List<ManifestInfo> infoList = [];
}

public sealed class ManifestInfo
{
    [JsonPropertyName("assetBundleName")]
    public string contentPackName = "";

    public List<string> assets = [];
}

/// <summary>The packs of the screens and the sounds. The index comes from one file.</summary>
public sealed class ContentPackLoaderResource() : ContentPackLoaderBase(E_ContentPackType.RESOURCE)
{
    protected override string PackFolder => ContentPackUtility.PACK_RESOURCE_REAL_PATH;

    public override IEnumerator DownloadContentPack(Action onComplete)
    {
        yield return WaitForCache();
        yield return SetContentPackNameDictionary();
        FinishDownload(onComplete);
    }

    public override void RetryCheckVersion() => QVDebug.LogWarning("리소스 팩 버전 체크를 다시 해야 합니다.");

    public override void RetryDownLoadContentPack() => QVDebug.LogWarning("리소스 팩 다운로드를 다시 해야 합니다.");

    /// <summary>
    /// The start-up runs two of these at once. Each fills an index of its own, or the later would find every name taken.
    /// </summary>
    public IEnumerator SetContentPackNameDictionary()
    {
        var index = _dicContentPackName = [];
        var file = new WebRequest($"{PackFolder}/{ContentPackUtility.MANIFEST_TOTAL_INFO_FILE}");
        yield return file;
        if (file.Error is { } error)
            FailIndex(error);
        else
            Fill(index, file.Text);
        yield return null;
    }

    void Fill(Dictionary<string, string> index, string text)
    {
        try
        {
            foreach (var pack in JsonMapper.FromJson<ManifestTotalInfo>(text).infoList)
                pack.assets.ForEach(asset => AddToIndex(index, asset, pack.contentPackName));
        }
        catch (JsonException failure)
        {
            FailIndex(failure.Message);
        }
    }
}
