namespace Tessel.Game;

// The overlay that announces a new chapter; a tap on it opens the chapter's story.
public sealed partial class LobbyUI
{
    /// <summary>The length of the overlay's clip, for when another layer hides it.</summary>
    const float UnseenIntroSeconds = 0.86f;

    bool _chapterIntroTouchAble;

    Node Intro => Story["chapter_intro"];
    Animator chapterTitleAni => Intro.Get<Animator>();
    Image chapterTitleImage => Intro.Get<Image>("chapter_image");
    Button btn_chapterTitle => chapterTitleImage.Node.Get<Button>();
    QVText text_chapterTitle => Intro.Get<QVText>("chapter_num");
    QVText text_chapterName => Intro.Get<QVText>("chapter_name");

    void InitChapterIntro() => btn_chapterTitle.Clicked = OnClickBtnChapterTitle;

    void ChapterIntroAnimation()
    {
        _chapterIntroTouchAble = false;
        Intro.SetActive(true);
        text_chapterTitle.text = Chapter.Heading;
        text_chapterName.text = Chapter.Title;

        // The bars make way only when the overlay can be seen; otherwise nothing would lead back to it.
        PlayLobbyAni(Story.IsActiveSelf ? "off" : "show");
        StartRoutine(ChapterFadeInAni());
    }

    IEnumerator ChapterFadeInAni()
    {
        yield return null;
        yield return WaitCache.WaitSeconds(Story.IsActiveInScene ? chapterTitleAni.CurrentClip.Length : UnseenIntroSeconds);
        _chapterIntroTouchAble = true;
    }

    void HideChapterIntro()
    {
        _chapterIntroTouchAble = false;
        Intro.SetActive(false);
    }

    /// <summary>As the story's end would, or nothing would lead past the overlay.</summary>
    void BeginWithoutStory()
    {
        HideChapterIntro();
        ShowLobbyAni();
    }

    void OnClickBtnChapterTitle()
    {
        if (!_chapterIntroTouchAble)
            return;
        Sounds.Play(SoundFileName.Card_Card_turn);
        Popups.Show<PopupIntro>(_ => HideChapterIntro(), onFail: BeginWithoutStory);

        var account = MyInfo.Account;
        account.introStory = $"{account.introStory},{MyInfo.Selection.selectStageIndex}".TrimStart(',');
        account.SaveData();
    }
}
