namespace Tessel.Game;

// The right side of the story layer: the chapter's stages, between the arrows to the chapters before and after it.
public sealed partial class LobbyUI
{
    /// <summary>The list never starts so late that fewer stages than this follow the first one shown.</summary>
    const int StagesAfterFirstShown = 5;

    Node StageList => Story["RightUI/chapter_story"];
    RecyclingScrollView _scrollView => StageList.Get<RecyclingScrollView>("Mask/ScrollView");
    Button btn_prev => StageList.Get<Button>("prev");
    Node prevObj => btn_prev.Node["arrow"];
    Node prevBlockObj => btn_prev.Node["arrow_x"];
    Button btn_next => StageList.Get<Button>("next");
    Node nextObj => btn_next.Node["arrow"];
    Node nextBlockObj => btn_next.Node["arrow_x"];

    void InitStageList()
    {
        btn_prev.OnClick(OnClickPrevBtn);
        btn_next.OnClick(OnClickNextBtn);
    }

    void DrawStageList(QVData_chapterRow chapter)
    {
        bool hasPrevious = chapter.id > 1, hasNext = MyInfo.Account.OpenStoryIndex > chapter.end_level;
        prevObj.SetActive(hasPrevious);
        prevBlockObj.SetActive(!hasPrevious);
        nextObj.SetActive(hasNext);
        nextBlockObj.SetActive(!hasNext);

        int open = IsHard ? MyInfo.Account.open_hard_no : MyInfo.Account.open_story_no;
        int firstShown = chapter.Holds(open) ? Math.Min(open, chapter.end_level - StagesAfterFirstShown) : chapter.start_level;
        _scrollView.SetUp(chapter.StageCount);
        _scrollView.CurrentIndex = firstShown - chapter.start_level;
        _scrollView.ReloadCells();
    }

    void OnClickPrevBtn() => TurnChapter(-1, isBlocked: prevBlockObj.IsActiveSelf);

    void OnClickNextBtn() => TurnChapter(+1, isBlocked: nextBlockObj.IsActiveSelf);

    void TurnChapter(int step, bool isBlocked)
    {
        if (isBlocked)
            return;
        MyInfo.Selection.SetChapterDataByID(Chapter.id + step);
        LoadScrollView();
    }
}
