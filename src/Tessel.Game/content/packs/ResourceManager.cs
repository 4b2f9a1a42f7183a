/*
 * Makes both loaders when it wakes, and closes their packs on request.
 */
namespace Tessel.Game;

/// <summary>Owns the two pack loaders, which exist from <see cref="Initialize"/> on.</summary>
public sealed class ResourceManager : QVSingletonForSceneNode<ResourceManager>
{
    public ContentPackLoaderJsonData contentPackLoaderJsonData { get; private set; } = null!;
    public ContentPackLoaderResource contentPackLoaderResource { get; private set; } = null!;

    /// <summary>
    /// Each call replaces the loaders with new, empty ones, so UnloadAll no longer reaches packs
    /// opened through the old ones.
    /// </summary>
    public void Initialize()
    {
        (contentPackLoaderJsonData = new()).InitContentPackLoader();
        (contentPackLoaderResource = new()).InitContentPackLoader();
    }

    public void DoAwake() => Initialize();

    /// <summary>
    /// Packs stay registered and indexed, so they can be opened again.
    /// </summary>
    public void UnloadAll()
    {
        contentPackLoaderJsonData.UnloadAllContentPack(true);
        contentPackLoaderResource.UnloadAllContentPack(true);
    }
}
