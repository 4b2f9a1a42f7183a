namespace Tessel.Services;

public interface ICrashReportClient
{
    /// <summary>Any thread may report.</summary>
    void RecordNonFatal(string message);
}
