/*
 * Lets the player turn one of nine cards and grants what it holds, with a second turn after an
 * advert. QuarvAwake gathers the cards into four parallel lists, so one index means the same card
 * in each of them, and AskForCard then opens the first turn. A tap runs CardOpen, which grants the
 * reward at once, and Reveal shows it after a short delay together with the buttons. The advert's
 * callback clears _bCardOpenMore and calls AskForCard again, so the same path runs once more, this
 * time ending without an advert button.
 */
namespace Tessel.Game;

/// <summary>
/// The daily bonus: the player turns one of nine cards, and for an advert one more. It cannot be closed before that.
/// </summary>
public sealed class PopupCard : AbstractPopup
{
    const int Side = 3, TurnedState = 2;
    const float RevealDelay = 0.2f;

    // Row by row. They are found once, because a turned card leaves its place in the tree.
    readonly List<Animator> cardAniList = [];
    readonly List<Button> cardBtnList = [];
    readonly List<Node> cardItemList = [];
    readonly List<QVText> cardItemCountTextList = [];

    /// <summary>A card may be turned now.</summary>
    bool _bCardOpen;

    /// <summary>The extra card has not been earned yet.</summary>
    bool _bCardOpenMore = true;

    Node Body => Node["AnimationRoot"];
    Animator aniBase => Body.Get<Animator>();
    Node background_blackObj => Body["black"];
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
        // Indices count from 0 and node names from 1: i = 5 gives 5 / 3 + 1 = 2 and 5 % 3 + 1 = 3,
        // so card_2_3.
        for (int i = 0; i < Side * Side; i++)
            AddCard(Body[$"card_{i / Side + 1}_{i % Side + 1}/Root"]);
        foreach (var (index, button) in cardBtnList.Index())
            button.Clicked = () => CardOpen(index);
        Body.OnClick("button/button_close", Hide);
        // The two delegates are joined into one and run in order, so the choice is logged before
        // the popup hides.
        Body.OnClick("button/button_X", (() => LogChoice("닫기")) + (Action)Hide);
        Body.OnClick("button/button_ad", OnClickAdvert);
        AskForCard();
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    protected override void OnShow()
    {
        base.OnShow();
        AnimationPlayer.PlayAnimator(aniBase, "Worldmap_popup_appear");
    }

    void AddCard(Node card)
    {
        cardAniList.Add(card.Get<Animator>());
        cardBtnList.Add(card.Get<Button>("card/card_1"));
        cardItemList.Add(card["card/item"]);
        cardItemCountTextList.Add(card.Get<QVText>("card/item/num_text"));
    }

    /// <summary>
    /// Starts a turn, the first as well as the one after the advert, so it also undoes what the
    /// last turn left behind: the dimming, the buttons and the leave to go back.
    /// </summary>
    void AskForCard()
    {
        (_bCardOpen, _bApplyAndroidBackButton) = (true, false);
        text_dec.text = Localized.Text(Strings.PickACard);
        background_blackObj.SetActive(false);
        SetButton(ad: false, ok: false);
    }

    void CardOpen(int index)
    {
        var card = cardAniList[index].Node;
        // CardOpen moves a turned card under the text node, so its parent is the only record that
        // it has been turned.
        bool isFaceUp = card.Parent == text_dec.Node;
        if (!text_dec.Node.IsActiveInScene || isFaceUp)
            return;
        // Set before the reward is looked up, so a tap that finds none still frees the back
        // button. _bCardOpen then stays true, and another tap asks again.
        _bApplyAndroidBackButton = true;
        Sounds.Play(SoundFileName.item_select);
        if (!_bCardOpen || QVDataManager.Instance.GetadsDatabase().GetRewardCardOpen() is not { } reward)
            return;

        // Closed before the grant, so further taps earn nothing until AskForCard opens the next
        // turn.
        _bCardOpen = false;
        // An id outside the enum shows no icon and grants nothing, but the turn is spent and the
        // count is still written.
        if ((E_Goods_Type)reward.goods_id is var goods && Enum.IsDefined(goods))
        {
            // The icon is found by the enum member's name in lower case, so the two must be
            // renamed together.
            cardItemList[index][$"{goods}".ToLowerInvariant()].SetActive(true);
            MyInfo.Account.Grant(goods, reward.count);
        }
        cardItemCountTextList[index].text = $"x{reward.count}";

        // In front of the dimming that now covers the other cards.
        card.SetParent(text_dec.Node, stayInPlace: true);
        background_blackObj.SetActive(true);
        StartRoutine(Reveal(cardAniList[index]));
    }

    /// <summary>
    /// Only shows the outcome, since CardOpen has already granted it. After the first turn both the
    /// advert and the close button appear; after the second only the close button does, and it
    /// moves to X = 0 in its parent while its height stays.
    /// </summary>
    IEnumerator Reveal(Animator card)
    {
        yield return WaitCache.WaitSeconds(RevealDelay);
        Sounds.Play(SoundFileName.sm_giftbox_appear);
        card.SetInteger("iState", TurnedState);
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
            // The flag falls only in this callback. Until it runs, the first card's result and
            // buttons stay as they are.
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
