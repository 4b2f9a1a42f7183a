/*
 * Gives the sound players their common setup and asset loading. Configure checks an entry and
 * passes its list to SetNames, which each real player overrides along with Play, Stop and mute.
 * Fetch hands the loaded clip to a callback, so a player must allow for its state having changed
 * by then.
 */
namespace Tessel.Game;

/// <summary>By itself, the dummy player: it has no audio source and only logs.</summary>
public class QVSoundPlayerBase : Component
{
    protected AudioSource audioSource = null!;

    public string strPath { get; private set; } = "";

    public virtual bool mute { get; set; }

    public virtual void Play(string name) => QVDebug.LogError($"{name} 사운드는 _dummy에서 플레이했습니다.");

    public virtual void Stop() => QVDebug.LogError("Stop()을 _dummy에서 호출했습니다.");

    public void Configure(SoundConfig entry)
    {
        // A missing path ends the check, so the list is neither tested nor logged.
        if (IsContainPath(entry) && IsContainIndexList(entry))
            SetNames(entry.indexList!);
    }

    /// <summary>
    /// The path is stored as part of the test, even when it is empty.
    /// </summary>
    protected virtual bool IsContainPath(SoundConfig entry) => Demand((strPath = entry.path) != "", "Path가 없습니다.");

    /// <summary>
    /// The list pattern fails on null as well as on an empty list, which is why Configure may pass
    /// the list on as not null.
    /// </summary>
    protected virtual bool IsContainIndexList(SoundConfig entry) => Demand(entry.indexList is [_, ..], "IndexList가 없습니다.");

    protected virtual void SetNames(List<string> indexList) { }

    protected static void Fetch(string assetName, ContentPackData.DelegateAssetLoadComplete<AudioClip> onLoaded) =>
        ResourceManager.Instance.contentPackLoaderResource
            .GetAssetFromContentPackAsync(assetName, withDependencies: true, onLoaded);

    static bool Demand(bool holds, string otherwise)
    {
        if (!holds)
            QVDebug.LogError(otherwise);
        return holds;
    }
}
