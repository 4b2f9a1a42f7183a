namespace Tessel.Game;

/// <summary>The game's log. An error is also sent as a non-fatal report, and the game goes on. Any thread may write.</summary>
public static partial class QVDebug
{
    public static void LogError(object? message, object? context = null)
    {
        RecordCustomException(message);
        Engine.Log.Error($"{message}", context);
    }

    public static void LogError<T>(List<T> messages)
    {
        RecordCustomException(string.Concat(messages.Select(message => $", {message}")));
        Engine.Log.Error(Join(messages));
    }

    public static void LogException(Exception exception, object? context = null)
    {
        RecordCustomException(exception.StackTrace);
        Engine.Log.Exception(exception, context);
    }

    static string Join<T>(List<T> messages) => string.Join(", ", messages);

    static void RecordCustomException(object? message) =>
        _ = $"QVDebug.RecordCustomException : {message}";
}
