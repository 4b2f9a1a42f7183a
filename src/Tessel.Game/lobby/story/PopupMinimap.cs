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

    /// <summary>Where the list last said it was. It says so again as it is enabled, without having moved.</summary>
    Vector2 _scrolledTo = new(float.NaN);

    /// <summary>The screen binds it to the list: an arrow shows at each end that has more behind it.</summary>
    public void ScrollChangeRoll(Vector2 position)
    {
        if (position == _scrolledTo)
            return;
        _scrolledTo = position;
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
        ShowArrows(MyInfo.Selection.GetSelectChapterData.id, chapters);
    }

    /// <summary>With the first or the last chapter chosen, only the arrow towards the others shows.</summary>
    void ShowArrows(int selected, int chapters)
    {
        if (selected != 1 && selected != chapters)
            return;
        front_arrow_obj.SetActive(selected == 1);
        back_arrow_obj.SetActive(selected != 1);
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
