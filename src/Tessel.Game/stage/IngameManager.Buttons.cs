namespace Tessel.Game;

// The top bar, and everything else that interrupts the play.
public sealed partial class IngameManager
{
    QVText text_coin = null!;

    /// <summary>How many popups and adverts are holding the timer.</summary>
    int _interruptions;

    public Animator ani_coin { get; private set; } = null!;

    /// <summary>Where flying coins land.</summary>
    public Node GetIngameCoinIconPos { get; private set; } = null!;

    /// <summary>Setting it adds the value to the account, and redraws what shows coins.</summary>
    public int CurrentCoin
    {
        get => MyInfo.Account.coin;
        set
        {
            MyInfo.Account.AddCoinAndCheckMax = value;
            text_coin.text = $"{CurrentCoin}";
            UpdateHintCostAndIcon();
        }
    }

    public void OnClickPauseBtn()
    {
        if (!IsPlayable)
            return;
        Sounds.Play(SoundFileName.btn_pause);
        InterruptWith<PopupPause>();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && IsPlayable && isTimerOn)
            InterruptWith<PopupPause>();
    }

    void InitButtons()
    {
        var bar = Node["TopUI/Top_icon"];
        (ani_coin, text_coin) = (bar.Get<Animator>("Top_coin"), bar.Get<QVText>("Top_coin/text"));
        GetIngameCoinIconPos = bar["Top_coin/icon"];
        bar.Get<Button>("stop_button").Clicked = OnClickPauseBtn;
        bar.Get<Button>("Top_coin/coin_base").Clicked = WhilePlayable(Sounds.Click + (Action)InterruptWith<PopupIngameShop>);
        bar.Get<Button>("ad_coin").Clicked = WhilePlayable(OnClickADBtn);
        InitHintButton();
    }

    void OnClickADBtn()
    {
        Sounds.Click();
        var resume = Interrupt();
        void Pay() => PopupReward.Offer(E_RewardType.COIN, GameConfig.ads_ingame_price_coin, resume);
        AdManager.Instance.ShowAD(AdPlace.StageCoins, Pay, onCancel: resume);
    }

    void InterruptWith<TPopup>() where TPopup : AbstractPopup
    {
        var resume = Interrupt();
        Popups.Show<TPopup>(popup => popup.delegateOnHideComplete = resume.Invoke);
    }

    /// <summary>Holds the timer, whatever else would start it, until the returned action is called.</summary>
    Action Interrupt()
    {
        _interruptions++;
        StopTimer();
        return () =>
        {
            _interruptions--;
            if (!isTouchBlock)
                StartTimer();
        };
    }

    /// <summary>A hint can finish a picture behind a popup or an advert; what follows must not open over them.</summary>
    void WhenUninterrupted(Action action)
    {
        IEnumerator Wait()
        {
            while (_interruptions > 0)
                yield return null;
            action();
        }
        StartRoutine(Wait());
    }

    Action WhilePlayable(Action action) => () =>
    {
        if (IsPlayable)
            action();
    };
}
