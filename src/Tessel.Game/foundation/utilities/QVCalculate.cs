using System.Diagnostics;

namespace Tessel.Game;

/// <summary>Geometry, colours and files. Offered by the framework; the game does not call these.</summary>
public static partial class QVCalculate
{
    public enum E_TouchState
    {
        NONE,
        BEGAN,
        HOLD,
        ENDED,
    }

    /// <summary>A point on an arc from one point to another.</summary>
    public static Vector2 GetSlerp(Vector2 a, Vector2 b, float t, bool clockwise)
    {
        var centre = (a + b) / 2 + new Vector2(0, clockwise ? 1 : 0);
        var (from, to) = (a - centre, b - centre);
        float turn = MathF.Atan2(Vector2.Cross(from, to), Vector2.Dot(from, to));
        float stretch = from == Vector2.Zero ? 0 : float.Lerp(from.Length(), to.Length(), t) / from.Length();
        return centre + Vector2.Transform(from, Matrix3x2.CreateRotation(turn * t)) * stretch;
    }

    public static void SetLocalPositionZ(Node node, float z) => node.Depth = z;

    public static void SetLocalPosition(Node node, float x, float y) => node.LocalPosition = new(x, y);

    public static E_TouchState GetTouchStateOneFinger() =>
        Input.PointerWentDown ? E_TouchState.BEGAN
        : Input.PointerIsDown ? E_TouchState.HOLD
        : Input.PointerWentUp ? E_TouchState.ENDED : E_TouchState.NONE;

    public static Vector2 GetTouchPosition() => Input.PointerInWorld;

    public static Vector2 GetScreenToWorldPoint(Vector2 screenPoint) => Camera.ScreenToWorld(screenPoint);

    public static string GetHexFromColor(Color color) =>
        string.Concat(new[] { color.R, color.G, color.B, color.A }.Select(channel => $"{(byte)MathF.Round(channel * 255):X2}"));

    public static Color HexToColor(string hex) => Color.Parse($"#{hex[..8]}");

    /// <summary>
    /// Makes the folders of a file's path: on its drive when it names one, and otherwise below the data folder.
    /// </summary>
    public static void CreateLocalDirectory(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            QVDebug.LogError("strLocalPath_ is null");
            return;
        }
        string folder = path[..Math.Max(path.LastIndexOf('/'), 0)];
        if (!folder.Contains('/'))
            return;
        bool namesDrive = new[] { "c:/", "d:/" }.Any(drive => folder.Contains(drive, StringComparison.OrdinalIgnoreCase));
        Directory.CreateDirectory(namesDrive || folder.StartsWith(App.DataFolder) ? folder : Path.Join(App.DataFolder, folder));
    }

    /// <summary>Waits until the command has ended.</summary>
    public static void ExecuteProcess(string command, string arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { UseShellExecute = true, CreateNoWindow = true };
        using var process = Process.Start(start);
        process?.WaitForExit();
    }
}
