namespace Tessel.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, object? Context = null, Exception? Exception = null);

/// <summary>The engine's log. Any thread may write to it.</summary>
public static class Log
{
    static readonly PerRun<Action<LogEntry>?> Listeners = new();

    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry> Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Information(string message, object? context = null) => Write(new(LogLevel.Information, message, context));

    public static void Warning(string message, object? context = null) => Write(new(LogLevel.Warning, message, context));

    public static void Error(string message, object? context = null) => Write(new(LogLevel.Error, message, context));

    /// <summary>
    /// What went wrong, fit for one line of the log. A JSON reader quotes the token that it could not read, and in a damaged
    /// file that may be any bytes, line breaks among them: then only where it went wrong is told.
    /// </summary>
    public static string Describe(Exception failure)
    {
        string message = failure.Message;
        if (!message.Any(IsUnprintable))
            return message;
        return failure is System.Text.Json.JsonException { LineNumber: { } line, BytePositionInLine: { } at }
            ? $"It is not the JSON that it should be: it goes wrong at line {line + 1}, byte {at + 1}."
            : string.Concat(message.Select(letter => IsUnprintable(letter) ? '?' : letter));
    }

    public static void Exception(Exception exception, object? context = null) =>
        Write(new(LogLevel.Error, exception.ToString(), context, exception));

    /// <summary>Runs a callback; an exception is logged and ends that callback only.</summary>
    internal static void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    internal static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Exception(exception, target);
        }
    }

    static void Write(LogEntry entry)
    {
        Runtime.Current.Host.Write(entry);
        Listeners.Value?.Invoke(entry);
    }

    static bool IsUnprintable(char letter) => char.IsControl(letter) || letter == '\uFFFD';
}
