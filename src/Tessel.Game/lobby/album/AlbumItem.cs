/*
 * Draws one chapter's card for a recycling list and opens PopupAlbum on that chapter. OnWake wires
 * the buttons, while Reload binds the card to a chapter, so the handlers act on whichever chapter
 * was bound last. The card and its gift box open the same album, the box scrolling it to the gift.
 * When the album closes, the box is drawn again.
 */
namespace Tessel.Game;

/// <summary>A chapter's card in the album. It opens once the story has reached the chapter's last stage.</summary>
public sealed class AlbumItem : RecyclingCell
{
    /// <summary>The cover of each chapter.</summary>
    public MinimapImageInspector covers = null!;

    /// <summary>
    /// Replaced on each Reload as the cell is reused; IsOpen and the click handlers need it, so
    /// none of them may run before the first Reload.
    /// </summary>
    QVData_chapterRow _chapterData = null!;

    bool IsOpen => MyInfo.Account.OpenStoryIndex >= _chapterData.end_level;

    Node openObj => Node["open"];
    Node lockObj => Node["lock"];
    Node giftBoxObj => Node["giftBox"];
    Button btn_AlbumItem => openObj.Get<Button>();
    Button btnBoxOn => giftBoxObj.Get<Button>("on");
    Button btnBoxOff => giftBoxObj.Get<Button>("off");
    QVText text_ChapterIndex => openObj.Get<QVText>("text_chapter_index");
    QVText text_ChapterTitle => openObj.Get<QVText>("text_chapter_title");
    QVText text_ChapterIndexLock => lockObj.Get<QVText>("text_chapter_index");

    public override void Reload(RecyclingScrollView list, int index)
    {
        // Cells count from 0 and chapters from 1, so cell 0 shows chapter 1. The covers are a list
        // and take the cell's index unchanged.
        _chapterData = QVDataManager.Instance.GetchapterRow(index + 1)!;
        openObj.SetActive(IsOpen);
        lockObj.SetActive(!IsOpen);
        text_ChapterIndex.text = text_ChapterIndexLock.text = _chapterData.Heading;
        text_ChapterTitle.text = _chapterData.Title;
        (IsOpen ? openObj : lockObj).Get<Image>("cover/picture").Sprite = covers.MinimapSpriteList[index];
        DrawGiftBox();
    }

    protected override void OnWake()
    {
        btn_AlbumItem.Clicked = OnClickAlbumItem;
        btnBoxOn.Clicked = btnBoxOff.Clicked = OnClickBoxItem;
    }

    void DrawGiftBox()
    {
        // A locked chapter counts as NONE, so its box shows in the off form. ABLE shows the on
        // form, and OPENED hides the box altogether.
        var box = IsOpen ? MyInfo.Account.GetHardChapterInfoByChapterIndex(_chapterData.id).giftBox : E_GIFT_BOX.NONE;
        giftBoxObj.SetActive(box != E_GIFT_BOX.OPENED);
        btnBoxOn.Node.SetActive(box == E_GIFT_BOX.ABLE);
        btnBoxOff.Node.SetActive(box != E_GIFT_BOX.ABLE);
    }

    void OnClickAlbumItem() => Open(atGift: false);

    void OnClickBoxItem() => Open(atGift: true);

    void Open(bool atGift)
    {
        // The gift box stays visible and clickable on a locked card, so its taps have to be
        // dropped here.
        if (!IsOpen)
            return;
        PopupSingleton.Instance.Show<PopupAlbum>(album =>
        {
            album.SetChapter(_chapterData);
            // The gift can be taken inside the album, which would leave the box on this card out
            // of date.
            album.delegateOnHideComplete = DrawGiftBox;
            if (atGift)
                album.SetBottomPosition();
        });
    }
}
