namespace Tessel.Game;

/// <summary>The game's log. Errors are always written, and reported as non-fatal; any thread may log one.</summary>
public static partial class QVDebug
{
    public static void LogError(object? message, object? context = null)
    {
        Report($"{message}");
        Engine.Log.Error($"{message}", context);
    }

    static void Report(string? message) =>
        Clients.Current.CrashReports.RecordNonFatal($"QVDebug.RecordCustomException : {message}");
}
