namespace Tessel.Engine;

/// <summary>The format of a pack: a mark, a table of file names and lengths, and then the files one after another.</summary>
public static class PackFile
{
    const string Mark = "Tessel pack 1";

    internal readonly record struct Entry(string FileName, long Offset, int Length);

    public static byte[] Write(IReadOnlyList<(string FileName, byte[] Bytes)> files)
    {
        using var pack = new MemoryStream();
        using var writer = new BinaryWriter(pack);
        writer.Write(Mark);
        writer.Write(files.Count);
        foreach (var (name, bytes) in files)
        {
            writer.Write(name);
            writer.Write(bytes.Length);
        }
        foreach (var (_, bytes) in files)
            writer.Write(bytes);
        return pack.ToArray();
    }

    /// <exception cref="InvalidDataException">It is no pack, or not all of one.</exception>
    internal static List<Entry> ReadTable(Stream pack)
    {
        using var reader = new BinaryReader(pack);
        if (pack.Length == 0)
            throw new InvalidDataException("It is empty.");
        if (ReadMark(reader) != Mark)
            throw new InvalidDataException("It is not a pack.");
        var entries = new List<Entry>();
        long length = 0;
        for (int left = reader.ReadInt32(); left > 0; left--, length += entries[^1].Length)
            entries.Add(new Entry(reader.ReadString(), length, reader.ReadInt32()));

        long start = pack.Position;
        return start + length == pack.Length && entries.TrueForAll(entry => entry.Length >= 0)
            ? entries.ConvertAll(entry => entry with { Offset = start + entry.Offset })
            : throw new InvalidDataException("It is not as long as its table says.");
    }

    /// <summary>None when the first bytes cannot be a mark at all, as in a file of noise.</summary>
    static string? ReadMark(BinaryReader reader)
    {
        try
        {
            return reader.ReadString();
        }
        catch (Exception failure) when (failure is FormatException or EndOfStreamException)
        {
            return null;
        }
    }
}
