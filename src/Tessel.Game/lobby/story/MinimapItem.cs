/*
 * Draws one chapter of the minimap and jumps to it when tapped. Reload fills the recycled cell for
 * an index and stores the chapter's row, which the click handler reads later. A tap selects that
 * chapter, redraws the lobby panel and closes the minimap.
 */
namespace Tessel.Game;

/// <summary>A card of the minimap. The last one has no chapter, and says that more is coming.</summary>
public sealed class MinimapItem : RecyclingCell
{
    public MinimapImageInspector minimapImageInspector = null!;

    QVData_chapterRow? _chapterData;

    static int OpenChapter => MyInfo.Selection.GetCurrentOpenChapterData.id;

    Node stageLockObj => Node["stageLock"];
    Node currentChapterObj => Node["currentChapter"];

    public override void Reload(RecyclingScrollView list, int index)
    {
        // Indices start at 0 and chapter ids at 1. With 21 items, index 19 is chapter 20, and
        // index 20 gets null.
        var chapter = _chapterData = index + 1 < list.ItemCount ? QVDataManager.Instance.GetchapterRow(index + 1) : null;
        Node.ShowEither(chapter is null, "minimapFrame/comingSoonObj", "defaultFrame");
        Node.Get<Image>("minimapFrame/minimapImg").Sprite =
            chapter is null ? null : minimapImageInspector.MinimapSpriteList[index];
        // Comparing a null id yields false for both > and ==, so the card without a chapter shows
        // neither the lock nor the current mark.
        stageLockObj.SetActive(chapter?.id > OpenChapter);
        currentChapterObj.SetActive(chapter?.id == OpenChapter);
        if (chapter is null)
            return;

        int stars = MyInfo.Account.GetHardChapterInfoByChapterIndex(chapter.id).clearStageIndexList.Count;
        Node.SetText("defaultFrame/text_chapter", chapter.Heading);
        Node.SetText("defaultFrame/text_num", $"{chapter.start_level}~{chapter.end_level}");
        Node.SetText("defaultFrame/star_gauge/gauge_bar/text", $"{stars}/{chapter.StageCount}");
    }

    protected override void OnWake() => Node.Get<Button>().OnClick(OnClickMinimapBtn);

    void OnClickMinimapBtn()
    {
        // The same test as for the lock, made at the time of the tap against the row from the
        // latest Reload.
        if (_chapterData is null || _chapterData.id > OpenChapter)
            return;
        MyInfo.Selection.SetChapterDataByID(_chapterData.id);
        LobbyUI.Instance!.LoadScrollView();
        PopupSingleton.Instance.Hide(nameof(PopupMinimap));
    }
}
