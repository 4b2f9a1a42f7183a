/*
 * Draws toasts and due notifications in the game's window and turns sharing into a copy to the
 * clipboard. SetContext must come before SendLocalNotification, because it creates the scheduler
 * which that call uses.
 */
namespace Tessel.Services.Local;

/// <summary>The phone's services, as a desktop window can give them.</summary>
sealed class LocalDevice : IDevicePlugin
{
    Notifications? _notifications;

    /// <summary>
    /// Only the first call creates the scheduler; another one would start a second ticker over the
    /// same file.
    /// </summary>
    public void SetContext(string pluginClass) =>
        _notifications ??= new Notifications(due => Toast.Show($"{due.title}\n{due.text}"));

    public string GetCountryCode() => App.Device.Country;

    public void SendToast(string text) => Toast.Show(text);

    public void SendLocalNotification(int delaySeconds, int id, string name, string title, string text)
    {
        var due = Clock.Now.AddSeconds(delaySeconds);
        _notifications!.Schedule(new() { id = id, dueTicks = due.Ticks, title = title, text = text });
    }

    public void Share(string subject, string title, string text)
    {
        App.SetClipboard(text);
        Resources.TryCloneTemplate("CopiedToast");
    }

    public void ExitApplication() => App.Quit();
}
