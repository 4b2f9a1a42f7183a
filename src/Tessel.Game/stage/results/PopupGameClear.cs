namespace Tessel.Game;

/// <summary>Ends a story stage: the reward, the album's new photo and, after a chapter's last stage, its ending.</summary>
public sealed partial class PopupGameClear : ClearScreen
{
    const float AfterPhotoSeconds = 0.5f;

    /// <summary>This is the first clear of the chapter's last stage.</summary>
    bool isChapterEnd;

    protected override bool HasNextStage => !MyInfo.Selection.IsLastStage;

    bool IsReviewDue => MyInfo.Account.review == 0 && _stageData.index == GameConfig.evaluation_popup_stage_1;

    Button btn_fin => Body.Get<Button>("button/button_fin");
    QVText chapter_text => Body.Get<QVText>("chapter_text");

    /// <summary>Called by an event of the opening clip.</summary>
    public void GetStageIconAni()
    {
        NewIcon?.ImageAni.SetTrigger("image_get");
        StartRoutine(CheckChapterEnd(AfterPhotoSeconds));
    }

    protected override void QuarvAwake()
    {
        SetSilent();
        base.QuarvAwake();
        int openBefore = MyInfo.Account.open_story_no;
        isChapterEnd = Record(_stageData, _chapterData);
        if (_stageData.index >= openBefore)
            ShowFirstClearCoins();

        bool isFinished = isChapterEnd || !HasNextStage;
        btn_nextStage.Node.SetActive(!isFinished);
        btn_home.Node.SetActive(!isFinished);
        btn_fin.Node.SetActive(isFinished);
        btn_fin.Clicked = OnClickHome;
        int heading = isChapterEnd ? Strings.ChapterComplete : Strings.ChapterAlbum;
        chapter_text.text = Localized.Format(heading, _chapterData.id);
        SetUpAlbum(openBefore);
        QVGameServices.CheckAchievements();
    }

    protected override void OnClickHome()
    {
        if (!isChapterEnd)
        {
            base.OnClickHome();
            return;
        }
        Analytics.GameResult("홈");
        Sounds.Play(SoundFileName.praise2);
        Leave();
    }

    protected override void Leave()
    {
        if (IsReviewDue)
            PopupSingleton.Instance.Show<PopupReview>(onFail: base.Leave);
        else
            base.Leave();
    }

    /// <summary>What the screen counts, also when it cannot be shown: the clear, and the first clear's pay.</summary>
    /// <returns>Whether this is the first clear of the chapter's last stage.</returns>
    public static bool Record(QVData_stageNormalRow stageData, QVData_chapterRow chapterData)
    {
        int stage = stageData.index, openBefore = MyInfo.Account.open_story_no;
        Analytics.NewUser($"{stage} 스테이지 클리어");
        Analytics.StageEnded("stage", cleared: true, stage);
        bool isChapterEnd = stage == chapterData.end_level && stage == openBefore;
        if (stage < openBefore)
            return isChapterEnd;
        MyInfo.Account.open_story_no = stage + 1;
        MyInfo.Account.ADDHardChapterData(chapterData.id, save: false);
        PayFirstClear(stageData);
        QVGameServices.UploadStoryRankingScore();
        if (isChapterEnd && chapterData.id <= GameConfig.MaxSpecialModeUnlock)
        {
            MyInfo.Options.isNewSpecialMode = true;
            MyInfo.Options.SaveData();
        }
        return isChapterEnd;
    }

    /// <summary>A chapter's end gives its gift all the same.</summary>
    public static void RecordWithoutScreen(QVData_stageNormalRow stage)
    {
        var chapter = ChapterOf(stage);
        if (Record(stage, chapter))
            PopupGiftBox.GrantWithoutBox(chapter.story_gift_box_ref);
    }

    IEnumerator CheckChapterEnd(float delay)
    {
        yield return WaitCache.WaitSeconds(delay);
        if (isChapterEnd)
        {
            PopupGiftBox.Open(_chapterData.story_gift_box_ref, afterwards: () =>
            {
                stageIconList[^1].ShowBox(isOpen: true);
                StartRoutine(TellEnding());
            });
        }
        else
        {
            _popupAni.SetTrigger("bt_open");
            if (IsReviewDue)
                PopupSingleton.Instance.Show<PopupReview>();
        }
        isTouchStageIcon = true;
    }
}
