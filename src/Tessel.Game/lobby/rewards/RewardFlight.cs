namespace Tessel.Game;

/// <summary>Goods on their way from the middle of the screen to the top bar. They outlive the popup that sent them.</summary>
static class RewardFlight
{
    const float HeartDelay = 0.1f;

    public static void Coin(Action onLanded)
    {
        var (coin, seconds) = Launch(GlobalManager.Instance.coin_eff);
        var target = Purse.CoinIcon;
        Vector2[] path = [Vector2.Zero, new(39, 152), new(63, 291), new(38, 416), target + new Vector2(0, 10), target];
        Tween.AlongPath(coin, path, seconds).With(Ease.InOutCirc).Then(coin.Destroy + onLanded);
    }

    public static void Heart(Action onLanded)
    {
        var (heart, seconds) = Launch(GlobalManager.Instance.heart_eff);
        Tween.AlongCurve(heart, Vector2.Zero, new(-100, 300), new(0, 200), LobbyUI.Instance!.GetHeartPos, seconds - HeartDelay)
            .After(HeartDelay).With(Ease.InOutBack).Then(heart.Destroy + onLanded);
    }

    /// <returns>The effect, and the length of its clip, which is the time that it flies.</returns>
    static (Node Effect, float Seconds) Launch(Node template)
    {
        var effect = template.CloneAt(Vector2.Zero, PopupSingleton.Instance.Node);
        return (effect, effect.Get<Animator>().CurrentClip.Length);
    }
}
