namespace Tessel.Game;

/// <summary>The packs of the tables and the configuration. The index comes from the manifest text beside each pack.</summary>
public sealed partial class ContentPackLoaderJsonData() : ContentPackLoaderBase(E_ContentPackType.JSON_DATA)
{
    /// <summary>What the index build found missing or damaged.</summary>
    string? _damage;

    protected override string PackFolder => ContentPackUtility.PACK_JSON_DATA_REAL_PATH;

    public override IEnumerator DownloadContentPack(Action onComplete)
    {
        yield return WaitForCache();
        foreach (var (fetched, pack) in _listDownloadContentPackData.Index())
        {
            yield return Download(pack);
            if (!pack.isDownloaded)
            {
                RetryDownLoadContentPack();
                yield break;
            }
            UpdateContentPackCount((fetched + 1f) / _listDownloadContentPackData.Count);
        }
        yield return SetContentPackNameDictionary3();
        if ((_damage ?? FirstUnreadablePack()) is { } damage)
            TesselGame.Fail(damage);
        else
            FinishDownload(onComplete);
    }

    public override void RetryCheckVersion() => QVDebug.LogWarning("데이터 테이블 팩 버전 체크를 다시 해야 합니다.");

    public override void RetryDownLoadContentPack() => QVDebug.LogWarning("데이터 테이블 팩 다운로드를 다시 해야 합니다.");

    /// <summary>Every table and setting is read at the start, so a manifest that lists nothing ends the game.</summary>
    IEnumerator SetContentPackNameDictionary3()
    {
        _dicContentPackName = [];
        foreach (var (done, packName) in _dicContentPackData.Keys.Index())
        {
            string path = $"{_strLocalPath}/{packName}.manifest";
            var manifest = new WebRequest(path);
            yield return manifest;
            if (manifest.Error is { } error)
            {
                FailIndex(error);
                _damage = $"{path} cannot be read: {error}";
                yield break;
            }
            if (ContentPackManifestUtility.GetMinimal(manifest.Text) is "")
            {
                _damage = $"{path} is damaged: it lists no assets.";
                yield break;
            }
            AddContentPackDictionary(manifest.Text, packName);
            UpdateContentPackCount((done + 1f) / _dicContentPackData.Count);
        }
        yield return null;
    }

    /// <summary>The tables and settings are all read at the start, so each pack of them must open.</summary>
    string? FirstUnreadablePack()
    {
        foreach (string packName in _dicContentPackData.Keys)
        {
            string path = $"{_strLocalPath}/{packName}";
            if (ContentPack.Open(path, out string? problem) is null)
                return $"{path} {problem}";
        }
        return null;
    }

    /// <summary>Only assets in a folder that is named exactly like the pack count.</summary>
    void AddContentPackDictionary(string manifestText, string packName)
    {
        string[] paths = ContentPackManifestUtility.GetMinimal(manifestText).Split('?');
        foreach (string path in paths.Where(ContentPackManifestUtility.IsValid))
        {
            if (path.Split('/') is [.., var folder, var file] && folder == packName)
                AddToIndex(_dicContentPackName, file.Split('.')[0], packName);
        }
    }

    static void UpdateContentPackCount(float progress) => QVDebug.Log($"{progress} 팩 로드 진행률");
}
