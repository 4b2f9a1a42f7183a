/*
 * Plays the selected chapter's opening story over its illustration and music. QuarvAwake builds
 * the Dialogue, which shows the first line at once, and each tap on the text box moves it on. The
 * last line and the skip button both end in Skip, which brings the lobby back before hiding.
 */
namespace Tessel.Game;

/// <summary>Tells the story that opens a chapter.</summary>
public sealed class PopupIntro : AbstractPopup
{
    Dialogue _story = null!;

    Node Body => Node["intro_scene"];
    Animator introAni => Body.Get<Animator>();

    public override void Hide()
    {
        Analytics.NewUser("도입부완료");
        Sounds.PlayMainMusic();
        base.Hide();
    }

    public override void TakeBackKey()
    {
        // The back key acts as a tap on the text, but only while this clip plays; during other
        // clips it does nothing.
        if (introAni.CurrentClip.Name == "intro_text_box_idle")
            OnClickNextText();
    }

    protected override void QuarvAwake()
    {
        _bApplyAndroidBackButton = false;
        SetSilent();
        base.QuarvAwake();
        Body.Get<Button>("text_box").Clicked = OnClickNextText;
        Body.Get<Button>("skip").Clicked = Skip;

        var (chapter, chapterImage) = (MyInfo.Selection.GetSelectChapterData, Body.Get<Image>("illustration_base"));
        chapterImage.Node.Scale = ChapterImageInspector.CoverScale;
        ChapterImageInspector.Fetch(chapter, pictures => chapterImage.Sprite = pictures.introImage);
        // Both lists need a first entry, because the constructor shows it, and a speaker for each
        // line.
        _story = new Dialogue(Body["text_box"], chapter.start_name_id, chapter.start_string_id);
        QVSound.Instance.bgm.Play(chapter.start_bgm_id);
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    void OnClickNextText()
    {
        // TryAdvance makes no sound when it returns false, so the click in Skip is the only one.
        if (!_story.TryAdvance())
            Skip();
    }

    void Skip()
    {
        Sounds.Click();
        LobbyUI.Instance!.ShowLobbyAni();
        Hide();
    }
}
