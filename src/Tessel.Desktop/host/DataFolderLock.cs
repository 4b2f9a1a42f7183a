namespace Tessel.Desktop;

/// <summary>Keeps two copies of the game from saving over each other. The lock ends with the process, even if killed.</summary>
static class DataFolderLock
{
    const string FileName = "running.lock";

    // How each system says that another process holds a file.
    const int HeldOnLinux = 11, HeldOnMac = 35, HeldOnWindows = unchecked((int)0x80070020);

    /// <returns>None for a folder that cannot be written: the game plays on, and each save says that it failed.</returns>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.OpenHandle(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            throw new LaunchException($"Tessel is already running with the data folder {folder}.");
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            Console.Error.WriteLine($"Progress cannot be saved in {folder}: {failure.Message}");
            return null;
        }
    }
}
