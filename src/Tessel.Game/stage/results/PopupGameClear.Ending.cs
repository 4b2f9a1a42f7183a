/*
 * Plays the closing dialogue once the chapter's gift has been taken. TellEnding starts the
 * picture, text and music, and opens the dialogue to taps after FirstLineSeconds; each tap or back
 * key then advances it, until no line is left and SkipEnding closes it.
 */
namespace Tessel.Game;

// The story that closes a chapter.
public sealed partial class PopupGameClear
{
    const string EndingIdleClip = "ending_idle";
    const float FirstLineSeconds = 3;

    Dialogue? _ending;

    /// <summary>The ending may be moved on.</summary>
    bool isTouchAble;

    Image endingImage => Body.Get<Image>("ending_scene/Image");
    Button btn_nextText => Body.Get<Button>("ending_scene/text_box");
    Button btn_skip => Body.Get<Button>("ending_scene/skip");

    public override void TakeBackKey()
    {
        if (_popupAni.CurrentClip.Name == EndingIdleClip)
            OnClickNextText();
        else
            base.TakeBackKey();
    }

    IEnumerator TellEnding()
    {
        // The picture is set by a callback, and the story does not wait for it.
        ChapterImageInspector.FetchEnding(_chapterData, picture => endingImage.Sprite = picture);
        _ending = new Dialogue(btn_nextText.Node, _chapterData.end_name_id, _chapterData.end_string_id);
        btn_nextText.Clicked = OnClickNextText;
        btn_skip.Clicked = SkipEnding;
        _popupAni.SetTrigger("ending_show");
        QVSound.Instance.bgm.Play(_chapterData.end_bgm_id);
        yield return WaitCache.WaitSeconds(FirstLineSeconds);
        isTouchAble = true;
    }

    void OnClickNextText()
    {
        // isTouchAble is set only after _ending exists, so it also guards against null.
        if (isTouchAble && !_ending!.TryAdvance())
            SkipEnding();
    }

    void SkipEnding()
    {
        _popupAni.SetTrigger("ending_hide");
        Sounds.PlayMainMusic();
    }
}
