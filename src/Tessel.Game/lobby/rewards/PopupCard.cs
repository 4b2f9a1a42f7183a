namespace Tessel.Game;

/// <summary>The daily bonus: the player turns one of nine cards, and for an advert one more. It cannot be closed before that.</summary>
public sealed class PopupCard : AbstractPopup
{
    const int Side = 3, TurnedState = 2;
    const float RevealDelay = 0.2f;

    /// <summary>A card may be turned now.</summary>
    bool _bCardOpen;

    /// <summary>The extra card has not been earned yet.</summary>
    bool _bCardOpenMore = true;

    Node Body => Node["AnimationRoot"];
    QVText text_dec => Body.Get<QVText>("text_dec");

    public override void Show()
    {
        Sounds.Play(SoundFileName.sm_card_set);
        base.Show();
    }

    protected override void QuarvAwake()
    {
        Analytics.NewUser("데일리보너스");
        base.QuarvAwake();
        for (int i = 0; i < Side * Side; i++)
        {
            var card = Body[$"card_{i / Side + 1}_{i % Side + 1}/Root"];
            card.Get<Button>("card/card_1").Clicked = () => CardOpen(card);
        }
        Body.OnClick("button/button_close", Hide);
        Body.OnClick("button/button_X", (() => LogChoice("닫기")) + (Action)Hide);
        Body.OnClick("button/button_ad", OnClickAdvert);
        AskForCard();
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    protected override void OnShow()
    {
        base.OnShow();
        AnimationPlayer.PlayAnimator(Body.Get<Animator>(), "Worldmap_popup_appear");
    }

    void AskForCard()
    {
        (_bCardOpen, _bApplyAndroidBackButton) = (true, false);
        text_dec.text = Localized.Text(Strings.PickACard);
        Body["black"].SetActive(false);
        SetButton(ad: false, ok: false);
    }

    void CardOpen(Node card)
    {
        bool isFaceUp = card.Parent == text_dec.Node;
        if (!text_dec.Node.IsActiveInScene || isFaceUp)
            return;
        _bApplyAndroidBackButton = true;
        Sounds.Play(SoundFileName.item_select);
        if (!_bCardOpen || QVDataManager.Instance.GetadsDatabase().GetRewardCardOpen() is not { } reward)
            return;

        _bCardOpen = false;
        if ((E_Goods_Type)reward.goods_id is var goods && Enum.IsDefined(goods))
        {
            card[$"card/item/{$"{goods}".ToLowerInvariant()}"].SetActive(true);
            MyInfo.Account.Grant(goods, reward.count);
        }
        card.SetText("card/item/num_text", $"x{reward.count}");

        // In front of the dimming that now covers the other cards.
        card.SetParent(text_dec.Node, stayInPlace: true);
        Body["black"].SetActive(true);
        StartRoutine(Reveal(card));
    }

    IEnumerator Reveal(Node card)
    {
        yield return WaitCache.WaitSeconds(RevealDelay);
        Sounds.Play(SoundFileName.sm_giftbox_appear);
        card.Get<Animator>().SetInteger("iState", TurnedState);
        text_dec.text = _bCardOpenMore ? Localized.Text(Strings.PickAnotherCard) : "";
        SetButton(ad: _bCardOpenMore, ok: true);
        var ok = Body["button/button_close"];
        if (!_bCardOpenMore)
            ok.LocalPosition = ok.LocalPosition with { X = 0 };
    }

    void OnClickAdvert()
    {
        LogChoice("광고 보기");
        AdManager.Instance.ShowAD(AdPlace.DailyCard, () =>
        {
            _bCardOpenMore = false;
            AskForCard();
        });
    }

    void SetButton(bool ad, bool ok)
    {
        Body["button/button_ad"].SetActive(ad);
        Body["button/button_close"].SetActive(ok);
        Body["button/button_X"].SetActive(ad || ok);
    }

    static void LogChoice(string choice) => RemoteServicesManager.EventLog("daily_bonus", choice);
}
