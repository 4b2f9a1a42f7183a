namespace Tessel.Game;

/// <summary>Ends a hard stage. A first clear earns a star towards the next chest.</summary>
public sealed class PopupGameClearHard : ClearScreen
{
    /// <summary>Hard play never runs ahead of the story.</summary>
    protected override bool HasNextStage => _stageData.index + 1 < MyInfo.Account.open_story_no;

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        var account = MyInfo.Account;
        int stage = _stageData.index;
        Analytics.StageEnded("hard_stage", cleared: true, stage);
        Body.OnClick("star_box", OnClickStarBox);
        Body.ShowEither(HasNextStage, "button/button_next", "button/button_lock");
        UpdateStarCount();

        if (account.GetHardChapterInfoByChapterIndex(_chapterData.id).clearStageIndexList.Contains(stage))
        {
            _popupAni.SetTrigger("idle");
            return;
        }
        account.open_hard_no = Math.Max(account.open_hard_no, stage + 1);
        account.ADDHardClearStageData(_chapterData.id, stage);
        PayFirstClear();

        // The box shows the new star when the clip has flown it there.
        StartRoutine(QVUtility.After(_popupAni.CurrentClip.Length, UpdateStarCount));
    }

    void UpdateStarCount()
    {
        var (box, account) = (Body["star_box"], MyInfo.Account);
        box.SetActive(!account.isOverStarReward);
        if (account.isOverStarReward)
            return;
        box.SetText("text_box/text", PopupStarBox.ProgressText);
        box["box_light"].SetActive(box.Get<Button>().Enabled = box.Get<Animator>().Enabled = account.IsStarRewardAble);
    }

    void OnClickStarBox()
    {
        if (MyInfo.Account.IsStarRewardAble)
            PopupSingleton.Instance.Show<PopupStarBox>(box => box.delegateOnHideComplete = UpdateStarCount);
    }
}
