namespace Tessel.Game;

/// <summary>Every chapter as a card, climbing from the first to one that is still to come.</summary>
public sealed class PopupMinimap : AbstractPopup
{
    const int CardsInView = 4;

    Node Body => Node["AnimationRoot"];

    /// <summary>The screen binds it to the list: an arrow shows at each end that has more behind it.</summary>
    public void ScrollChangeRoll(Vector2 position)
    {
        Body["front_arrow"].SetActive(position.Y < 1);
        Body["back_arrow"].SetActive(position.Y > 0);
    }

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        delegateOnShowComplete = () => Body.Get<Animator>().SetTrigger("show");
        Node.OnClick("black", Hide);
        Node.OnClick("location_icon", OnClickCurrentPosBtn);

        int chapters = QVDataManager.Instance.GetchapterDatabase().Rows.Count;
        var scrollView = Body.Get<RecyclingScrollView>("Mask/ScrollView");
        scrollView.SetUp(chapters + 1);
        scrollView.CurrentIndex = Math.Min(MyInfo.Selection.GetSelectChapterData.id - 1, chapters - CardsInView);
        scrollView.ReloadCells();
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    void OnClickCurrentPosBtn()
    {
        MyInfo.Selection.SetChapterDataByStageIndex(0);
        LobbyUI.Instance!.LoadScrollView();
        Hide();
    }
}

public sealed class MinimapImageInspector : Component
{
    /// <summary>A picture for each chapter, in order.</summary>
    public List<Sprite> MinimapSpriteList = [];
}
