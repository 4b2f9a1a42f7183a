/*
 * Holds the start-up steps that the loaders share. CheckVersionContentPack reads the master pack
 * and registers a ContentPackData for each pack it lists; DownloadContentPack, which each loader
 * writes for itself, then builds the index and ends in FinishDownload. The check has to come
 * first, because it empties and refills the registry that the later steps look packs up in. A step
 * that fails does not call its callback, so the start-up goes no further.
 */
namespace Tessel.Game;

// Once at each launch: the version check registers the packs, and the download step builds the asset index.
public abstract partial class ContentPackLoaderBase
{
    protected const string _strPlatform = ContentPackUtility.PLATFORM_ANDROID;

    /// <summary>Packs that are registered but not present. In the game every pack is present.</summary>
    protected readonly List<ContentPackData> _listDownloadContentPackData = [];

    /// <summary>
    /// Both name the same folder. The URL ends in a slash, so a pack name is appended directly; the
    /// local path does not.
    /// </summary>
    protected string _strPackURL = "", _strLocalPath = "";
    bool _bInit, _bLoadComplete;

    public bool isLoadComplete => _bLoadComplete;

    protected abstract string PackFolder { get; }

    public string GetLocalPath() => _strLocalPath;

    /// <summary>
    /// Only the first call has an effect, so CheckVersionContentPack can call it again without
    /// harm. Until then GetLocalPath returns an empty string.
    /// </summary>
    public virtual void InitContentPackLoader()
    {
        if (!_bInit)
            (_bInit, _strLocalPath, _strPackURL) = (true, PackFolder, $"{PackFolder}/");
    }

    /// <summary>Without a master pack nothing can be found, and the game ends with a failure that names it.</summary>
    public virtual IEnumerator CheckVersionContentPack(Action onComplete)
    {
        InitContentPackLoader();
        yield return WaitForCache();
        _listDownloadContentPackData.Clear();
        _dicContentPackData.Clear();

        // The master pack is named after the platform, like the folder it lies in, so the path
        // ends in "Android/Android".
        string path = _strPackURL + _strPlatform;
        var master = ContentPack.Open(path, out string? problem);
        // Catches both a master pack that does not open and one without a manifest; the second has
        // no problem text, hence the fallback below.
        if (master?.Load<PackManifest>(PackManifest.AssetName) is not { } manifest)
        {
            QVDebug.LogError($"www resource manifest contentPack is null - url : {path}");
            RetryCheckVersion();
            TesselGame.Fail($"{path} {problem ?? "holds no list of packs."}");
            yield break;
        }
        manifest.packs.ForEach(Register);
        master.Unload(withObjects: false);
        onComplete();
    }

    public abstract IEnumerator DownloadContentPack(Action onComplete);

    public virtual void RetryCheckVersion() { }

    public virtual void RetryDownLoadContentPack() { }

    protected static IEnumerator WaitForCache()
    {
        while (!ContentPack.IsCacheReady)
            yield return null;
    }

    /// <summary>
    /// The flag is set before the callback, so code that runs from it already sees isLoadComplete
    /// as true.
    /// </summary>
    protected void FinishDownload(Action onComplete)
    {
        _listDownloadContentPackData.Clear();
        _bLoadComplete = true;
        onComplete();
    }

    /// <summary>
    /// Only reports. The caller decides whether the game can go on without the index.
    /// </summary>
    protected void FailIndex(string error)
    {
        QVDebug.LogError($"www resource ManifestTotalInfo fail - error : {error}");
        RetryCheckVersion();
    }

    void Register(PackManifest.Pack pack)
    {
        // The name becomes part of a file path, so each step of it is checked. "ui/common" passes;
        // "../x", "/x", "a//b", "C:x" and an empty name are refused, and the pack is not
        // registered.
        if (pack.name.Split('/', '\\').Any(step => step is "" or ".." || step.Contains(':')))
        {
            QVDebug.LogError($"The pack name \"{pack.name}\" leads out of {_strLocalPath}.");
            return;
        }
        // A name that is listed twice keeps the later entry.
        _dicContentPackData[pack.name] =
            new(_eContentPackType, pack.name, downloaded: true, this) { dependencyNames = NamedDependencies(pack) };
    }

    /// <summary>
    /// Nameless dependencies are dropped here because GetRequiredPack uses each name as a
    /// dictionary key, and a null key throws.
    /// </summary>
    static string[] NamedDependencies(PackManifest.Pack pack)
    {
        if (Array.Exists(pack.dependencies, string.IsNullOrEmpty))
            QVDebug.LogError($"The pack {pack.name} depends on a pack with no name, which is left out.");
        return Array.FindAll(pack.dependencies, name => !string.IsNullOrEmpty(name));
    }
}
