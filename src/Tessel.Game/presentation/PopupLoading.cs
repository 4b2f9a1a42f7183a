namespace Tessel.Game;

/// <summary>Covers the switch between the lobby and a stage. No scene is loaded: one root goes off and the other on.</summary>
public sealed class PopupLoading : AbstractPopup
{
    public enum E_Load_Type
    {
        Normal,
        Scratch,
        Camera,
        Focus,
        Speed,
        Sameness,
        Pair,
        Rotation,
        WorldMap,
    }

    const float SwitchSeconds = 0.5f;

    /// <summary>A picture for each <see cref="E_Load_Type"/>.</summary>
    public List<Node> loadTypeList = [];

    Image gauage => field ??= Node.Get<Image>("Basic/gauge_bar/gauge_full");
    QVText text_stagemode => Node.Get<QVText>("Basic/Title/Text_LEVEL");
    QVText stageText => Node.Get<QVText>("Basic/Title/Text_Number");

    /// <param name="onCovered">Runs once the screen is up and the switch has been made.</param>
    /// <remarks>Without its template the switch is made uncovered: a stage and the way home must not hang on a picture.</remarks>
    public static void SwitchTo(E_Scene scene, Action? onCovered = null) => PopupSingleton.Instance.Show<PopupLoading>(
        screen => screen.LoadScene(scene, onCovered),
        onFail: () =>
        {
            ChangeScene(scene);
            onCovered?.Invoke();
        });

    /// <summary>The screen is painted first, and the switch is made behind it in the next frame, so that no frame does both.</summary>
    void LoadScene(E_Scene scene, Action? onCovered)
    {
        GlobalManager.Instance.isChangeScene = true;
        loadTypeList[(int)E_Load_Type.WorldMap].SetActive(scene != E_Scene.InGame);
        StartRoutine(SwitchWhenShown(scene, onCovered));
    }

    IEnumerator SwitchWhenShown(E_Scene scene, Action? onCovered)
    {
        yield return null;
        ChangeScene(scene);
        onCovered?.Invoke();
        Tween.Value(gauage.Node, 0, 1, SwitchSeconds, fill => gauage.Fill = fill).Then(LoadingComplete);
    }

    protected override void QuarvAwake()
    {
        _bApplyAndroidBackButton = false;
        SetSilent();
        base.QuarvAwake();

        var selection = MyInfo.Selection;
        bool hasPicture = Enum.TryParse($"{selection.GetGameMode}", out E_Load_Type picture);
        foreach (var (index, node) in loadTypeList.Index())
            node.SetActive(hasPicture && index == (int)picture);

        var challenge = Challenge.Of(selection.CurrentGameMode);
        text_stagemode.text = challenge?.Title ?? Localized.Text(Strings.Level);
        stageText.text = challenge is null ? $"{selection.selectStageIndex}" : "";
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE;

    static void ChangeScene(E_Scene scene)
    {
        var global = GlobalManager.Instance;
        global.currentScene = scene;
        bool isStage = scene == E_Scene.InGame;
        global.checkObjectPool.SetActive(isStage);
        global.scratchTextObj.SetActive(false);
        global.GameRoomUI.SetActive(isStage);
        global.LobbyUI.SetActive(!isStage);
    }

    void LoadingComplete()
    {
        GlobalManager.Instance.isChangeScene = false;
        Hide();
    }
}
