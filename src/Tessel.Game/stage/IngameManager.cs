namespace Tessel.Game;

/// <summary>
/// The stage controller. Whenever its root is switched on it starts the selected stage, and leads it from the mission card
/// through play to a result screen. This file is that flow; the others each hold one concern of the play.
/// </summary>
public sealed partial class IngameManager : QVSingletonForSceneNode<IngameManager>
{
    const float LoadingPollSeconds = 0.1f, AnswerSeconds = 1;

    /// <summary>The row being played.</summary>
    public QVData_stageNormalRow SelectStageData { get; private set; } = null!;

    public E_GameMode CurrentStageDataMode => SelectStageData.StageMode;

    /// <summary>Every difference is found, or the time is up.</summary>
    public bool isGameDone { get; private set; }

    public bool isTouchBlock { get; private set; }

    /// <summary>The mission card is up.</summary>
    public bool isMissionAni { get; private set; }

    /// <summary>The clear has been handled.</summary>
    public bool IsGameClearPopup { get; private set; }

    public bool isGameClear => isGameDone && remainWrongCount <= 0;

    /// <summary>Whether the boards and the buttons answer.</summary>
    public bool IsPlayable => !isGameDone && !isTouchBlock && !isMissionAni;

    /// <summary>Continues taken in this stage.</summary>
    public int continueCount { get; private set; }

    /// <summary>Story and hard clears since the last interstitial.</summary>
    public int ADIntervalCount { get; set; }

    static PopupSingleton Popups => PopupSingleton.Instance;

    public void Retry()
    {
        Sounds.PlayMainMusic();
        InitGameData();
    }

    public void NextStage() => SelectStageStart(MyInfo.Selection.selectStageIndex + 1);

    public void SelectStageStart(int stage)
    {
        MyInfo.Selection.selectStageIndex = stage;
        if (MyInfo.Selection.CurrentGameMode == E_GameMode.Normal)
            MyInfo.Selection.SetChapterDataByStageIndex(0);
        InitGameData();
    }

    /// <summary>Goes on with the same picture and a new, shorter gauge.</summary>
    public void Continue()
    {
        Sounds.PlayMainMusic();

        // The free look at the answer may still be running, and a find would stop it before it could end.
        (isGameDone, isTouchBlock, isHintAni) = (false, true, false);
        continueCount++;
        ResetTime(GameConfig.continue_add_time);
        if (HasPictureClock)
            SetUpPictureClock();
        Sounds.Play(SoundFileName.booster);
        GaugeEffAni();
    }

    protected override void QuarvAwake()
    {
        InitClocks();
        InitBoards();
        InitGauge();
        InitButtons();
        InitPools();
    }

    protected override void OnEnable() => InitGameData();

    protected override void OnDisable() => EndEverythingRunning();

    /// <summary>Every start of a stage comes here, and pays its heart once its pictures are known to be readable.</summary>
    void InitGameData()
    {
        EndEverythingRunning();
        SelectStageData = MyInfo.Selection.GetSelectStageData;
        (IsGameClearPopup, isGameDone, isTouchBlock, continueCount) = (false, false, true, 0);
        StartRoutine(ReadPictures(SelectStageData, canRead =>
        {
            if (canRead)
                BeginStage();
            else
                RefuseUnreadableStage();
        }));
    }

    void BeginStage()
    {
        MyInfo.Account.AddHeartAndCheckMax = -1;
        AdManager.Instance.RequestInterstitialAD();
        ResetHints();
        ResetTime(SelectStageData.total_time);
        StartRoutine(CheckLoadingPopup());
        ShowFirstPicture();
        RemainWrongCount = SelectStageData.goal_count;
    }

    /// <summary>Nothing of one stage may reach into the next.</summary>
    void EndEverythingRunning()
    {
        StopAllRoutines();
        StopTimer();
        foreach (var node in Node.Subtree())
            Tween.Cancel(node);
        isImageChange = false;
        _findsInFlight = 0;
        EndInterruptions();
        ReleaseClearScreenAhead();
    }

    IEnumerator CheckLoadingPopup()
    {
        isMissionAni = true;
        while (GlobalManager.Instance.isChangeScene)
            yield return WaitCache.WaitSeconds(LoadingPollSeconds);
        Popups.Show<PopupGameMission>(mission => mission.delegateOnHideComplete = GameMissionEnd, onFail: GameMissionEnd);
    }

    void GameMissionEnd()
    {
        if (CurrentStageDataMode == E_GameMode.Camera)
            cameraAni.SetTrigger("open");
        CaseByImageChange(GaugeEffAni);
        isMissionAni = false;
    }

    void GameStart()
    {
        if (IsTutorialPopup())
        {
            Popups.Show<PopupTutorial>(
                tutorial =>
                {
                    tutorial.SetTutorualMode(CurrentStageDataMode);
                    tutorial.delegateOnHideComplete = GameStart;
                },
                onFail: GameStart);
            return;
        }
        isTouchBlock = false;
        StartTimer();
    }

    /// <summary>A tutorial is due once, and counts as seen from the moment that it is.</summary>
    bool IsTutorialPopup()
    {
        string? key = CurrentStageDataMode switch
        {
            E_GameMode.Focus => null,
            E_GameMode.Scratch => "tutorial_scratch",
            E_GameMode.Speed => "tutorial_speed",
            E_GameMode.Camera => "tutorial_camera",
            E_GameMode.Rotation => "tutorial_rotation",
            E_GameMode.Pair or E_GameMode.Sameness => "tutorial_pair",
            _ => "tutorial_normal",
        };
        if (key is null || PreferenceStore.GetInt(key) != 0)
            return false;
        PreferenceStore.SetFlag(key, true);
        PreferenceStore.Save();
        return true;
    }

    void ClearStage()
    {
        if (IsGameClearPopup)
            return;
        IsGameClearPopup = isGameDone = true;
        SetTextMissionCount = 0;
        StopTimer();
        if (IsPuzzle)
            StartRoutine(CompletionEffAni(CaseClearPopup));
        else
            CaseClearPopup();
    }

    void CaseClearPopup()
    {
        if (MyInfo.Selection.CurrentGameMode != E_GameMode.Normal)
        {
            StageExit.ShowChallengeResult();
            return;
        }
        ADIntervalCount++;
        StageExit.ShowClear(SelectStageData);
    }

    void MissionFail()
    {
        if (isGameDone)
            return;
        isGameDone = true;
        StopTimer();
        remainTimeImage.Fill = remainTimeImage_bg.Fill = 0;
        QVSound.Instance.bgm.Stop();
        Sounds.Play(SoundFileName.stage_fail);
        Popups.Show<PopupTimeOver>(
            banner => banner.delegateOnHideComplete = () => StartRoutine(OfferContinue()),
            onFail: () => StartRoutine(OfferContinue()));
    }

    IEnumerator OfferContinue()
    {
        if (!IsPuzzle)
        {
            HintProccess(isTimeOver: true);
            yield return WaitCache.WaitSeconds(AnswerSeconds);
        }
        Popups.Show<PopupContinue>(onFail: PopupContinue.Refuse);
    }

    void DelayProcces(float seconds, Action action) => StartRoutine(QVUtility.After(seconds, action));
}
