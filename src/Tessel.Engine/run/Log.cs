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
}
