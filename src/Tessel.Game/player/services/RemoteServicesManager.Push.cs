/*
 * Collects the heart, coin and hint amounts of push messages until InitPushReward clears them. The
 * listener delivers each message on the main loop to OnMessageReceived, which fills Pending, and
 * the value properties read from it.
 */
namespace Tessel.Game;

// A push message leaves rewards for the lobby to hand over. They are kept in memory only.
public static partial class RemoteServicesManager
{
    const string Hearts = "heart", Coins = "coin", Hints = "hint";

    static readonly PerRun<Dictionary<string, int>> Pending = new(() => []);

    public static int heart_value => Pending.Value.GetValueOrDefault(Hearts, QVDataManager.EMPTY);
    public static int coin_value => Pending.Value.GetValueOrDefault(Coins, QVDataManager.EMPTY);
    public static int hint_value => Pending.Value.GetValueOrDefault(Hints, QVDataManager.EMPTY);

    public static bool CheckPushReward => Pending.Value.Count > 0;

    public static void InitPushReward() => Pending.Value.Clear();

    static void SetRemoteServicesMessagingListeners() =>
        Clients.Current.Push.Listen(
            MainThreadDispatcher.OnMainLoop<IReadOnlyList<KeyValuePair<string, string>>>(OnMessageReceived));

    static void OnMessageReceived(IReadOnlyList<KeyValuePair<string, string>> message)
    {
        foreach (var (key, text) in message)
        {
            // Other keys are passed over before parsing, so they log no error. Zero and negative
            // amounts are dropped, and a repeated key replaces: 3 hearts, then 5, leaves 5.
            if (key is Hearts or Coins or Hints && ReadInteger(key, text) is int amount and > 0)
                Pending.Value[key] = amount;
        }
    }
}
