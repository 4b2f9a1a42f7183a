/*
 * Copies single files between their place on the device and the saved-games folder. Upload copies
 * at once and returns whether it worked; Download returns before its background copy is made, so
 * its caller learns the outcome from State.
 */
namespace Tessel.Services.Local;

/// <summary>The cloud is the folder of the saved games.</summary>
sealed class LocalCloudFiles : ICloudFileClient
{
    public DownloadState State { get; private set; }

    public bool Upload(string path) => Copy(path, InCloud(path));

    public void Download(string path)
    {
        State = DownloadState.InProgress;
        App.RunInBackground(() => State = Fetch(path));
    }

    static DownloadState Fetch(string path)
    {
        if (!File.Exists(InCloud(path)))
            return DownloadState.NotFound;
        return Copy(InCloud(path), path) ? DownloadState.Done : DownloadState.Failed;
    }

    /// <summary>
    /// Only the file name is kept, so two paths that end in the same name share one cloud file.
    /// </summary>
    static string InCloud(string path) => Path.Combine(Settings.Current.SavedGamesFolder, Path.GetFileName(path));

    static bool Copy(string from, string to) => Disk.Try(to, () => AtomicFile.Write(to, File.ReadAllBytes(from)));
}
