namespace Tessel.Game;

// The selected chapter on the story layer: its picture and title, and the notice under them.
public sealed partial class LobbyUI
{
    static QVData_chapterRow Chapter => MyInfo.Selection.GetSelectChapterData;

    Image chapterImage => Story.Get<Image>("chapter_scene/illustration_base");
    Image chapterHardImage => Story.Get<Image>("chapter_scene/illustration_base_hard");
    QVText chapterTitle => Story.Get<QVText>("chapter_scene/chapter_text");
    Node needStoryModePlayObj => Story["hard_lock_text"];
    QVText textNeedStoryModePlay => needStoryModePlayObj.Get<QVText>("hard_lock_text");

    /// <summary>Redraws the panel for the selected chapter.</summary>
    public void LoadScrollView()
    {
        var chapter = Chapter;
        chapterTitle.text = chapter.Heading;
        Story.SetText("chapter_scene/chapter_name", chapter.Title);
        ChapterImageInspector.Fetch(chapter, pictures => ShowChapterPicture(chapter, pictures.introImage));
        DrawNotice();
        DrawSideBar(chapter);
        DrawStageList(chapter);
    }

    void SetImageRate() =>
        chapterImage.Node.Scale = chapterHardImage.Node.Scale = chapterTitleImage.Node.Scale = ChapterImageInspector.CoverScale;

    void DrawNotice()
    {
        int? notice = IsHard && MyInfo.Account.IsNeedStoryModePlay ? Strings.HardNeedsStory
            : MyInfo.Selection.IsLastChapter ? Strings.LastChapterNotice : null;
        needStoryModePlayObj.SetActive(notice is not null);
        if (notice is { } id)
            textNeedStoryModePlay.text = Localized.Text(id);
    }

    void ShowChapterPicture(QVData_chapterRow chapter, Sprite picture)
    {
        // The player may have turned the page again while this one was on its way.
        if (chapter != Chapter)
            return;
        var (shown, hidden) = IsHard ? (chapterHardImage, chapterImage) : (chapterImage, chapterHardImage);
        (shown.Sprite, shown.Color, hidden.Color) = (picture, Color.White, Color.Clear);
        chapterTitleImage.Sprite = picture;
    }
}
