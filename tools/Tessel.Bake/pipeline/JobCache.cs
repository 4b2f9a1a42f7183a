using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Tessel.Bake;

/// <summary>Keeps each job's files in a folder named by the hash of its inputs.</summary>
sealed class JobCache(Workspace workspace)
{
    static readonly TimeSpan KeptFor = TimeSpan.FromDays(7);

    readonly ConcurrentDictionary<string, byte[]> _fileHashes = [];

    public string FolderOf(BakeJob job)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(job.Name));
        foreach (string input in job.Inputs)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(workspace.Relative(input)));
            hash.AppendData(_fileHashes.GetOrAdd(input, path => SHA256.HashData(File.ReadAllBytes(path))));
        }
        return Path.Combine(workspace.Cache, Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 12));
    }

    /// <summary>Whether the folder is there; it then counts as used today.</summary>
    public static bool Touch(string folder)
    {
        if (!Directory.Exists(folder))
            return false;
        Directory.SetLastWriteTimeUtc(folder, DateTime.UtcNow);
        return true;
    }

    /// <summary>The folder appears whole or not at all, so an interrupted bake leaves nothing half done.</summary>
    public static void Store(string folder, IReadOnlyList<BakedFile> files)
    {
        string draft = Directory.CreateDirectory($"{folder}.{Environment.ProcessId}").FullName;
        foreach (var file in files)
            ContentFolder.Write(Path.Combine(draft, file.Path), file.Bytes);
        try
        {
            Directory.Move(draft, folder);
        }
        catch (IOException) when (Directory.Exists(folder))
        {
            Directory.Delete(draft, recursive: true);
        }
    }

    public void DropUnused()
    {
        foreach (var folder in Directory.CreateDirectory(workspace.Cache).EnumerateDirectories())
        {
            if (DateTime.UtcNow - folder.LastWriteTimeUtc > KeptFor)
                folder.Delete(recursive: true);
        }
    }
}
