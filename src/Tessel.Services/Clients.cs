namespace Tessel.Services;

/// <summary>
/// Everything outside the game. A client answers on a thread of its own, so its answers must be posted to the main loop.
/// </summary>
public sealed record Clients(
    IAdsClient Ads,
    IAnalyticsClient Analytics,
    IRemoteConfigClient RemoteConfig,
    IPushClient Push,
    ICrashReportClient CrashReports,
    IGameServicesClient GameServices,
    ICloudFileClient CloudFiles,
    ISocialClient Social,
    IDevicePlugin Device)
{
    static readonly PerRun<Clients?> OfRun = new();

    public static Clients Current
    {
        get => OfRun.Value ?? throw new InvalidOperationException("The game has not been given its clients.");
        set => OfRun.Value = value;
    }
}
