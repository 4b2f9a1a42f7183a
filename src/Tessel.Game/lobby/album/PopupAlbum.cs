/*
 * Builds a scrolling list of one chapter's photos and hands out its hard-mode gift. SetChapter
 * does the building and must come before SetBottomPosition, which needs the finished layout. Stage
 * photos are set while the frames are cloned; the intro and the ending are filled in by a callback
 * from ChapterImageInspector. While the gift is untaken, a cover with a gauge lies over the
 * ending, and its button leads to PopupGiftBox, after which the cover goes. OnHide clears the
 * sprites again.
 */
namespace Tessel.Game;

/// <summary>One chapter's photos. The last, the ending, stays covered until the hard-mode gift is taken.</summary>
public sealed class PopupAlbum : AbstractPopup
{
    /// <summary>The gauge is on the last photo, so as far down as the list goes.</summary>
    const float bottomPos = float.MaxValue;

    static readonly Vector2 IllustrationCrop = new(682, 750);

    /// <summary>The frames that a stage's photo and the ending's are cloned from.</summary>
    public Node photo_stageObj = null!, photo_endingObj = null!;

    /// <summary>The stages' photos in order, then the ending's.</summary>
    readonly List<Image> photoImageList = [];

    /// <summary>
    /// Set by SetChapter; HardProgress and the reward button read it afterwards.
    /// </summary>
    QVData_chapterRow chapterData = null!;
    Node endingTrans = null!;

    Node content => Node["background/scrollview/viewport/content"];
    Image photo_intro => content.Get<Image>("photo_intro/photo");
    HardChapterInfo HardProgress => MyInfo.Account.GetHardChapterInfoByChapterIndex(chapterData.id);

    public void SetChapter(QVData_chapterRow chapter)
    {
        chapterData = chapter;
        Node.SetText("background/title_text", chapter.Heading);
        Node.SetText("background/title_text/text_chapter_dec", chapter.Title);
        // The last stage is left out because its place belongs to the ending: with levels 1 to 20,
        // stages 1 to 19 get a frame here and the ending makes the twentieth.
        for (int stage = chapter.start_level; stage < chapter.end_level; stage++)
        {
            var picture = QVDataManager.Instance.GetstageNormalRow(stage)!.imgset_id_ref!.SetMapDataList()[0];
            var frame = AddFrame(photo_stageObj, $"photo_stage_{stage}");
            photoImageList[^1].Sprite = picture.OriginalOrNone();
            frame.SetText("caption", Localized.Numbered(Strings.Level, stage));
        }
        // This has to follow the loop, since the last entry of photoImageList is taken for the
        // ending below.
        endingTrans = AddFrame(photo_endingObj, "photo_ending");

        // The images are looked up before the fetch, so the callback fills these very frames
        // whenever it runs.
        var (intro, ending) = (photo_intro, photoImageList[^1]);
        ChapterImageInspector.Fetch(chapter, pictures =>
        {
            // The intro picture is cropped to a window of fixed size, which album_y places
            // vertically for each chapter.
            intro.Sprite = new Sprite(pictures.introImage.Texture, new Rect(new(0, chapter.album_y), IllustrationCrop));
            ending.Sprite = pictures.endingImage;
        });
        if (HardProgress.giftBox != E_GIFT_BOX.OPENED)
            ShowHardGauge(endingTrans["next_photo"]);

        // The layout runs once all the frames exist and before the scrolling, because positions in
        // the list depend on it.
        content.Get<StackLayout>().Arrange();
        Node.Get<ScrollView>("background/scrollview").ScrollTo(0);
    }

    /// <summary>Scrolls to the gauge on the ending's photo.</summary>
    public void SetBottomPosition() => Node.Get<ScrollView>("background/scrollview").ScrollTo(bottomPos);

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        Node.OnClick("background/back_button", Hide);
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    protected override void OnHide()
    {
        // The intro's photo is part of the layout and not in the list, so it is appended to be
        // cleared with the others.
        foreach (var photo in photoImageList.Append(photo_intro))
            photo.Sprite = null;
        base.OnHide();
    }

    Node AddFrame(Node template, string name)
    {
        var frame = template.Clone(content);
        frame.Name = name;
        // The clone is switched on explicitly, so the template itself may stay inactive.
        frame.SetActive(true);
        photoImageList.Add(frame.Get<Image>("photo"));
        return frame;
    }

    void ShowHardGauge(Node cover)
    {
        int cleared = HardProgress.clearStageIndexList.Count;
        cover.SetActive(true);
        cover.SetText("text", Localized.Format(Strings.AlbumHardGoal, chapterData.id));
        cover.SetText("gauge_base/full_gauge/text", $"{cleared}/{chapterData.StageCount}");
        // The cast keeps the fraction: 5 of 20 stages give 0.25, where integer division would give
        // 0 until the last stage is cleared.
        cover.Get<Image>("gauge_base/full_gauge").Fill = (float)cleared / chapterData.StageCount;
        cover["button"].SetActive(HardProgress.giftBox == E_GIFT_BOX.ABLE);
        cover.OnClick("button", OnClickBtnGetReward);
    }

    void OnClickBtnGetReward()
    {
        // The state is read again at the tap, so a gift that is no longer ABLE is not granted a
        // second time.
        if (HardProgress.giftBox != E_GIFT_BOX.ABLE)
            return;
        MyInfo.Account.OpenHardChapterGiftBox(chapterData.id);
        // The cover is lifted in the callback, which PopupGiftBox.Open also runs when its popup
        // cannot be shown, so the ending is revealed either way.
        PopupGiftBox.Open(chapterData.hard_gift_box_ref, afterwards: () => endingTrans["next_photo"].SetActive(false));
    }
}
