using System.Text;

namespace Tessel.Services.Local;

/// <summary>A saved game on the disk: a line with these numbers and a description, and then the game's bytes.</summary>
/// <param name="Parent">The version that the game had when this one's writer opened it.</param>
sealed record SavedGameFile(int Version, int Parent, TimeSpan PlayedTime, byte[] Bytes)
{
    /// <summary>
    /// A file without a sound first line is handed over whole, for the game to refuse; a new save can replace it.
    /// </summary>
    public static SavedGameFile Read(string path)
    {
        byte[] file = Path.Exists(path) ? File.ReadAllBytes(path) : [];
        int end = Array.IndexOf(file, (byte)'\n') + 1;
        return Encoding.UTF8.GetString(file, 0, end).Split(' ') is [var first, var second, var third, ..]
            && int.TryParse(first, out int version) && int.TryParse(second, out int parent)
            && long.TryParse(third, out long ticks)
            ? new(version, parent, new TimeSpan(ticks), file[end..])
            : new(Version: 0, Parent: -1, TimeSpan.Zero, file);
    }

    /// <summary>The file before it is kept beside it.</summary>
    public void Write(string path, string description)
    {
        byte[] heading = Encoding.UTF8.GetBytes($"{Version} {Parent} {PlayedTime.Ticks} {description.ReplaceLineEndings(" ")}\n");
        if (File.Exists(path))
            File.Copy(path, $"{path}.previous", overwrite: true);
        AtomicFile.Write(path, [.. heading, .. Bytes]);
    }
}
