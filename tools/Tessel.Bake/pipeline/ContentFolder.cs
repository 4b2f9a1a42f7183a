namespace Tessel.Bake;

/// <summary>The folder that ships beside the program.</summary>
static class ContentFolder
{
    /// <summary>Makes the folder hold exactly these files, leaving alone those that are already right.</summary>
    public static void Sync(string folder, IEnumerable<BakedFile> files)
    {
        var stale = Workspace.Files(folder).ToHashSet();
        foreach (var file in files)
        {
            string path = Path.GetFullPath(Path.Combine(folder, file.Path));
            if (!stale.Remove(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(file.Bytes))
                Write(path, file.Bytes);
        }
        foreach (string path in stale)
            File.Delete(path);
    }

    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
