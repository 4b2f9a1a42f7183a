/*
 * Passes country, toast, exit and notification calls on to the device client. The country code is
 * kept here and also decides isEU in GameConfig. A notification asked for by type gets its id and
 * texts from NotificationOf, then goes through Consent.Record before it reaches the device.
 */
namespace Tessel.Game;

/// <summary>The bridge to the maker's plug-in: the country code and the local notifications.</summary>
public sealed class AndroidPluginReceiver : QVSingletonForSceneNode<AndroidPluginReceiver>
{
    public enum E_LocalPushType
    {
        HEART,
        DAY_1,
    }

    public const int LOCAL_PUSH_HEART_BASE_ID = 10000, LOCAL_PUSH_DAY1 = 20000;

    const string PluginClass = "com.quarvel.secondplugin.CountryCode";

    public string countryCode { get; private set; } = "";

    /// <summary>The handle of the plug-in's class.</summary>
    static IDevicePlugin ajc2 => Clients.Current.Device;

    public void GetCountryCode() => ReceiveCountryCode(ajc2.GetCountryCode());

    public void ReceiveCountryCode(string code)
    {
        countryCode = code;
        GameConfig.Instance.isEU = GameConfig.Instance.IsEuropeanUnion(code);
    }

    public void SendToastMessage(string text) => ajc2.SendToast(text);

    public void ExitApplication() => ajc2.ExitApplication();

    public void SendLocalPushNotification(int delaySeconds, int id, string name, string title, string text) =>
        ajc2.SendLocalNotification(delaySeconds, id, name, title, text);

    /// <summary>One that waits for the player's consent keeps its moment.</summary>
    public void SendLocalPushNotification(E_LocalPushType type, int delaySeconds)
    {
        // NotificationOf has already logged an unknown type; its null fails the pattern and ends
        // the call.
        if (NotificationOf(type) is not var (id, title, text))
            return;
        // The due time is fixed now because the recorded action may run later. A delay of 3600
        // seconds that gets consent after 600 is sent as 3000. Rounding keeps 3599.99 from being
        // cut to 3599, and the texts are looked up only when the action runs.
        var due = Clock.Now.AddSeconds(delaySeconds);
        Consent.Record(() => SendLocalPushNotification(
            (int)Math.Round((due - Clock.Now).TotalSeconds), id, name: "", Localized.Text(title), Localized.Text(text)));
    }

    internal static (int Id, int Title, int Text)? NotificationOf(E_LocalPushType type)
    {
        // Past this check, whatever is not HEART is taken as DAY_1, so a new member of the enum
        // needs its own case here.
        if (Enum.IsDefined(type))
        {
            return type == E_LocalPushType.HEART
                ? (LOCAL_PUSH_HEART_BASE_ID, Strings.HeartsFullTitle, Strings.HeartsFullBody)
                : (LOCAL_PUSH_DAY1, Strings.ComeBackTitle, Strings.ComeBackBody);
        }
        LogUnknown(type);
        return null;
    }

    internal static void LogUnknown(E_LocalPushType type) => QVDebug.LogError($"Check [E_LocalPushType] = {type}");

    protected override void QuarvAwake() => ajc2.SetContext(PluginClass);
}
