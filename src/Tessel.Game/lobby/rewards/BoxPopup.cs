namespace Tessel.Game;

/// <summary>
/// A box that bursts open at a tap. Its goods are granted and saved beforehand, so closing the game loses nothing.
/// </summary>
public abstract class BoxPopup : AbstractPopup
{
    sealed class GiftItem(Node slot)
    {
        public Image rewardIcon => slot.Get<Image>("reward_item");
        public QVText rewardText => slot.Get<QVText>("text");
    }

    /// <summary>Coin, heart and hint.</summary>
    public List<Sprite> rewardIconList = [];

    Animator popupAni => Node.Get<Animator>("AnimationRoot");
    Node Gifts => popupAni.Node["get_item"];
    GiftItem[] rewardItemList => [new(Gifts["item_1"]), new(Gifts["item_2"]), new(Gifts["item_3"])];

    /// <summary>Asks for the tap; the animator shows it while the box waits.</summary>
    Node touchTextObj => Gifts["touck_text"];

    protected override void QuarvAwake()
    {
        _bApplyAndroidBackButton = false;
        SetSilent();
        base.QuarvAwake();
        Node.Get<Button>("background").Clicked = OnClickBackground;
        popupAni.Node.OnClick("AdRewardGet/button_get", Redraw + (Action)Hide);
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    protected override void OnShow()
    {
        Sounds.Play(SoundFileName.sm_giftbox_appear);
        base.OnShow();
    }

    /// <summary>Brings the screen behind up to date with what was granted.</summary>
    protected virtual void Redraw()
    {
        Purse.AddCoins(0);
        Purse.AddHearts(0);
    }

    protected void Grant(GiftRow? giftData)
    {
        int giftCount = 0;
        foreach (var (goods, count) in giftData?.Slots.Where(slot => slot.Goods is not null) ?? [])
        {
            MyInfo.Account.Grant(goods!.Type, count);
            var item = rewardItemList[giftCount++];
            item.rewardIcon.Sprite = IconOf(goods.Type);
            item.rewardText.text = $"x{count}";
        }
        popupAni.SetInteger("reward_count", giftCount);
    }

    Sprite IconOf(E_Goods_Type goods) => rewardIconList[goods switch { E_Goods_Type.Heart => 1, E_Goods_Type.Hint => 2, _ => 0 }];

    void OnClickBackground()
    {
        if (!touchTextObj.IsActiveInScene)
            return;
        Sounds.Play(SoundFileName.sm_giftbox_open);
        popupAni.SetTrigger("open");
    }
}

/// <summary>The gift at the end of a chapter, in the story or in hard mode.</summary>
public sealed class PopupGiftBox : BoxPopup
{
    /// <remarks>Without the popup the gift is granted all the same.</remarks>
    public static void Open(QVData_giftBoxRow? box, Action afterwards) => PopupSingleton.Instance.Show<PopupGiftBox>(
        popup =>
        {
            popup.SetGiftData(box);
            popup.delegateOnHideComplete = afterwards.Invoke;
        },
        onFail: () =>
        {
            GrantWithoutBox(box);
            afterwards();
        });

    public static void GrantWithoutBox(QVData_giftBoxRow? box)
    {
        foreach (var (goods, count) in box?.Slots.Where(slot => slot.Goods is not null) ?? [])
            MyInfo.Account.Grant(goods!.Type, count);
    }

    public void SetGiftData(QVData_giftBoxRow? box) => Grant(box);
}

/// <summary>The next star chest, which it pays for with the account's stars.</summary>
public sealed class PopupStarBox : BoxPopup
{
    /// <summary>The label of a chest that is still to be taken.</summary>
    public static string ProgressText => MyInfo.Account.IsStarRewardAble
        ? Localized.Text(Strings.OpenChest)
        : $"{MyInfo.Account.star_count}/{MyInfo.Account.NextStarChest.max_star}";

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        Grant(MyInfo.Account.NextStarChest);
        MyInfo.Account.DecreaseStarCount();
    }

    protected override void Redraw()
    {
        if (Purse.IsInStage)
            base.Redraw();
        else
            LobbyUI.Instance!.UpdateStoryModeUI(checkIntro: false);
    }
}
