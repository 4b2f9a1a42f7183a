namespace Tessel.Game;

/// <summary>Changes the account through whichever top bar is shown, the stage's or the lobby's, so that it is redrawn.</summary>
static class Purse
{
    public static bool IsInStage => GlobalManager.Instance.currentScene == E_Scene.InGame;

    public static Animator CoinCounter => IsInStage ? IngameManager.Instance.ani_coin : LobbyUI.Instance!.coin_ani;

    public static Vector2 CoinIcon =>
        IsInStage ? IngameManager.Instance.GetIngameCoinIconPos.WorldPosition : LobbyUI.Instance!.GetCoinPos;

    /// <summary>0 only redraws.</summary>
    public static void AddCoins(int coins)
    {
        if (IsInStage)
            IngameManager.Instance.CurrentCoin = coins;
        else
            LobbyUI.Instance!.CurrentCoin = coins;
    }

    /// <inheritdoc cref="AddCoins"/>
    public static void AddHearts(int hearts)
    {
        if (!IsInStage)
        {
            LobbyUI.Instance!.UpdateHeartAni(hearts);
            return;
        }
        MyInfo.Account.AddHeartAndCheckMax = hearts;
        PopupSingleton.Instance.Get<PopupGameFailed>()?.UpdateHeartCount();
        PopupSingleton.Instance.Get<PopupChallengeResult>()?.UpdateHeartCount();
    }
}
