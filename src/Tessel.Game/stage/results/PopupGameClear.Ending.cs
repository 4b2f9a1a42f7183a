namespace Tessel.Game;

// The story that closes a chapter.
public sealed partial class PopupGameClear
{
    const string EndingIdleClip = "ending_idle";
    const float FirstLineSeconds = 3;

    Dialogue? _ending;

    /// <summary>The ending may be moved on.</summary>
    bool isTouchAble;

    public override void TakeBackKey()
    {
        if (_popupAni.CurrentClip.Name == EndingIdleClip)
            OnClickNextText();
        else
            base.TakeBackKey();
    }

    IEnumerator TellEnding()
    {
        var scene = Body["ending_scene"];
        ChapterImageInspector.FetchEnding(_chapterData, picture => scene.Get<Image>("Image").Sprite = picture);
        _ending = new Dialogue(scene["text_box"], _chapterData.end_name_id, _chapterData.end_string_id);
        scene.Get<Button>("text_box").Clicked = OnClickNextText;
        scene.Get<Button>("skip").Clicked = SkipEnding;
        _popupAni.SetTrigger("ending_show");
        QVSound.Instance.bgm.Play(_chapterData.end_bgm_id);
        yield return WaitCache.WaitSeconds(FirstLineSeconds);
        isTouchAble = true;
    }

    void OnClickNextText()
    {
        if (isTouchAble && !_ending!.TryAdvance())
            SkipEnding();
    }

    void SkipEnding()
    {
        _popupAni.SetTrigger("ending_hide");
        Sounds.PlayMainMusic();
    }
}
