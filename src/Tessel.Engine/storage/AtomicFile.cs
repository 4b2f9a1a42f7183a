namespace Tessel.Engine;

public static class AtomicFile
{
    /// <summary>Whenever the process ends, the file is whole: either the old one or the new one.</summary>
    /// <param name="previous">Where to keep the old file. Between the two renames, only that one exists.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? previous = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = $"{path}.new";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: Runtime.Current.Host.SurvivesPowerCuts);
        }
        if (previous is not null && File.Exists(path))
            File.Move(path, previous, overwrite: true);
        File.Move(draft, path, overwrite: true);
    }
}
