/*
 * Formats a log line with time, caller, message and an optional object dump, then stores it in a
 * bounded list and, if there is a writer, in a file. Only the overload that takes a stack depth
 * does this; the other two have empty bodies. InitializeFileInfo supplies the writer, or null
 * outside the two editors.
 */
using System.Diagnostics;

namespace Tessel.Game;

// Timestamped lines for the developer overlay and, in the editor, for a file. The game writes none.
public static partial class QVDebug
{
    const int MAX_LOG_LINE = 100;

    static readonly PerRun<List<string>> _listLog = new(() => []);
    static readonly PerRun<StreamWriter?> streamWriter = new(InitializeFileInfo);

    /// <summary>The most recent lines, oldest first.</summary>
    public static List<string> logList => _listLog.Value;

    /// <summary>
    /// True for every platform but the two editors, desktop players included.
    /// </summary>
    static bool IsMobile => App.Device.Platform is not (Platform.WindowsEditor or Platform.MacEditor);

    internal static void WriteLog(string message) { }

    internal static void WriteLog(string message, object?[] context) { }

    /// <summary>
    /// Depth 0 names this method itself and 1 its direct caller, so a wrapper in between must add
    /// one.
    /// </summary>
    internal static void WriteLog(int stackDepth, string message, params object?[] context)
    {
        var caller = new StackFrame(stackDepth).GetMethod();
        string dump = context.Length > 0 ? $",\"{ContextDump.MakeContext(context)}\"" : "";
        string line = $"{Clock.Now:yyyy/MM/dd,HH:mm:ss.fff,}{caller?.DeclaringType?.Name}.{caller?.Name}(),{message}{dump}\r\n";
        logList.Add(line);
        // One line is added per call, so removing one is enough: the 101st pushes out the oldest.
        if (logList.Count > MAX_LOG_LINE)
            logList.RemoveAt(0);
        streamWriter.Value?.Write(line);
    }

    static StreamWriter? InitializeFileInfo()
    {
        if (IsMobile)
            return null;
        var folder = Directory.CreateDirectory($"{App.DataFolder}/../Log/");
        string localFilePath = Path.Combine(folder.FullName, $"{Clock.Now:yyyyMMdd_HHmmss}_Quarv.txt");
        // Sharing lets other programs open the file while it is being written, and AutoFlush makes
        // each line visible to them at once.
        var file = new FileStream(localFilePath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        return new StreamWriter(file) { AutoFlush = true };
    }
}
