using System.Text.Json;

namespace Tessel.Game;

/// <summary>
/// A manager whose public fields are overwritten from a JSON asset of the data packs. Each is read as the game starts, which
/// cannot go on without it: one that cannot be read ends the game with a line that names it.
/// </summary>
public abstract class Config<T> : QVSingletonForSceneNode<T> where T : Config<T>, new()
{
    public delegate void DelegateLoadComplete();

    /// <summary>Set it before a load. It is not cleared.</summary>
    public DelegateLoadComplete? delegateLoadComplete;

    ResourcesTemporaryLoader _resourcesTempLoader = null!;
    string _strJsonName = "";

    /// <summary>Takes two turns of the dispatcher: one to read, and one to call back.</summary>
    public void Load(string assetName)
    {
        Clear();
        _strJsonName = assetName;
        MainThreadDispatcher.Instance.AddThread(LoadWithMainThread);
    }

    /// <summary>Never completes; the game does not call it.</summary>
    public void LoadFromResources(string address)
    {
        Clear();
        _resourcesTempLoader.Load(address, ParseJson);
    }

    protected override void QuarvAwake() => _resourcesTempLoader = Node.Add<ResourcesTemporaryLoader>();

    protected virtual void ParseJson(string json)
    {
        try
        {
            JsonMapper.Overwrite(this, json);
            MainThreadDispatcher.Instance.AddThread(OnComplete);
        }
        catch (JsonException failure)
        {
            TesselGame.Fail($"The configuration {_strJsonName} cannot be read: {Log.Describe(failure)}");
        }
    }

    protected virtual void OnComplete() => delegateLoadComplete?.Invoke();

    protected virtual void Clear() { }

    void LoadWithMainThread()
    {
        var loader = ResourceManager.Instance.contentPackLoaderJsonData;
        if (loader.GetAssetFromContentPack<TextAsset>(_strJsonName, autoLoad: true, withDependencies: true) is { } asset)
            ParseJson(asset.Text);
        else
            TesselGame.Fail($"The configuration {_strJsonName} is missing from the data packs.");
    }
}
