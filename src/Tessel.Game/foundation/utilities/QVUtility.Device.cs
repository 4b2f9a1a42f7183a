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
        static E_DeviceQuality Grade(string digits, int medium, int high) =>
            (int.TryParse(digits, out int version) ? version : -1) >= high ? E_DeviceQuality.High
            : version >= medium ? E_DeviceQuality.Medium : E_DeviceQuality.Low;

        string system = App.Device.OperatingSystem;
        _eDeviceQuality.Value = App.Device.Platform switch
        {
            Platform.Android => Grade(string.Concat(system.SkipWhile(letter => letter != '-').Skip(1).Take(3)), medium: 19, high: 23),
            Platform.IOS => Grade(string.Concat(system.Replace("iPhone OS ", "").Take(1)), medium: 7, high: 8),
            _ => E_DeviceQuality.High,
        };
    }
}
