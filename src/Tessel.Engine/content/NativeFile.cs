using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// A file copied whole into Skia's memory. Skia could read the file itself, mapped, but a file cut while the game runs would
/// then bring it down without a word, where a copy is at worst a damaged file.
/// </summary>
static class NativeFile
{
    /// <summary>Read straight into native memory: a managed buffer of that size would soon call for a full collection.</summary>
    /// <returns>None when the file is empty.</returns>
    /// <exception cref="IOException">The disk said no; see <see cref="Disk.IsDiskFailure"/>.</exception>
    public static unsafe SKData? Read(string path)
    {
        using var handle = File.OpenHandle(path);
        long length = RandomAccess.GetLength(handle);
        if (length == 0)
            return null;
        var data = SKData.Create(length);
        var bytes = new Span<byte>((void*)data.Data, (int)data.Size);
        int read = 0;
        for (int more; read < bytes.Length && (more = RandomAccess.Read(handle, bytes[read..], read)) > 0;)
            read += more;
        if (read == bytes.Length)
            return data;
        // It was cut between asking its length and reading it.
        using (data)
            return data.Subset(0, (ulong)read);
    }
}
