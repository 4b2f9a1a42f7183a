namespace Tessel.Game;

/// <summary>A chapter's card in the album. It opens once the story has reached the chapter's last stage.</summary>
public sealed class AlbumItem : RecyclingCell
{
    /// <summary>The cover of each chapter.</summary>
    public MinimapImageInspector covers = null!;

    QVData_chapterRow _chapterData = null!;

    bool IsOpen => MyInfo.Account.OpenStoryIndex >= _chapterData.end_level;

    public override void Reload(RecyclingScrollView list, int index)
    {
        _chapterData = QVDataManager.Instance.GetchapterRow(index + 1)!;
        Node.ShowEither(IsOpen, "open", "lock");
        Node.SetText("lock/text_chapter_index", _chapterData.Heading);
        Node.SetText("open/text_chapter_index", _chapterData.Heading);
        Node.SetText("open/text_chapter_title", _chapterData.Title);
        Node.Get<Image>($"{(IsOpen ? "open" : "lock")}/cover/picture").Sprite = covers.MinimapSpriteList[index];
        DrawGiftBox();
    }

    protected override void OnWake()
    {
        Node.Get<Button>("open").Clicked = () => Open(atGift: false);
        Node.Get<Button>("giftBox/on").Clicked = Node.Get<Button>("giftBox/off").Clicked = () => Open(atGift: true);
    }

    void DrawGiftBox()
    {
        var box = IsOpen ? MyInfo.Account.GetHardChapterInfoByChapterIndex(_chapterData.id).giftBox : E_GIFT_BOX.NONE;
        Node["giftBox"].SetActive(box != E_GIFT_BOX.OPENED);
        Node.ShowEither(box == E_GIFT_BOX.ABLE, "giftBox/on", "giftBox/off");
    }

    void Open(bool atGift)
    {
        if (!IsOpen)
            return;
        PopupSingleton.Instance.Show<PopupAlbum>(album =>
        {
            album.SetChapter(_chapterData);
            album.delegateOnHideComplete = DrawGiftBox;
            if (atGift)
                album.SetBottomPosition();
        });
    }
}
