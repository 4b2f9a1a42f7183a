namespace Tessel.Game;

// The overlay that announces a new chapter; a tap on it opens the chapter's story.
public sealed partial class LobbyUI
{
    /// <summary>The length of the overlay's clip, for when another layer hides it.</summary>
    const float UnseenIntroSeconds = 0.86f;

    bool _chapterIntroTouchAble;

    Node Intro => Story["chapter_intro"];
    Image chapterTitleImage => Intro.Get<Image>("chapter_image");

    void InitChapterIntro() => chapterTitleImage.Node.Get<Button>().Clicked = OnClickBtnChapterTitle;

    void ChapterIntroAnimation()
    {
        _chapterIntroTouchAble = false;
        Intro.SetActive(true);
        Intro.SetText("chapter_num", Chapter.Heading);
        Intro.SetText("chapter_name", Chapter.Title);

        // The bars make way only when the overlay can be seen; otherwise nothing would lead back to it.
        PlayLobbyAni(Story.IsActiveSelf ? "off" : "show");
        StartRoutine(ChapterFadeInAni());
    }

    IEnumerator ChapterFadeInAni()
    {
        yield return null;
        yield return WaitCache.WaitSeconds(Story.IsActiveInScene ? Intro.Get<Animator>().CurrentClip.Length : UnseenIntroSeconds);
        _chapterIntroTouchAble = true;
    }

    void HideChapterIntro()
    {
        _chapterIntroTouchAble = false;
        Intro.SetActive(false);
    }

    void OnClickBtnChapterTitle()
    {
        if (!_chapterIntroTouchAble)
            return;
        Sounds.Play(SoundFileName.Card_Card_turn);
        Popups.Show<PopupIntro>(_ => HideChapterIntro());

        var account = MyInfo.Account;
        account.introStory = $"{account.introStory},{MyInfo.Selection.selectStageIndex}".TrimStart(',');
        account.SaveData();
    }
}
