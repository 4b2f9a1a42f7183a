namespace Tessel.Game;

/// <summary>Offers more time, for coins or for an advert.</summary>
public sealed class PopupContinue : DecisionPopup
{
    static int Price => IngameManager.Instance.continueCount switch
    {
        0 => GameConfig.continue_price_1,
        1 => GameConfig.continue_price_2,
        2 => GameConfig.continue_price_3,
        _ => GameConfig.continue_price_4,
    };

    protected override void QuarvAwake()
    {
        SetSilent();
        base.QuarvAwake();
        Body.SetText("clock/add_time", $"+{GameConfig.continue_add_time}{Localized.Text(Strings.SecondsSuffix)}");
        Body.SetText("button/button_continue/coinCount", $"x{Price}");
        Bind("button/button_continue", PayCoins);
        Bind("button/button_ad", WatchAdvert);
        Bind("button/button_close", OnBack);

        if (RemoteServicesManager.OffersAdvert(E_REMOTE_CONFIG.is_continue_ad))
            return;
        Body["button/button_ad"].SetActive(false);
        var coinButton = Body["button/button_continue"];
        coinButton.LocalPosition = coinButton.LocalPosition with { X = 0 };
    }

    protected override void OnBack()
    {
        LogChoice("닫기");
        HideImmediately();
        if (MyInfo.Selection.CurrentGameMode == E_GameMode.Normal)
            PopupSingleton.Instance.Show<PopupGameFailed>();
        else
            PopupSingleton.Instance.Show<PopupChallengeResult>();
    }

    void PayCoins()
    {
        LogChoice("코인");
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
        AdManager.Instance.ShowAD(AdPlace.Continue, GoOn, onCancel: () => isTouchBtn = false);
    }

    void GoOn()
    {
        IngameManager.Instance.Continue();
        Hide();
    }

    static void LogChoice(string choice) => RemoteServicesManager.EventLog("continue", "name", choice);
}
