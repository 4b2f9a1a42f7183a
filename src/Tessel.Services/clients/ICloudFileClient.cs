namespace Tessel.Services;

public enum DownloadState
{
    None,
    Done,
    NotFound,
    Retry,
    InProgress,
    Failed,
}

/// <summary>The other platform's cloud, which holds whole files by their names. Main thread only.</summary>
public interface ICloudFileClient
{
    DownloadState State { get; }

    bool Upload(string path);

    void Download(string path);
}
