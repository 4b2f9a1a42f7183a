/*
 * Writes analytics events and crash reports to two logs. LocalSocial has no log of its own: it
 * records through the LocalAnalytics that it is given, so activations stand among the events.
 */
namespace Tessel.Services.Local;

sealed class LocalAnalytics : IAnalyticsClient
{
    readonly BoundedLog _log = new("analytics.log");
    bool _isCollecting;

    public void EnableCollection() => _isCollecting = true;

    public void LogEvent(string name, string parameter, string value)
    {
        if (_isCollecting)
            Record($"{name} {parameter}={value}");
    }

    /// <summary>
    /// Does not look at _isCollecting, so LocalSocial's line is written even before collection is
    /// enabled.
    /// </summary>
    public void Record(string line) => _log.Append(line);
}

sealed class LocalCrashReports : ICrashReportClient
{
    readonly BoundedLog _log = new("crash-reports.log");

    public void RecordNonFatal(string message) => _log.Append($"[{App.Version}, {App.Device.OperatingSystem}] {message}");
}

sealed class LocalSocial(LocalAnalytics analytics) : ISocialClient
{
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The flag is set before done is called, so that the callback already finds it true.
    /// </summary>
    public void Initialize(Action done) => App.RunInBackground(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => analytics.Record("app_activated");
}
