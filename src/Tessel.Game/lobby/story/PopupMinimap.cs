namespace Tessel.Game;

/// <summary>Every chapter as a card, climbing from the first to one that is still to come.</summary>
public sealed class PopupMinimap : AbstractPopup
{
    const int CardsInView = 4;

    Node Body => Node["AnimationRoot"];
    Animator aniRoot => Body.Get<Animator>();
    Button btn_background => Node.Get<Button>("black");
    Button btn_currentPos => Node.Get<Button>("location_icon");
    Node front_arrow_obj => Body["front_arrow"];
    Node back_arrow_obj => Body["back_arrow"];

    /// <summary>The screen binds it to the list: an arrow shows at each end that has more behind it.</summary>
    public void ScrollChangeRoll(Vector2 position)
    {
        front_arrow_obj.SetActive(position.Y < 1);
        back_arrow_obj.SetActive(position.Y > 0);
    }

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        delegateOnShowComplete = () => aniRoot.SetTrigger("show");
        btn_background.OnClick(OnClickHideBtn);
        btn_currentPos.OnClick(OnClickCurrentPosBtn);

        int chapters = QVDataManager.Instance.GetchapterDatabase().Rows.Count;
        var scrollView = Body.Get<RecyclingScrollView>("Mask/ScrollView");
        scrollView.SetUp(chapters + 1);
        scrollView.CurrentIndex = Math.Min(MyInfo.Selection.GetSelectChapterData.id - 1, chapters - CardsInView);
        scrollView.ReloadCells();
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    void OnClickHideBtn() => Hide();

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
