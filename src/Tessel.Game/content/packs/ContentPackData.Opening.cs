/*
 * Opens a pack at once or over several frames, with its dependencies if asked. Both ways go
 * through Open, which records the holder and tells one caller, the one that found the pack closed,
 * to do the rest. The state leaves UNLOAD before any dependency is opened, so a circle of packs
 * comes to an end.
 */
namespace Tessel.Game;

/// <summary>Tells a pack whether the dependency that it has just asked for was being opened already.</summary>
public sealed class DependencyContentPackLoadState
{
    public bool isLoading;
}

public sealed partial class ContentPackData
{
    const float PollSeconds = 0.1f;

    readonly DependencyContentPackLoadState _dependencyContentPackLoadState = new();

    /// <param name="dependentName">Empty for direct use.</param>
    public void LoadContentPack(bool withDependencies, string dependentName)
    {
        if (!Open(dependentName))
            return;
        FinishOpening();
        if (!withDependencies)
            return;
        foreach (var dependency in Dependencies)
            dependency.LoadContentPack(withDependencies: true, name);
    }

    public IEnumerator LoadContentPackAsync(
        bool withDependencies, DelegateContentPackLoadComplete? onLoaded, string dependentName,
        DependencyContentPackLoadState? sharedState)
    {
        // Read before Open, which sets LOADING itself and would make every first opening look like
        // one already under way.
        sharedState?.isLoading = contentPackDataState == E_ContentPackDataState.LOADING;
        if (Open(dependentName))
        {
            if (withDependencies)
                yield return OpenDependencies();
            FinishOpening();
        }
        // Holds back a caller that came while another routine was opening the pack. The routine
        // that opened it has set LOADED by now and passes straight through.
        while (contentPackDataState == E_ContentPackDataState.LOADING)
            yield return WaitCache.WaitSeconds(PollSeconds);
        onLoaded?.Invoke();
    }

    /// <summary>One that is being opened already is not waited for, so packs that depend on each other both finish.</summary>
    IEnumerator OpenDependencies()
    {
        var pool = QVObjectPool<List<ContentPackData>>.Instance;
        var awaited = pool.Get();
        // The list goes back to the pool below with its entries still in it, so it is emptied
        // before use.
        awaited.Clear();
        foreach (var dependency in Dependencies)
        {
            QVUtility.SetStartRoutine(
                dependency.LoadContentPackAsync(withDependencies: true, onLoaded: null, name, _dependencyContentPackLoadState));
            yield return null;
            // All dependencies write to the same flag, so it is read before the next one starts.
            // If A and B need each other, B finds A loading and does not wait for it; B finishes,
            // and then A, which waits for B, does too.
            if (!_dependencyContentPackLoadState.isLoading)
                awaited.Add(dependency);
        }
        while (awaited.Exists(dependency => dependency.contentPackDataState < E_ContentPackDataState.LOADED))
            yield return WaitCache.WaitSeconds(PollSeconds);
        pool.Release(awaited);
    }

    /// <summary>Records the holder.</summary>
    /// <returns>Whether the pack was closed until now.</returns>
    bool Open(string dependentName)
    {
        bool wasClosed = contentPackDataState == E_ContentPackDataState.UNLOAD;
        if (wasClosed)
        {
            // The reset must come before IncreaseReference, or it would wipe out the holder that
            // is just being recorded.
            ReadyReferenceList();
            (contentpack, contentPackDataState) = (ContentPack.Open(FilePath), E_ContentPackDataState.LOADING);
        }
        IncreaseReference(dependentName);
        return wasClosed;
    }

    void FinishOpening()
    {
        // LOADED means that opening has ended, even if the file gave no pack, so users of the pack
        // still test contentpack for null.
        contentPackDataState = E_ContentPackDataState.LOADED;
        // Unload leaves the asset names in place, and names from an earlier opening would keep
        // IsValidUnload false.
        _listUsingAsset.Clear();
    }
}
