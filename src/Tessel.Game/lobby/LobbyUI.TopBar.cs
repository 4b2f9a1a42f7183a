/*
 * Shows the account's hearts and coins at the top of the lobby and runs the countdown to the next
 * heart. The numbers live in MyInfo.Account: the CurrentCoin and CurrentHeart setters hand it an
 * amount and redraw from it. Setting hearts while they are below the maximum starts HeartCharging,
 * which calls UpdateHeartTimeText about once a second. That in turn adds overdue hearts through
 * the same setter, so the setter has to tolerate being called from inside the running countdown.
 */
namespace Tessel.Game;

// Hearts with their countdown, coins, and the settings button.
public sealed partial class LobbyUI
{
    Routine? _timeRoutine;

    public Animator coin_ani => Coins.Get<Animator>();

    /// <summary>Where flying hearts and coins land; also while the lobby is off.</summary>
    public Vector2 GetHeartPos => heart_count.Node.WorldPosition;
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
            // The check on _isCheckTimer keeps countdowns from piling up: when a tick itself adds
            // a heart, its routine is not done yet, so no second one starts. An inactive lobby
            // starts none; a later set, even of 0, does so once it is active.
            if (CurrentHeart < GameConfig.MAX_HEART && !_isCheckTimer && Node.IsActiveInScene)
                _timeRoutine = StartRoutine(HeartCharging());
        }
    }

    /// <summary>
    /// A finished routine counts as not running, so the next drop below the maximum can start a new
    /// countdown.
    /// </summary>
    bool _isCheckTimer => _timeRoutine is { IsDone: false };

    Node Hearts => Body["TopUI/Top_heart"];
    Node Coins => Body["TopUI/Top_coin"];
    Animator heart_ani => Hearts.Get<Animator>();
    Button btn_heart => Hearts.Get<Button>("icon");
    Button btn_heart_free => Hearts.Get<Button>("free_heart");
    Button btn_setting => Body.Get<Button>("TopUI/setting_icon");
    QVText text_heart => Hearts.Get<QVText>("text");
    QVText heart_count => Hearts.Get<QVText>("icon/count");

    /// <summary>
    /// The argument is the number of hearts to add, not the new total; 0 redraws without the
    /// animation.
    /// </summary>
    public void UpdateHeartAni(int hearts)
    {
        CurrentHeart = hearts;
        if (hearts > 0)
            heart_ani.SetTrigger("scale");
    }

    public void OnClickBtnCoin()
    {
        Analytics.Menu("코인");
        coin_ani.SetTrigger("scale");
        // Going through the bar's own handler also moves the highlight, switches the layer and
        // saves the options, as a tap on the shop button would. InitBottomBar must have filled the
        // list by then.
        OnClickGNBBtn(btnGNBItemList[(int)E_LayerType.Shop]);
    }

    void InitTopBar()
    {
        btn_heart.Clicked = btn_heart_free.Clicked = Hearts.Get<Button>("heart_base").Clicked = OnClickBtnHeart;
        Coins.Get<Button>("coin_base").Clicked = OnClickBtnCoin;
        btn_setting.Clicked = OnClickBtnSetting;
    }

    void OnClickBtnHeart()
    {
        Analytics.Menu("하트");
        heart_ani.SetTrigger("scale");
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
        // An overdue heart gives a negative wait, which is raised to zero so that the label reads
        // 00:00.
        var wait = TimeSpan.FromTicks(Math.Max(account.UntilNextHeart.Ticks, 0));
        // Below the maximum the label is the countdown, such as 04:05 for four minutes and five
        // seconds. From the maximum up it is the account's max_heart, such as +3, if that is above
        // zero and ads are not removed, and otherwise the text for full hearts.
        text_heart.text = account.heart < GameConfig.MAX_HEART ? $"{wait.Minutes:00}:{wait.Seconds:00}"
            : account is { max_heart: > 0, ad_remove_user: false } ? $"+{account.max_heart}"
            : Localized.Text(Strings.HeartsFull);
        btn_heart_free.Node.SetActive(account.ad_remove_user);
        btn_heart.Node.SetActive(!account.ad_remove_user);
        heart_count.text = $"{account.heart}";
    }

    /// <summary>
    /// The first pass yields null and so resumes on the next frame; later passes wait a second. The
    /// condition is tested again after each tick, so the routine ends by itself when the hearts are
    /// full.
    /// </summary>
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
        // Hearts that have fallen due go through UpdateHeartAni, which adds, redraws and animates;
        // a null result only moves the countdown on.
        if (CurrentHeart < GameConfig.MAX_HEART && MyInfo.Account.TakeOverdueHearts() is { } hearts)
            UpdateHeartAni(hearts);
        else
            DrawHearts();
    }
}
