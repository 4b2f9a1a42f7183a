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

    E_RewardType _rewardType;
    int _rewardValue;

    /// <summary>The claim has begun.</summary>
    bool isTouchBtn;

    Node Body => Node["AnimationRoot"];

    public static void Offer(E_RewardType type, int count, Action? afterwards = null) => PopupSingleton.Instance.Show<PopupReward>(popup =>
    {
        popup.SetRewardType(type, count);
        popup.delegateOnHideComplete = () => afterwards?.Invoke();
    });

    public void SetRewardType(E_RewardType type, int count)
    {
        (_rewardType, _rewardValue) = (type, count);
        if (!Enum.IsDefined(type))
            return;
        string look = $"{type}".ToLowerInvariant();
        Body["popup_base"].Get<Animator>().SetTrigger(look);
        foreach (string icon in new[] { "coin", "heart", "hint" })
            Body["popup_base"][icon].SetActive(icon == look);
        int nameId = type switch { E_RewardType.COIN => Strings.RewardCoins, E_RewardType.HEART => Strings.Hearts, _ => Strings.Hints };
        Body.SetText("popup_base/text", $"x{count} {Localized.Text(nameId)}");
    }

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
        Body.Get<Button>("button_close").Clicked = Body.Get<Button>("button_claim").Clicked = OnClickBtnAni;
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
            int amount = coin == FlyingCoins ? _rewardValue : 0;
            RewardFlight.Coin(onLanded: () =>
            {
                Purse.AddCoins(amount);
                Purse.CoinCounter.SetTrigger("scale");
            });
            yield return WaitCache.WaitSeconds(CoinInterval);
        }
        Hide();
    }
}
