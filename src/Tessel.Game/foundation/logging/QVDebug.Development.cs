/*
 * Writes information and warnings when the runtime flag allows it, and errors and exceptions
 * regardless of that flag. Log and LogWarning pass two gates: the compiler's switches, then
 * bWrite. LogError and LogException go to Report first and then to the engine's log.
 */
using System.Diagnostics;

namespace Tessel.Game;

// Information and warnings exist only in builds that define one of the two development switches.
public static partial class QVDebug
{
    const string PcSwitch = "QUARV_PC_DEV", MobileSwitch = "QUARV_MOBILE_DEV";

    static readonly PerRun<bool> Writes = new(() => true);

    public static bool bWrite => Writes.Value;

    /// <summary>
    /// Looks at how the assembly was compiled, with JIT optimisation disabled or not, and not at
    /// the two switches.
    /// </summary>
    public static bool isDebugBuild => typeof(QVDebug).Assembly.GetCustomAttributes(typeof(DebuggableAttribute), false)
        is [DebuggableAttribute { IsJITOptimizerDisabled: true }];

    public static void EnableLog(bool enable) => Writes.Value = enable;

    /// <summary>
    /// Either symbol is enough to keep a call. With neither defined at the call site, the call
    /// vanishes together with the evaluation of its arguments, so these must have no needed side
    /// effects.
    /// </summary>
    [Conditional(PcSwitch), Conditional(MobileSwitch)]
    public static void Log(object? message, object? context = null)
    {
        if (bWrite)
            Engine.Log.Information(TextOf(message), context);
    }

    [Conditional(PcSwitch), Conditional(MobileSwitch)]
    public static void LogWarning(object? message, object? context = null)
    {
        if (bWrite)
            Engine.Log.Warning(TextOf(message), context);
    }

    public static void LogError(object?[] messages)
    {
        Report(string.Concat(messages.Select(message => $", {message}")));
        Engine.Log.Error(TextOf(messages));
    }

    public static void LogException(Exception exception, object? context = null)
    {
        // The stack trace is null for an exception that was never thrown.
        Report(exception.StackTrace);
        Engine.Log.Exception(exception, context);
    }

    /// <summary>
    /// An array is joined, so 1 and 2 give "1, 2"; a null message gives an empty text.
    /// </summary>
    static string TextOf(object? message) => message is object?[] list ? string.Join(", ", list) : $"{message}";
}
