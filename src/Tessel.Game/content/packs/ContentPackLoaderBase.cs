using static Tessel.Game.ContentPackData;

namespace Tessel.Game;

/// <summary>Serves one folder of packs. The rest of the game asks for assets by name, and never names a pack.</summary>
public abstract partial class ContentPackLoaderBase(ContentPackLoaderBase.E_ContentPackType _eContentPackType)
{
    public enum E_ContentPackType
    {
        JSON_DATA,
        RESOURCE,
    }

    protected readonly OrderedDictionary<string, ContentPackData> _dicContentPackData = [];

    /// <summary>From asset name to pack name.</summary>
    protected Dictionary<string, string> _dicContentPackName = [];

    public ContentPackData? GetContentPackData(string packName) => _dicContentPackData.GetValueOrDefault(packName);

    /// <summary>None, silently, for a name that is not in the index.</summary>
    public T? GetAssetFromContentPack<T>(string assetName, bool autoLoad, bool withDependencies) where T : class =>
        _dicContentPackName.GetValueOrDefault(assetName) is [_, ..] packName
            ? GetRequiredPack(packName)?.GetAsset<T>(assetName, autoLoad, withDependencies)
            : null;

    /// <param name="onFail">Runs instead for a name that is not in the index, or whose pack cannot be opened.</param>
    public void GetAssetFromContentPackAsync<T>(
        string? assetName, bool withDependencies, DelegateAssetLoadComplete<T> onLoaded,
        DelegateContentPackLoadFail? onFail = null) where T : class
    {
        if (string.IsNullOrEmpty(assetName))
        {
            QVDebug.LogError("Dictionary에서 key는 null이 될 수 없습니다.");
        }
        else if (!_dicContentPackName.TryGetValue(assetName, out string? packName))
        {
            onFail?.Invoke();
        }
        else if (GetRequiredPack(packName) is { } pack)
        {
            pack.GetAssetAsync(assetName, withDependencies, onLoaded);
            if (pack.contentpack is null)
                onFail?.Invoke();
        }
        else
        {
            onLoaded(null);
        }
    }

    public bool UnloadAsset(string assetName) =>
        _dicContentPackName.TryGetValue(assetName, out string? packName)
        && GetContentPackData(packName)?.UnloadAsset(assetName) == true;

    public void UnloadAllContentPack(bool unloadAll)
    {
        if (!unloadAll)
            return;
        foreach (var pack in _dicContentPackData.Values)
            pack.Unload();
    }

    internal ContentPackData? GetRequiredPack(string packName)
    {
        var pack = GetContentPackData(packName);
        if (pack is null)
            QVDebug.LogError($"ContentPackData is null [ contentPackName = {packName}");
        return pack;
    }

    /// <summary>The first pack to claim a name keeps it.</summary>
    protected static void AddToIndex(Dictionary<string, string> index, string assetName, string packName)
    {
        if (!index.TryAdd(assetName, packName))
            QVDebug.LogError($"동일한 에셋이름을 사용하고 있습니다. [ AssetName: {assetName}, ContentPackName: {packName}");
    }
}
