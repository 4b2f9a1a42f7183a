/*
 * Moves the account document between the device and the cloud as text files that the native bridge
 * uploads and downloads. Save writes a local file, copies it over the server copy and asks for its
 * upload; Load asks for a download, polls the bridge until it settles and reads the server copy.
 * Both are routines that report through one of their two callbacks.
 */
namespace Tessel.Game;

/// <summary>The other platform's cloud save, which goes through files and its bridge.</summary>
static class CloudFileSave
{
    const float SettleSeconds = 0.5f, PollSeconds = 0.1f, RetrySeconds = 1;

    static string ServerCopy => QVUtility.GetPath(QVGameServices.SaveDataFileServer_iOS);

    public static IEnumerator Save(Action<string> onSuccess, Action<string> onFailure)
    {
        string document = QVUtility.ConvertJsonFromUserAccount();
        bool isWritten = TryOnDisk(() => QVUtility.WriteSaveTxtFile_iOS(document));
        yield return WaitCache.WaitSeconds(SettleSeconds);
        // The chain stops at the first failure, so a failed write or copy never uploads an older
        // file.
        if (isWritten
            && TryOnDisk(() => File.Copy(QVUtility.GetPath(QVGameServices.SaveDataFile_iOS), ServerCopy, overwrite: true))
            && NativePluginConnector.Instance.ReqiCloudFileUpload(ServerCopy))
            onSuccess(document);
        else
            onFailure(Localized.Text(Strings.SignInFailed));
    }

    public static IEnumerator Load(Action<string> onSuccess, Action<string> onFailure)
    {
        var bridge = NativePluginConnector.Instance;
        var state = DownloadState.None;
        do
        {
            // None and Retry send a request; InProgress only waits for the one already sent.
            if (state != DownloadState.InProgress)
                bridge.ReqiCloudFileDownload(ServerCopy);
            yield return WaitCache.WaitSeconds(state == DownloadState.Retry ? RetrySeconds : PollSeconds);
        }
        while ((state = bridge.ReqisDownloadCompleted()) is DownloadState.InProgress or DownloadState.Retry);

        string document = "";
        void Read() => document = QVUtility.GetLocalTxtSaveData_iOS(QVGameServices.SaveDataFileServer_iOS);
        // NotFound succeeds with the empty document, which tells the caller that the cloud holds
        // no save.
        if (state == DownloadState.NotFound || (state == DownloadState.Done && TryOnDisk(Read)))
            onSuccess(document);
        else
            onFailure(Localized.Text(Strings.SignInFailed));
    }

    static bool TryOnDisk(Action work) => Disk.Try(App.DataFolder, work);
}
