namespace Tessel.Game;

/// <summary>The play area that is shown.</summary>
public enum E_Scene
{
    NONE = -1,
    Lobby,
    InGame,
}

/// <summary>The root of the game's one scene. The scene sets its references.</summary>
public sealed partial class GlobalManager : QVSingletonForSceneNode<GlobalManager>
{
    /// <summary>The splash screen and the title.</summary>
    public Node PopupCI = null!, PopupTitle = null!;

    /// <summary>The roots of the lobby and of the stage; the loading screen switches between them.</summary>
    public Node LobbyUI = null!, GameRoomUI = null!;

    /// <summary>The two blockers: the first shows that the game is waiting, the second is invisible.</summary>
    public Node LoadingPopup = null!, TouchBlockPopup = null!;

    /// <summary>The house banner.</summary>
    public Node default_banner = null!;

    // What the stage clones or switches.
    public Node PieceItem = null!, Check_ox = null!, ScratchItem = null!, Eff_Move = null!, Eff_Point = null!;
    public Node checkObjectPool = null!, scratchTextObj = null!, PairCompletion = null!;
    public Animator RotationCompletion = null!;
    public List<Sprite> clockSpriteList = [];
    public Sprite? bgSamePiece;

    /// <summary>Nothing reads it: the hint is one of the marker's looks.</summary>
    public Node? hint_obj;

    /// <summary>What flies to the top bar.</summary>
    public Node heart_eff = null!, coin_eff = null!;

    /// <summary>Lobby also during the start-up and on the title.</summary>
    public E_Scene currentScene { get; set; }

    /// <summary>The loading screen is switching the roots.</summary>
    public bool isChangeScene { get; set; }

    /// <summary>The lobby shows hard chapters, and a selected stage is a hard one.</summary>
    public bool isHardMode { get; set; }

    /// <summary>This is the first launch.</summary>
    public bool isFirstDay { get; set; }

    /// <summary>The title has been shown.</summary>
    public bool isLoadComplete { get; private set; }

    /// <summary>Loaded only on a Japanese device.</summary>
    public Font? jpFont { get; private set; }

    /// <summary>The back key went down in this frame, and neither blocker is up.</summary>
    public bool BackKeyWentDown => Input.BackKeyWentDown && !LoadingPopup.IsActiveSelf && !TouchBlockPopup.IsActiveSelf;

    public void MakeEditor(Node parent, Vector2 position, Action onClick, string text) { }

    protected override void OnUpdate()
    {
        if (!BackKeyWentDown)
            return;
        if (PopupSingleton.Instance.currentPopup is { } popup)
            popup.TakeBackKey();
        else if (currentScene == E_Scene.InGame)
            IngameManager.Instance.OnClickPauseBtn();
        else if (isLoadComplete)
            PopupSingleton.Instance.Show<PopupQuit>();
    }

    void OnClickBanner() => Online.Run(() =>
    {
        Sounds.Click();
        App.OpenAddress(Settings.Current.HouseBannerPage);
    });
}
