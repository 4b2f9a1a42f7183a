/*
 * Grades the device as low, medium or high from the version number in its system's name.
 * SetDeviceQuality reads and stores the grade, and GetDeviceQuality only returns what is stored,
 * so the former has to run first.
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

    /// <summary>Classifies a phone by the version of its system.</summary>
    public static void SetDeviceQuality()
    {
        string system = App.Device.OperatingSystem;
        // Android's number is taken from the three characters after the first hyphen: "API-28 "
        // yields "28 ", which parses despite the space and grades as High. Platforms other than
        // the two phone systems are High.
        _eDeviceQuality.Value = App.Device.Platform switch
        {
            Platform.Android => Grade(system.SkipWhile(letter => letter != '-').Skip(1).Take(3), medium: 19, high: 23),
            Platform.IOS => Grade(system.Replace("iPhone OS ", "").Take(1), medium: 7, high: 8),
            _ => E_DeviceQuality.High,
        };
    }

    /// <summary>
    /// Text that isn't a number counts as Low. Both bounds are inclusive: on Android 19 to 22 is
    /// Medium and 23 is High.
    /// </summary>
    static E_DeviceQuality Grade(IEnumerable<char> digits, int medium, int high)
    {
        if (!int.TryParse(string.Concat(digits), out int version) || version < medium)
            return E_DeviceQuality.Low;
        return version < high ? E_DeviceQuality.Medium : E_DeviceQuality.High;
    }
}
