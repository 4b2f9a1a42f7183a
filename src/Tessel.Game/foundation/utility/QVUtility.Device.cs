/*
 * Derives a quality grade from the version in the operating system's name and stores it for
 * GetDeviceQuality, which does no work of its own. SetDeviceQuality selects the text and bounds by
 * platform, NumberAt reads the number and Classify compares it.
 */
namespace Tessel.Game;

public static partial class QVUtility
{
    public enum E_DeviceQuality
    {
        Low,
        Medium,
        High,
    }

    static readonly PerRun<E_DeviceQuality> _eDeviceQuality = new();

    public static E_DeviceQuality GetDeviceQuality() => _eDeviceQuality.Value;

    public static string GetDeviceID() => App.Device.Id;

    /// <summary>Classifies the device by the age of its operating system.</summary>
    public static void SetDeviceQuality() => _eDeviceQuality.Value = App.Device switch
    {
        { Platform: Platform.Android, OperatingSystem: var system } =>
            Classify(NumberAt(system, system.IndexOf('-') + 1, length: 3), medium: 19, high: 23),
        { Platform: Platform.IOS, OperatingSystem: var system } =>
            Classify(NumberAt(system.Replace("iPhone OS ", ""), 0, length: 1), medium: 7, high: 8),
        _ => E_DeviceQuality.High,
    };

    /// <summary>
    /// The bounds belong to the higher grade: with 19 and 23, 22 is Medium and 23 is High.
    /// </summary>
    static E_DeviceQuality Classify(int version, int medium, int high) =>
        version < medium ? E_DeviceQuality.Low : version < high ? E_DeviceQuality.Medium : E_DeviceQuality.High;

    /// <summary>
    /// Returns −1 for anything unreadable, which lies below both medium bounds and so ends as Low.
    /// The length is cut to what the text still has, so a short text doesn't throw. Without a
    /// hyphen the search gives −1, the start becomes 0, and letters there fail to parse.
    /// </summary>
    static int NumberAt(string text, int start, int length) =>
        int.TryParse(text.AsSpan(start, Math.Min(length, text.Length - start)), out int number) ? number : -1;
}
