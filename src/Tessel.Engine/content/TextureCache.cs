namespace Tessel.Engine;

/// <summary>The textures that are decoded just now.</summary>
sealed class TextureCache : IDisposable
{
    const double LargeKeptSeconds = 3, SmallKeptSeconds = 30;

    /// <summary>
    /// What the large textures that are no longer shown may hold between them, those shown last kept first: about two
    /// illustrations of the whole screen. Flipping through the chapters would otherwise hold every one that it passed.
    /// </summary>
    const float LargeKeptBytes = 32 << 20;

    static readonly PerRun<TextureCache> OfRun = new(() => new());

    readonly List<Texture> _decoded = [];

    public static void Add(Texture texture) => OfRun.Value._decoded.Add(texture);

    public static void ReleaseUnwanted()
    {
        var decoded = OfRun.Value._decoded;
        decoded.Sort(static (a, b) => b.LastWanted.CompareTo(a.LastWanted));
        float spareBytes = 0;
        int kept = 0;
        for (int i = 0; i < decoded.Count; i++)
        {
            var texture = decoded[i];
            double unseen = Clock.Time - texture.LastWanted;
            bool isLarge = texture.IsLarge;
            // One that is still being decoded is let go by the clock alone, so that its pixels are not lost on the way.
            bool isSpare = isLarge && unseen > 0 && texture.IsDecoded;
            if (isSpare)
                spareBytes += texture.Bytes;
            if (unseen > (isLarge ? LargeKeptSeconds : SmallKeptSeconds) || (isSpare && spareBytes > LargeKeptBytes))
                texture.Release();
            else
                decoded[kept++] = texture;
        }
        decoded.RemoveRange(kept, decoded.Count - kept);
    }

    public void Dispose() => _decoded.ForEach(texture => texture.Release());
}
