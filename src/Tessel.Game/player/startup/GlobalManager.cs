namespace Tessel.Game;

/// <summary>The root of the game's one scene: it runs the start-up, and holds what every screen shares.</summary>
public sealed partial class GlobalManager : QVSingletonForSceneNode<GlobalManager>
{
    /// <summary>The splash screen.</summary>
    public Node PopupCI = null!;
    public Node PopupTitle = null!;
    public Node LobbyUI = null!;
    public Node GameRoomUI = null!;

    /// <summary>Raised while the loading screen switches between the lobby and a stage.</summary>
    public bool isChangeScene;
    public E_Scene currentScene;

    public List<Sprite> clockSpriteList = [];
    public Sprite bgSamePiece = null!;
    public Node PieceItem = null!;
    public Node Check_ox = null!;
    public Node ScratchItem = null!;
    public Node hint_obj = null!;
    public Node Eff_Move = null!;
    public Node Eff_Point = null!;
    public Node scratchTextObj = null!;
    public Node heart_eff = null!;
    public Node coin_eff = null!;
    public Animator RotationCompletion = null!;
    public Animator PairCompletion = null!;

    /// <summary>The parent of the pooled markers.</summary>
    public Node checkObjectPool = null!;

    /// <summary>Set once the start-up has shown the title.</summary>
    public bool isLoadComplete;

    /// <summary>This is the first launch of the game.</summary>
    public bool isFirstDay;

    /// <summary>The lobby shows the hard chapters.</summary>
    public bool isHardMode;

    /// <summary>The modal blocker that is up during every online wait.</summary>
    public Node LoadingPopup = null!;

    /// <summary>While it is up, no touch reaches the screens and the back key does nothing.</summary>
    public Node TouchBlockPopup = null!;

    /// <summary>The house banner, shown while no advert banner has loaded.</summary>
    public Node default_banner = null!;

    /// <summary>Loaded only when the device speaks Japanese.</summary>
    public Font? jpFont;
}
