/*
 * Settles whether a stage that has run out of time goes on. Coins and the advert both end in GoOn,
 * which continues the stage and closes the offer; close and the back key go through OnBack to
 * Refuse, which opens the losing screen. Each choice is logged before it is acted on.
 */
namespace Tessel.Game;

/// <summary>Offers more time, for coins or for an advert.</summary>
public sealed class PopupContinue : DecisionPopup
{
    /// <summary>
    /// Rises with the continues already used: a count of 0 gives continue_price_1, 2 gives
    /// continue_price_3, and 3 or more stays at continue_price_4.
    /// </summary>
    static int Price => IngameManager.Instance.continueCount switch
    {
        0 => GameConfig.continue_price_1,
        1 => GameConfig.continue_price_2,
        2 => GameConfig.continue_price_3,
        _ => GameConfig.continue_price_4,
    };

    static bool isContinueAD => RemoteServicesManager.OffersAdvert(E_REMOTE_CONFIG.is_continue_ad);

    QVText addtime => Body.Get<QVText>("clock/add_time");
    QVText coinCount => Body.Get<QVText>("button/button_continue/coinCount");
    Button btnContinue => Body.Get<Button>("button/button_continue");
    Button btnAD => Body.Get<Button>("button/button_ad");
    Button btnClose => Body.Get<Button>("button/button_close");

    protected override void QuarvAwake()
    {
        SetSilent();
        base.QuarvAwake();
        addtime.text = $"+{GameConfig.continue_add_time}{Localized.Text(Strings.SecondsSuffix)}";
        coinCount.text = $"x{Price}";
        Bind(btnContinue, PayCoins);
        Bind(btnAD, WatchAdvert);
        Bind(btnClose, OnBack);

        if (isContinueAD)
            return;
        btnAD.Node.SetActive(false);
        // With the advert button gone, the coin button moves to x = 0 and keeps its height.
        btnContinue.Node.LocalPosition = btnContinue.Node.LocalPosition with { X = 0 };
    }

    protected override void OnBack()
    {
        LogChoice("닫기");
        Refuse();
        Hide();
    }

    /// <summary>No more time: the stage is lost. Also the way on when the offer cannot be shown.</summary>
    public static void Refuse()
    {
        if (MyInfo.Selection.CurrentGameMode == E_GameMode.Normal)
            StageExit.ShowFailure();
        else
            StageExit.ShowChallengeResult();
    }

    void PayCoins()
    {
        LogChoice("코인");
        // A balance equal to the price is enough. When it falls short, the flag clears, so the
        // offer can be answered again after the shop.
        if (!(isTouchBtn = MyInfo.Account.coin >= Price))
        {
            PopupSingleton.Instance.Show<PopupIngameShop>();
            return;
        }
        IngameManager.Instance.CurrentCoin = -Price;
        GoOn();
    }

    void WatchAdvert()
    {
        LogChoice("광고");
        // A cancelled advert must free the buttons, or the offer could no longer be answered.
        AdManager.Instance.ShowAD(AdPlace.Continue, GoOn, onCancel: () => isTouchBtn = false);
    }

    void GoOn()
    {
        IngameManager.Instance.Continue();
        Hide();
    }

    static void LogChoice(string choice) => RemoteServicesManager.EventLog("continue", "name", choice);
}
