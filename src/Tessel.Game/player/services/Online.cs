namespace Tessel.Game;

/// <summary>How every online action begins: the wait blocker goes up and the connection is probed.</summary>
public static class Online
{
    public static bool IsWaiting
    {
        get => GlobalManager.Instance.LoadingPopup.IsActiveSelf;
        set => GlobalManager.Instance.LoadingPopup.SetActive(value);
    }

    /// <summary>The blocker stays up for the action, which takes it down when its wait is over.</summary>
    /// <param name="afterOffline">Runs when the player has closed the message that there is no connection.</param>
    public static void Begin(Action action, Action? afterOffline = null)
    {
        IsWaiting = true;
        QVUtility.SetStartRoutine(QVUtility.GetInternetState(isOnline =>
        {
            if (isOnline)
                action();
            else
                Fail(Localized.Text(Strings.Offline), afterOffline);
        }));
    }

    /// <summary>For an action that has nothing more to wait for.</summary>
    public static void Run(Action action) => Begin(() =>
    {
        IsWaiting = false;
        action();
    });

    /// <summary>Ends the wait with a message.</summary>
    public static void Fail(string message, Action? afterwards = null)
    {
        IsWaiting = false;
        PopupSingleton.Instance.ShowNormal(message, afterwards);
    }
}
