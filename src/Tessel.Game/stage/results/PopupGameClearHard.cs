namespace Tessel.Game;

/// <summary>Ends a hard stage. A first clear earns a star towards the next chest.</summary>
public sealed class PopupGameClearHard : ClearScreen
{
    /// <summary>Sorting orders for the sparkles: in front of every popup, or in their place on this one.</summary>
    const int Lifted = 200, InPlace = 0;

    /// <summary>Hard play never runs ahead of the story.</summary>
    protected override bool HasNextStage => _stageData.index + 1 < MyInfo.Account.open_story_no;

    Node lockNextBtnObj => Body["button/button_lock"];
    Node AllClearedSign => Body["button/all_cleared"];
    Node starParticle => Body["stars/star/star_particle"];
    Node starBoxObj => Body["stars/star_box"];
    Node text_star => Body["page/text"];
    Node text_all_open => Body["page/text_all_open"];
    Button btnStarBox => starBoxObj.Get<Button>();
    QVText text_star_count => starBoxObj.Get<QVText>("text_box/text");
    Node boxLightObj => starBoxObj["box_light"];

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        btnStarBox.OnClick(OnClickStarBox);
        starParticle.SortingOrder = Lifted;
        bool isLastStage = MyInfo.Selection.IsLastStage;
        btn_nextStage.Node.SetActive(HasNextStage);
        lockNextBtnObj.SetActive(!HasNextStage && !isLastStage);
        AllClearedSign.SetActive(isLastStage);
        UpdateStarCount();

        if (!Record(_stageData, _chapterData))
        {
            _popupAni.SetTrigger("idle");
            return;
        }
        ShowFirstClearCoins();

        // The box shows the new star when the clip has flown it there.
        StartRoutine(QVUtility.After(_popupAni.CurrentClip.Length, UpdateStarCount));
    }

    public static void RecordWithoutScreen(QVData_stageNormalRow stage) => Record(stage, ChapterOf(stage));

    /// <summary>What the screen counts, also when it cannot be shown: the clear, and a first clear's star and pay.</summary>
    /// <returns>Whether it is a first clear.</returns>
    static bool Record(QVData_stageNormalRow stageData, QVData_chapterRow chapterData)
    {
        var account = MyInfo.Account;
        int stage = stageData.index;
        Analytics.StageEnded("hard_stage", cleared: true, stage);
        if (account.GetHardChapterInfoByChapterIndex(chapterData.id).clearStageIndexList.Contains(stage))
            return false;
        account.open_hard_no = Math.Max(account.open_hard_no, stage + 1);
        account.ADDHardClearStageData(chapterData.id, stage);
        PayFirstClear(stageData);
        return true;
    }

    void UpdateStarCount()
    {
        var account = MyInfo.Account;
        bool isOver = account.isOverStarReward;
        starBoxObj.SetActive(!isOver);
        text_star.SetActive(!isOver);
        text_all_open.SetActive(isOver);
        if (isOver)
            return;
        text_star_count.text = PopupStarBox.ProgressText;
        btnStarBox.Enabled = starBoxObj.Get<Animator>().Enabled = account.IsStarRewardAble;
        boxLightObj.SetActive(account.IsStarRewardAble);
    }

    void OnClickStarBox()
    {
        if (!MyInfo.Account.IsStarRewardAble)
            return;
        starParticle.SortingOrder = InPlace;
        PopupSingleton.Instance.Show<PopupStarBox>(box => box.delegateOnHideComplete = () =>
        {
            starParticle.SortingOrder = Lifted;
            UpdateStarCount();
        });
    }
}
