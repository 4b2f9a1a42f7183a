/*
 * Presents coins, hearts or hints and adds them to the account when the player claims them. Offer
 * fills the popup through SetRewardType, which has to come before the claim because the claim
 * reads the stored type and amount. Both buttons and the first call of Hide lead to OnClickBtnAni,
 * where isTouchBtn lets the claim start only once. Coins and hearts are added through Purse as
 * their flying effects land, hints directly, and the claim then calls Hide again, which this time
 * closes the popup.
 */
namespace Tessel.Game;

public enum E_RewardType
{
    COIN,
    HEART,
    HINT,
}

/// <summary>Shows one reward, and grants it when it is claimed. Every way of closing it claims it.</summary>
public sealed class PopupReward : AnimatorPopup
{
    const int FlyingCoins = 3;
    const float CoinInterval = 0.1f;

    /// <summary>
    /// Until SetRewardType runs this is COIN, the enum's zero value, with an amount of 0.
    /// </summary>
    E_RewardType _rewardType;
    int _rewardValue;

    /// <summary>The claim has begun.</summary>
    bool isTouchBtn;

    Node Body => Node["AnimationRoot"];
    Node coinObj => Body["popup_base/coin"];
    Node heartObj => Body["popup_base/heart"];
    Node hintObj => Body["popup_base/hint"];
    QVText text_reward_count => Body.Get<QVText>("popup_base/text");
    Button btn_close => Body.Get<Button>("button_close");
    Button btn_claim => Body.Get<Button>("button_claim");

    /// <remarks>Without the popup the reward is granted at once: it has been earned.</remarks>
    public static void Offer(E_RewardType type, int count, Action? afterwards = null) =>
        PopupSingleton.Instance.Show<PopupReward>(
            popup =>
            {
                popup.SetRewardType(type, count);
                // The caller's follow-up waits for the popup to finish hiding; in onFail it runs
                // straight after the grant. It may be null on both routes.
                popup.delegateOnHideComplete = () => afterwards?.Invoke();
            },
            onFail: () =>
            {
                if (type == E_RewardType.COIN)
                    Purse.AddCoins(count);
                else if (type == E_RewardType.HEART)
                    Purse.AddHearts(count);
                else if (type == E_RewardType.HINT)
                    MyInfo.Account.AddHintItem = count;
                afterwards?.Invoke();
            });

    public void SetRewardType(E_RewardType type, int count)
    {
        (_rewardType, _rewardValue) = (type, count);
        // An undefined type is stored but leaves the picture and text alone, and claiming it later
        // adds 0 hints.
        if (!Enum.IsDefined(type))
            return;
        var (icon, one, several) = type switch
        {
            E_RewardType.COIN => (coinObj, Strings.OneCoin, Strings.RewardCoins),
            E_RewardType.HEART => (heartObj, Strings.OneHeart, Strings.Hearts),
            _ => (hintObj, Strings.OneHint, Strings.Hints),
        };
        foreach (var each in new[] { coinObj, heartObj, hintObj })
            each.SetActive(each == icon);
        // The icon's node name doubles as the animator's trigger, so renaming the coin, heart or
        // hint node also changes which trigger is fired.
        Body.Get<Animator>("popup_base").SetTrigger(icon.Name);
        text_reward_count.text = $"x{count} {Localized.Text(count == 1 ? one : several)}";
    }

    /// <summary>
    /// The first call from outside starts the claim instead of closing. The claim sets isTouchBtn,
    /// so its own call at the end reaches the base.
    /// </summary>
    public override void Hide()
    {
        if (isTouchBtn)
            base.Hide();
        else
            OnClickBtnAni();
    }

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        btn_close.Clicked = btn_claim.Clicked = OnClickBtnAni;
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    void OnClickBtnAni()
    {
        if (isTouchBtn)
            return;
        (isTouchBtn, _bApplyAndroidBackButton) = (true, false);
        TouchBlocker.Raise();
        Sounds.Click();
        if (_rewardType == E_RewardType.COIN)
        {
            Sounds.Play(SoundFileName.in_get_con);
            StartRoutine(FlyCoins());
        }
        else if (_rewardType == E_RewardType.HEART)
        {
            Sounds.Play(SoundFileName.heart_move);
            // The popup stays until the heart lands; the hearts are added first, then it hides.
            RewardFlight.Heart(onLanded: (() => Purse.AddHearts(_rewardValue)) + (Action)Hide);
        }
        else
        {
            MyInfo.Account.AddHintItem = _rewardType == E_RewardType.HINT ? _rewardValue : 0;
            Hide();
        }
    }

    /// <summary>The last coin carries the amount.</summary>
    IEnumerator FlyCoins()
    {
        for (int coin = 1; coin <= FlyingCoins; coin++)
        {
            // Declared inside the loop so that each callback keeps its own amount; the loop
            // variable is shared by the callbacks and will have moved on when a coin lands. A
            // reward of 50 arrives as 0, 0 and 50, and the zeros only redraw the counter.
            int amount = coin == FlyingCoins ? _rewardValue : 0;
            RewardFlight.Coin(onLanded: () =>
            {
                Purse.AddCoins(amount);
                Purse.CoinCounter.SetTrigger("scale");
            });
            yield return WaitCache.WaitSeconds(CoinInterval);
        }
        // Reached 0.1 s after the third launch, without waiting for the landings. The callbacks
        // need only their captured amount and Purse, not this popup.
        Hide();
    }
}
