/*
 * Handles the top bar's buttons and halts the play while a popup or an advert covers it. Interrupt
 * is called first and returns the action that resumes the play. That action is then handed to
 * every outcome, whether the popup closes, fails to open or the advert is cancelled, because the
 * play would otherwise stay halted.
 */
namespace Tessel.Game;

// The top bar, and the popups and adverts that it opens over the play.
public sealed partial class IngameManager
{
    public Animator ani_coin => TopBar.Get<Animator>("Top_coin");

    /// <summary>Where flying coins land.</summary>
    public Node GetIngameCoinIconPos => icon_coin;

    /// <summary>Setting it adds the value to the account, and redraws what shows coins.</summary>
    public int CurrentCoin
    {
        // Reading gives the balance but writing takes an amount to add: with 100 coins, adding 50
        // is written as = 50, while += 50 would pass in 150.
        get => MyInfo.Account.coin;
        set
        {
            MyInfo.Account.AddCoinAndCheckMax = value;
            text_coin.text = $"{CurrentCoin}";
            UpdateHintCostAndIcon();
        }
    }

    Node TopBar => field ??= Node["TopUI/Top_icon"];
    Node icon_coin => TopBar["Top_coin/icon"];
    QVText text_coin => TopBar.Get<QVText>("Top_coin/text");
    Button btn_coin => TopBar.Get<Button>("Top_coin/coin_base");
    Button ad_coin => TopBar.Get<Button>("ad_coin");

    public void OnClickPauseBtn()
    {
        if (!IsPlayable)
            return;
        Sounds.Play(SoundFileName.btn_pause);
        InterruptWith<PopupPause>();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Leaving the app before the timer runs opens no popup.
        if (paused && IsPlayable && isTimerOn)
            InterruptWith<PopupPause>();
    }

    void InitButtons()
    {
        // Bound without WhilePlayable, since the handler makes that check itself.
        TopBar.Get<Button>("stop_button").Clicked = OnClickPauseBtn;
        btn_coin.Clicked = WhilePlayable(OnClickCoinBtn);
        ad_coin.Clicked = WhilePlayable(OnClickADBtn);
        InitHintButton();
    }

    void OnClickCoinBtn()
    {
        Sounds.Click();
        InterruptWith<PopupIngameShop>();
    }

    void OnClickADBtn()
    {
        Sounds.Click();
        var resume = Interrupt();
        // Once the advert has paid, resuming is left to the reward popup, so just one of the two
        // paths receives it.
        void Pay() => PopupReward.Offer(E_RewardType.COIN, GameConfig.ads_ingame_price_coin, resume);
        AdManager.Instance.ShowAD(AdPlace.StageCoins, Pay, onCancel: resume);
    }

    void InterruptWith<TPopup>() where TPopup : AbstractPopup
    {
        var resume = Interrupt();
        Popups.Show<TPopup>(popup => popup.delegateOnHideComplete = resume.Invoke, onFail: resume);
    }

    /// <summary>
    /// The state is read at each click, not when the button is bound.
    /// </summary>
    Action WhilePlayable(Action action) => () =>
    {
        if (IsPlayable)
            action();
    };
}
