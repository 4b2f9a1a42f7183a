namespace Tessel.Engine;

/// <summary>The textures that are decoded just now.</summary>
sealed class TextureCache : IDisposable
{
    const double LargeKeptSeconds = 3, SmallKeptSeconds = 30;

    static readonly PerRun<TextureCache> OfRun = new(() => new());

    readonly List<Texture> _decoded = [];

    public static void Add(Texture texture) => OfRun.Value._decoded.Add(texture);

    public static void ReleaseUnwanted() => OfRun.Value._decoded.RemoveAll(static texture =>
    {
        bool isStale = Clock.Time - texture.LastWanted > (texture.IsLarge ? LargeKeptSeconds : SmallKeptSeconds);
        if (isStale)
            texture.Release();
        return isStale;
    });

    public void Dispose() => _decoded.ForEach(texture => texture.Release());
}
