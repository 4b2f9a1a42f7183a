/*
 * Appends each non-fatal message to a log, headed by the app's version and the operating system.
 */
namespace Tessel.Services.Local;

sealed class LocalCrashReports : ICrashReportClient
{
    readonly BoundedLog _log = new("crash-reports.log");

    public void RecordNonFatal(string message) => _log.Append($"[{App.Version}, {App.Device.OperatingSystem}] {message}");
}
