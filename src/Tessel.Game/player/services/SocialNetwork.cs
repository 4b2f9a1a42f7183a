namespace Tessel.Game;

public static class SocialNetwork
{
    static ISocialClient Client => Clients.Current.Social;

    /// <summary>Starts the client if that has not happened yet, and then tells it that the game is in use.</summary>
    public static void EnsureStarted()
    {
        if (!Client.IsInitialized)
            Client.Initialize(() => MainThreadDispatcher.Instance.AddThread(InitCallback));
    }

    public static void ReportActivation()
    {
        InitCallback();
        EnsureStarted();
    }

    static void InitCallback()
    {
        if (Client.IsInitialized)
            Client.ActivateApp();
    }
}
