namespace Tessel.Services;

/// <summary>What the maker's plug-in and the system offer. Main thread only.</summary>
public interface IDevicePlugin
{
    /// <summary>Binds the plug-in class; before any other call.</summary>
    void SetContext(string pluginClass);

    string GetCountryCode();

    void SendToast(string text);

    /// <summary>Replaces an earlier notification with that id.</summary>
    void SendLocalNotification(int delaySeconds, int id, string name, string title, string text);

    /// <summary>Opens the share sheet.</summary>
    void Share(string subject, string title, string text);

    void ExitApplication();
}
