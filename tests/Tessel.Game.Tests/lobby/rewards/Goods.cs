namespace Tessel.Game.Tests;

/// <summary>What a player holds. The hearts include the extra stock.</summary>
readonly record struct Goods(int Coins = 0, int Hearts = 0, int Hints = 0)
{
    /// <summary>By the stored profile, so that a grant counts only once it is saved.</summary>
    public static Goods Saved => new(
        PreferenceStore.GetInt("coin", GameConfig.default_coin),
        PreferenceStore.GetInt("heart", GameConfig.MAX_HEART) + PreferenceStore.GetInt("max_heart"),
        PreferenceStore.GetInt("hint"));

    public static Goods operator +(Goods one, Goods other) =>
        new(one.Coins + other.Coins, one.Hearts + other.Hearts, one.Hints + other.Hints);
}
