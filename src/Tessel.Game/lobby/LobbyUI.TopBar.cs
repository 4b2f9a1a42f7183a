namespace Tessel.Game;

// Hearts with their countdown, coins, and the settings button.
public sealed partial class LobbyUI
{
    Routine? _timeRoutine;

    public Animator coin_ani => Coins.Get<Animator>();

    /// <summary>Where flying hearts and coins land; also while the lobby is off.</summary>
    public Vector2 GetHeartPos => Hearts["icon/count"].WorldPosition;
    public Vector2 GetCoinPos => Coins["icon"].WorldPosition;

    /// <summary>Setting it adds the value to the account and redraws; 0 only redraws.</summary>
    public int CurrentCoin
    {
        get => MyInfo.Account.coin;
        set
        {
            MyInfo.Account.AddCoinAndCheckMax = value;
            Coins.SetText("text", $"{CurrentCoin}");
        }
    }

    /// <inheritdoc cref="CurrentCoin"/>
    public int CurrentHeart
    {
        get => MyInfo.Account.heart;
        set
        {
            MyInfo.Account.AddHeartAndCheckMax = value;
            DrawHearts();
            if (CurrentHeart < GameConfig.MAX_HEART && _timeRoutine is not { IsDone: false } && Node.IsActiveInScene)
                _timeRoutine = StartRoutine(HeartCharging());
        }
    }

    Node Hearts => Body["TopUI/Top_heart"];
    Node Coins => Body["TopUI/Top_coin"];

    public void UpdateHeartAni(int hearts)
    {
        CurrentHeart = hearts;
        if (hearts > 0)
            Hearts.Get<Animator>().SetTrigger("scale");
    }

    public void OnClickBtnCoin()
    {
        Analytics.Menu("코인");
        coin_ani.SetTrigger("scale");
        OnClickGNBBtn(E_LayerType.Shop);
    }

    void InitTopBar()
    {
        foreach (string target in new[] { "icon", "free_heart", "heart_base" })
            Hearts.Get<Button>(target).Clicked = OnClickBtnHeart;
        Coins.Get<Button>("coin_base").Clicked = OnClickBtnCoin;
        Body.Get<Button>("TopUI/setting_icon").Clicked = OnClickBtnSetting;
    }

    void OnClickBtnHeart()
    {
        Analytics.Menu("하트");
        Hearts.Get<Animator>().SetTrigger("scale");
        Popups.Show<PopupIngameHeartShop>();
    }

    static void OnClickBtnSetting()
    {
        Analytics.Menu("설정");
        Popups.Show<PopupSetting>();
    }

    void DrawHearts()
    {
        var account = MyInfo.Account;
        var wait = TimeSpan.FromTicks(Math.Max(account.UntilNextHeart.Ticks, 0));
        Hearts.SetText("text", account.heart < GameConfig.MAX_HEART ? $"{wait.Minutes:00}:{wait.Seconds:00}"
            : account is { max_heart: > 0, ad_remove_user: false } ? $"+{account.max_heart}"
            : Localized.Text(Strings.HeartsFull));
        Hearts.ShowEither(account.ad_remove_user, "free_heart", "icon");
        Hearts.SetText("icon/count", $"{account.heart}");
    }

    IEnumerator HeartCharging()
    {
        // From the next frame on, when whoever started the countdown has stored it.
        for (Wait? wait = null; CurrentHeart < GameConfig.MAX_HEART; wait = WaitCache.WaitSeconds(1))
        {
            yield return wait;
            UpdateHeartTimeText();
        }
    }

    void UpdateHeartTimeText()
    {
        if (CurrentHeart < GameConfig.MAX_HEART && MyInfo.Account.TakeOverdueHearts() is { } hearts)
            UpdateHeartAni(hearts);
        else
            DrawHearts();
    }
}
