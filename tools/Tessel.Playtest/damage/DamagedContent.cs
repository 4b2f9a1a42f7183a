namespace Tessel.Playtest;

/// <summary>
/// A copy of the game's content in which one file is damaged. Only the folders on that file's way are made; everything else
/// links to the sound content, which is never written.
/// </summary>
sealed class DamagedContent : IDisposable
{
    public DamagedContent(string sound, string file, Damage damage, int seed)
    {
        Folder = Directory.CreateTempSubdirectory("tessel-damaged-").FullName;
        string from = sound, to = Folder;
        foreach (string step in file.Split('/'))
        {
            foreach (var entry in new DirectoryInfo(from).EnumerateFileSystemInfos().Where(entry => entry.Name != step))
                File.CreateSymbolicLink(Path.Combine(to, entry.Name), entry.FullName);
            (from, to) = (Path.Combine(from, step), Path.Combine(to, step));
            if (Directory.Exists(from))
                Directory.CreateDirectory(to);
        }
        if (damage.Apply(File.ReadAllBytes(from), file, seed) is { } damaged)
            File.WriteAllBytes(to, damaged);
    }

    public string Folder { get; }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
