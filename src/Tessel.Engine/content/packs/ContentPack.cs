using System.Text;
using System.Text.Json;

namespace Tessel.Engine;

/// <summary>An open file of named assets. An asset is read when it is first asked for.</summary>
public sealed class ContentPack
{
    readonly Func<Stream> _open;
    readonly string _origin;
    readonly Dictionary<string, PackFile.Entry> _entries = [];
    readonly Dictionary<string, object?> _loaded = [];

    ContentPack(string origin, Func<Stream> open)
    {
        (_origin, _open) = (origin, open);
        foreach (var entry in PackFile.ReadTable(open()))
            _entries[Path.GetFileNameWithoutExtension(entry.FileName)] = entry;
    }

    /// <summary>Packs are read where they lie, so there is never a cache to wait for.</summary>
    public static bool IsCacheReady => true;

    /// <summary>None when the file is missing or damaged; the reason is logged.</summary>
    public static ContentPack? Open(string path) => Open(path, out _);

    /// <param name="problem">What is wrong with the file, when it cannot be opened.</param>
    public static ContentPack? Open(string path, out string? problem) =>
        Guarded(path, () => new ContentPack(path, () => File.OpenRead(path)), out problem);

    public static ContentPack? FromBytes(string origin, byte[] bytes) =>
        Guarded(origin, () => new ContentPack(origin, () => new MemoryStream(bytes)));

    /// <summary>None when the pack has no such asset, or it is of another kind.</summary>
    public T? Load<T>(string name) where T : class => Keep(name, _loaded.ContainsKey(name) ? null : Read(name)) as T;

    public AssetRequest<T> LoadAsync<T>(string name) where T : class =>
        new(_loaded.ContainsKey(name) ? () => null : () => Read(name), bytes => Keep(name, bytes) as T);

    /// <param name="withObjects">Also destroys the templates that came from it; their clones live on.</param>
    public void Unload(bool withObjects)
    {
        foreach (var template in _loaded.Values.OfType<Node>().Where(_ => withObjects))
            template.Destroy();
        _loaded.Clear();
    }

    byte[]? Read(string name) => !_entries.TryGetValue(name, out var entry) ? null : Guarded(_origin, () =>
    {
        // A clip reads its own bytes as it plays.
        if (Path.GetExtension(entry.FileName) == AudioClip.Extension)
            return [];
        using var pack = _open();
        var bytes = GC.AllocateUninitializedArray<byte>(entry.Length);
        pack.Position = entry.Offset;
        pack.ReadExactly(bytes);
        return bytes;
    });

    object? Keep(string name, byte[]? bytes)
    {
        if (_loaded.TryGetValue(name, out object? asset) || bytes is null)
            return asset;
        return _loaded[name] = Guarded(_origin, () => Decode(name, bytes));
    }

    object Decode(string name, byte[] bytes) => Path.GetExtension(_entries[name].FileName) switch
    {
        Template.Extension => Template.Load(bytes),
        PackManifest.Extension => JsonMapper.FromJson<PackManifest>(Encoding.UTF8.GetString(bytes)),
        AudioClip.Extension => new AudioClip(name, _open, _entries[name].Offset, _entries[name].Length),
        ".otf" => Font.FromBytes(bytes),
        _ => new TextAsset(Encoding.UTF8.GetString(bytes)),
    };

    static T? Guarded<T>(string origin, Func<T> read) where T : class => Guarded(origin, read, out _);

    static T? Guarded<T>(string origin, Func<T> read, out string? problem) where T : class
    {
        try
        {
            problem = null;
            return read();
        }
        catch (Exception failure) when (IsDamage(failure) || failure.IsDiskFailure())
        {
            problem = DamagedContentException.Describe(failure);
            Log.Error($"The pack {origin} cannot be read: {Log.Describe(failure)}");
            return null;
        }
    }

    static bool IsDamage(Exception failure) => failure is InvalidDataException or JsonException or FormatException;
}
