namespace Tessel.Game;

// A pack is held in three ways: directly, by packs that depend on it, and by the assets that it has handed out.
public sealed partial class ContentPackData
{
    readonly HashSet<string> _listLoadedReference = [], _listUsingAsset = [];

    /// <summary>False while the pack is held directly.</summary>
    public bool isLoadedByDependencies { get; private set; }

    public bool IsValidUnload() => isLoadedByDependencies && _listLoadedReference.Count == 0 && _listUsingAsset.Count == 0;

    public void IncreaseReference(string? dependentName)
    {
        if (string.IsNullOrEmpty(dependentName))
            isLoadedByDependencies = false;
        else
            _listLoadedReference.Add(dependentName);
    }

    /// <returns>Whether the pack may close now.</returns>
    public bool DecreaseReference(string dependentName)
    {
        _listLoadedReference.Remove(dependentName);
        return IsValidUnload();
    }

    /// <inheritdoc cref="DecreaseReference"/>
    public bool DecreaseReferenceSelf()
    {
        isLoadedByDependencies = true;
        return IsValidUnload();
    }

    /// <summary>Also ends the direct hold.</summary>
    /// <returns>Whether the pack was open.</returns>
    public bool UnloadAsset(string assetName) => CloseIf(() =>
    {
        _listUsingAsset.Remove(assetName);
        return DecreaseReferenceSelf();
    });

    /// <returns>Whether the pack was open.</returns>
    public bool UnloadDependencyContentPack(string dependentName) => CloseIf(() => DecreaseReference(dependentName));

    public void UnloadContentPack()
    {
        Unload();
        foreach (var dependency in Dependencies)
            dependency.UnloadDependencyContentPack(name);
    }

    /// <summary>Closes the pack whoever holds it, with everything that was loaded from it.</summary>
    public void Unload()
    {
        if (contentpack is null)
            return;
        contentpack.Unload(withObjects: true);
        (contentpack, contentPackDataState) = (null, E_ContentPackDataState.UNLOAD);
    }

    public bool FailUnloadContentPack() => false;

    bool CloseIf(Func<bool> release)
    {
        if (contentpack is null)
            return false;
        if (release())
            UnloadContentPack();
        return true;
    }

    void ReadyReferenceList()
    {
        isLoadedByDependencies = true;
        _listLoadedReference.Clear();
    }
}
