namespace Tessel.Game;

/// <summary>
/// Where the player is asked for consent, what the game would keep about their play waits for the answer: it is written once
/// they agree, and dropped when they refuse.
/// </summary>
public static class Consent
{
    static readonly PerRun<List<Action>> Held = new(() => []);

    /// <summary>The player is in a country that asks, and has not agreed.</summary>
    public static bool IsAwaited => GameConfig.Instance.isEU && PreferenceStore.GetInt(PopupGDPR.AgreedKey) == 0;

    /// <summary>Writes at once, or holds the writing until the answer.</summary>
    public static void Record(Action write)
    {
        if (IsAwaited)
            Held.Value.Add(write);
        else
            write();
    }

    /// <summary>Writes what was held, in its order, or drops it.</summary>
    public static void Settle(bool agrees)
    {
        Action[] held = [.. Held.Value];
        Held.Value.Clear();
        if (agrees)
            Array.ForEach(held, write => write());
    }
}
