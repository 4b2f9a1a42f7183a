/*
 * Sends file uploads, downloads and state queries to the cloud client on iOS, and answers them
 * with fixed values elsewhere. A notification asked for by type shares its lookup with
 * AndroidPluginReceiver, then ends in an overload with an empty body.
 */
using static Tessel.Game.AndroidPluginReceiver;

namespace Tessel.Game;

/// <summary>The other platform's bridge. Its cloud works only there; everything else does nothing anywhere.</summary>
public sealed class NativePluginConnector : QVSingletonForSceneNode<NativePluginConnector>
{
    public const int LOCAL_PUSH_HEART_BASE_ID = AndroidPluginReceiver.LOCAL_PUSH_HEART_BASE_ID;

    /// <summary>
    /// Null off iOS, which makes an upload return false, a download do nothing and the state read
    /// None. The platform is checked at each use.
    /// </summary>
    static ICloudFileClient? Cloud => App.Device.Platform == Platform.IOS ? Clients.Current.CloudFiles : null;

    public bool ReqiCloudFileUpload(string path) => Cloud?.Upload(path) ?? false;

    public void ReqiCloudFileDownload(string path) => Cloud?.Download(path);

    /// <summary>
    /// Code that waits for a download must also accept None as an answer, since off iOS it gets no
    /// other.
    /// </summary>
    public DownloadState ReqisDownloadCompleted() => Cloud?.State ?? DownloadState.None;

    public void SendLocalPushNotification(E_LocalPushType type, int delaySeconds)
    {
        // An unknown type is still logged by NotificationOf, and no consent is asked on this path.
        if (NotificationOf(type) is var (id, title, text))
            SendLocalPushNotification(delaySeconds, id, name: "", Localized.Text(title), Localized.Text(text));
    }

    public void CancelLocalPushNotification(E_LocalPushType type, int id)
    {
        if (type != E_LocalPushType.HEART)
            LogUnknown(type);
    }

    /// <summary>
    /// Callers get empty text, not null.
    /// </summary>
    public string GetKeyHash() => "";
    public string ReqCountryCodeIOS() => "";
    public void SendLocalPushNotification(int delaySeconds, int id, string name, string title, string text) { }
    public void CancelLocalPushNotification(int id) { }
    public void CancelAllLocalPushNotification() { }
    public void ClearIconBadgeNumber() { }
    public void ShowToastMessage(string text) { }
    public void HideSoftKey() { }
    public void NativeLog(string text) { }
    public void shareText(string subject, string text) { }
    public void ShareAndroidText(string subject, string text) { }
    public void ReqShareAction(string text) { }
    public void ReqSyncICloudFile(string path) { }
}
