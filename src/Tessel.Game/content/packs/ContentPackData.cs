namespace Tessel.Game;

/// <summary>One pack of a loader: it opens the file, hands out its assets, and closes it when nothing holds it.</summary>
public sealed partial class ContentPackData(
    ContentPackLoaderBase.E_ContentPackType type, string name, bool downloaded, ContentPackLoaderBase loader)
{
    public enum E_ContentPackDataState
    {
        UNLOAD,
        LOADING,
        LOADED,
    }

    public delegate void DelegateContentPackLoadComplete();

    public delegate void DelegateContentPackLoadFail();

    /// <param name="asset">None when the pack has no asset of that name and kind.</param>
    public delegate void DelegateAssetLoadComplete<in T>(T? asset);

    public string contentPackName => name;
    public ContentPackLoaderBase.E_ContentPackType contentPackType => type;
    public string[] dependencyNames { get; set; } = [];
    public bool isDownloaded { get; set; } = downloaded;
    public E_ContentPackDataState contentPackDataState { get; private set; }

    /// <summary>None while the pack is closed, and also when its file could not be opened.</summary>
    public ContentPack? contentpack { get; private set; }

    string FilePath => $"{loader.GetLocalPath()}/{name}";

    IEnumerable<ContentPackData> Dependencies => dependencyNames.Select(loader.GetRequiredPack).OfType<ContentPackData>();

    public T? GetAsset<T>(string assetName, bool autoLoad, bool withDependencies) where T : class
    {
        if (autoLoad)
            LoadContentPack(withDependencies, dependentName: "");
        return PackFor(assetName)?.Load<T>(assetName);
    }

    /// <summary>When the pack cannot be opened, the callback never runs.</summary>
    public void GetAssetAsync<T>(string assetName, bool withDependencies, DelegateAssetLoadComplete<T> onLoaded) where T : class
    {
        void LoadAsset() => QVUtility.SetStartRoutine(LoadAssetAsync(assetName, onLoaded));
        QVUtility.SetStartRoutine(LoadContentPackAsync(withDependencies, LoadAsset, dependentName: "", sharedState: null));
    }

    public byte[]? GetContentPackByte() => ContentPackLoaderBase.DecryptFile(FilePath);

    IEnumerator LoadAssetAsync<T>(string assetName, DelegateAssetLoadComplete<T> onLoaded) where T : class
    {
        if (PackFor(assetName)?.LoadAsync<T>(assetName) is not { } request)
            yield break;
        yield return request;
        onLoaded(request.Asset);
    }

    ContentPack? PackFor(string assetName)
    {
        if (contentpack is null)
            QVDebug.LogError($"ContentPack is null [contentPackName_ = {name}");
        else
            _listUsingAsset.Add(assetName);
        return contentpack;
    }
}
