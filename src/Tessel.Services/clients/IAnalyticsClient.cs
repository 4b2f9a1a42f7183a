/*
 * Switches collection on and logs events, each with one text parameter.
 */
namespace Tessel.Services;

public interface IAnalyticsClient
{
    void EnableCollection();

    void LogEvent(string name, string parameter, string value);
}
