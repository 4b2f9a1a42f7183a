using System.Text;

namespace Tessel.Services.Local;

/// <summary>A log in the data folder. When it is full it takes the place of the one before it. Any thread may append.</summary>
sealed class BoundedLog(string fileName)
{
    const int MostBytes = 256 * 1024, LongestLine = 16 * 1024;

    readonly Lock _lock = new();
    readonly string _path = Path.Combine(App.DataFolder, LocalClients.LogFolder, fileName);

    public void Append(string line)
    {
        // The encoding replaces half a surrogate pair, which the cut may leave, where the file's own writer would throw.
        byte[] bytes = Encoding.UTF8.GetBytes($"{Clock.Now:s} {line[..Math.Min(line.Length, LongestLine)]}\n");
        try
        {
            lock (_lock)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
                if (new FileInfo(_path) is { Exists: true, Length: > MostBytes })
                    File.Move(_path, $"{_path}.old", overwrite: true);
                File.AppendAllBytes(_path, bytes);
            }
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            // Not an error, or the error log would try to write that it cannot write.
            Log.Warning($"{_path} cannot be written: {failure.Message}");
        }
    }
}
