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

    Image gauage = null!;

    /// <param name="onCovered">Runs once the screen is up and the switch has been made.</param>
    public static void SwitchTo(E_Scene scene, Action? onCovered = null) => PopupSingleton.Instance.Show<PopupLoading>(screen =>
    {
        screen.LoadScene(scene);
        onCovered?.Invoke();
    });

    public void LoadScene(E_Scene scene)
    {
        var global = GlobalManager.Instance;
        (global.isChangeScene, global.currentScene) = (true, scene);
        bool isStage = scene == E_Scene.InGame;
        loadTypeList[(int)E_Load_Type.WorldMap].SetActive(!isStage);

        global.checkObjectPool.SetActive(isStage);
        global.scratchTextObj.SetActive(false);
        global.GameRoomUI.SetActive(isStage);
        global.LobbyUI.SetActive(!isStage);

        Tween.Value(gauage.Node, 0, 1, SwitchSeconds, fill => gauage.Fill = fill).Then(() =>
        {
            global.isChangeScene = false;
            Hide();
        });
    }

    protected override void QuarvAwake()
    {
        _bApplyAndroidBackButton = false;
        SetSilent();
        base.QuarvAwake();
        gauage = Node.Get<Image>("Basic/gauge_bar/gauge_full");

        var selection = MyInfo.Selection;
        bool hasPicture = Enum.TryParse($"{selection.GetGameMode}", out E_Load_Type picture);
        foreach (var (index, node) in loadTypeList.Index())
            node.SetActive(hasPicture && index == (int)picture);

        var challenge = Challenge.Of(selection.CurrentGameMode);
        Node.Get<QVText>("Basic/Title/Text_LEVEL").text = challenge?.Title ?? Localized.Text(Strings.Level);
        Node.Get<QVText>("Basic/Title/Text_Number").text = challenge is null ? $"{selection.selectStageIndex}" : "";
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE;
}
