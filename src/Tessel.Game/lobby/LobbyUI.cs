namespace Tessel.Game;

/// <summary>The lobby. It keeps nothing of its own: every activation redraws it from the profile.</summary>
public sealed partial class LobbyUI : QVSingletonForSceneNodeFromPack<LobbyUI>
{
    Node Body => field ??= Node["AnimationRoot"];

    static PopupSingleton Popups => PopupSingleton.Instance;

    /// <summary>Every play button of the lobby leads here. The stage takes the heart; with none, the heart shop opens.</summary>
    /// <param name="stage">0 for the open story or hard stage.</param>
    public void OnClickStageBtn(E_GameMode mode, int stage)
    {
        Analytics.NewUser("레벨버튼클릭");
        Sounds.Play(SoundFileName.adventure_button);
        if (!StageExit.HasHeart())
            return;
        MyInfo.Selection.CurrentGameMode = mode;
        if (MenuNameOf(mode) is { } item)
            Analytics.Menu(item);
        SetGameStageData(stage);
    }

    protected override void QuarvAwake()
    {
        Analytics.NewUser("월드맵");
        InitTopBar();
        InitBottomBar();
        InitSideBar();
        InitStageList();
        InitPlayButtons();
        InitChapterIntro();
        SetImageRate();
    }

    protected override void OnEnable()
    {
        SocialNetwork.EnsureStarted();
        if (GlobalManager.Instance.isLoadComplete)
            UpdateStoryModeUI(checkIntro: true);
        if (!AdManager.Instance.isBannerLoad)
            AdManager.Instance.RequestADBanner();
        if (RemoteServicesManager.CheckPushReward)
            StartRoutine(OfferPushReward());
        StartRoutine(FetchLoadingScreenAhead());
        CheckIsNewIcon();
    }

    static void SetGameStageData(int stage)
    {
        MyInfo.Selection.selectStageIndex = stage == 0 ? OpenStage : stage;
        MyInfo.Selection.SetChapterDataByStageIndex(0);
        PopupLoading.SwitchTo(E_Scene.InGame);
    }

    /// <summary>A message grants only the first of its hearts, coins and hints.</summary>
    static IEnumerator OfferPushReward()
    {
        // The loading screen would lower the touch blocker in the middle of the reward's own transitions.
        while (GlobalManager.Instance.isChangeScene)
            yield return null;
        (E_RewardType Type, int Count)[] pending =
        [
            (E_RewardType.HEART, RemoteServicesManager.heart_value),
            (E_RewardType.COIN, RemoteServicesManager.coin_value),
            (E_RewardType.HINT, RemoteServicesManager.hint_value),
        ];
        var (type, count) = pending.First(reward => reward.Count != QVDataManager.EMPTY);
        PopupReward.Offer(type, count, afterwards: RemoteServicesManager.InitPushReward);
    }

    static string? MenuNameOf(E_GameMode mode) => mode switch
    {
        E_GameMode.Normal => "레벨(스토리모드)",
        E_GameMode.Focus => "망원경(도전)",
        E_GameMode.Scratch => "스크레치(도전)",
        E_GameMode.Speed => "스피드(도전)",
        E_GameMode.Camera => "카메라(도전)",
        E_GameMode.Rotation => "회전(도전)",
        E_GameMode.Pair => "같은조각(도전)",
        E_GameMode.Sameness => "같은그림(도전)",
        _ => null,
    };
}
