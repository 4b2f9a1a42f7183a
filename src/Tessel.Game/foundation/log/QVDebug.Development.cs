using System.Diagnostics;

namespace Tessel.Game;

// Information and warnings: calls to them are compiled only into development builds.
public static partial class QVDebug
{
    const string PcDevelopment = "QUARV_PC_DEV";
    const string MobileDevelopment = "QUARV_MOBILE_DEV";

    static readonly PerRun<bool> bWrite = new(() => true);

    public static bool isDebugBuild =>
#if QUARV_PC_DEV || QUARV_MOBILE_DEV
        true;
#else
        false;
#endif

    public static void EnableLog(bool isOn) => bWrite.Value = isOn;

    [Conditional(PcDevelopment), Conditional(MobileDevelopment)]
    public static void Log(object? message, object? context = null) => Write(Engine.Log.Information, message, context);

    [Conditional(PcDevelopment), Conditional(MobileDevelopment)]
    public static void Log<T>(List<T> messages) => Write(Engine.Log.Information, Join(messages));

    [Conditional(PcDevelopment), Conditional(MobileDevelopment)]
    public static void LogWarning(object? message, object? context = null) => Write(Engine.Log.Warning, message, context);

    [Conditional(PcDevelopment), Conditional(MobileDevelopment)]
    public static void LogWarning<T>(List<T> messages) => Write(Engine.Log.Warning, Join(messages));

    static void Write(Action<string, object?> log, object? message, object? context = null)
    {
        if (bWrite.Value)
            log($"{message}", context);
    }
}
