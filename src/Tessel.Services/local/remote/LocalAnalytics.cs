/*
 * Appends events to a log once EnableCollection has been called; Record skips that check, so a
 * line given to it directly is written either way.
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

    public void Record(string line) => _log.Append(line);
}
