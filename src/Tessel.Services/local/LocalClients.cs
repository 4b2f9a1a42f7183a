namespace Tessel.Services.Local;

/// <summary>Clients that keep everything on this machine.</summary>
public static class LocalClients
{
    /// <summary>The folder of the logs, in the data folder.</summary>
    public const string LogFolder = "logs";

    public static Clients Create()
    {
        var errors = new BoundedLog("errors.log");
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                errors.Append(entry.Message);
        };

        var analytics = new LocalAnalytics();
        return new Clients(
            new HouseAds(), analytics, new LocalRemoteConfig(), new PushInbox(), new LocalCrashReports(),
            new LocalGameServices(), new LocalCloudFiles(), new LocalSocial(analytics), new LocalDevice());
    }
}
