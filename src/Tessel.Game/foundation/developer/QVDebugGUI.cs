/*
 * Draws a developer overlay on each late update: a status text, and a panel for typing commands
 * and reading results. Callers supply the texts through the setters and receive the typed command
 * through delegateCheatClick, since the overlay interprets no command itself. Nothing is drawn
 * until SetGUIType selects CHEAT. Whether the panel is open is stored in the preferences and read
 * back on waking.
 */
namespace Tessel.Game;

/// <summary>The developer overlay. It exists only in a scene that carries it, and the game's does not.</summary>
public sealed class QVDebugGUI : QVSingletonForSceneNode<QVDebugGUI>
{
    public enum E_GUIType
    {
        UNKNOWN,
        CHEAT,
    }

    public delegate void DelegateCheatClick(string command);

    const string LoginKey = "debug_id", OpenKey = "debugGuiOpen";
    const float updateInterval = 0.5f, RowHeight = 35, ViewWidth = 320, ViewHeight = 568;

    static readonly PerRun<string?> UserId = new();

    public DelegateCheatClick? delegateCheatClick;

    Gui _gui = null!;
    E_GUIType _eGUIType;
    string? _strServer, _strVersion;
    string _strInputCheat = "", _strCheatResult = "", _strHelpCheat = "", _strFPS = "";
    Vector2 _scrollHelper;
    bool _bShowCheatHelp, _bShowLog, _bOpenCheat, _bShowDebugGUI = true;
    float accum, frames, timeleft = updateInterval;

    /// <summary>
    /// Returned by reference, so a caller can assign to it directly.
    /// </summary>
    public static ref string? userID => ref UserId.Value;

    public string strLoginID { get; private set; } = "";

    public void SetDevVersion(string version) => _strVersion = version;

    public void SetServer(string server) => _strServer = server;

    public void SetActive(bool active) => _bShowDebugGUI = active;

    public void SetGUIType(E_GUIType type) => _eGUIType = type;

    public void SetResult(string result) => _strCheatResult = result;

    public void SetCheatHelp(string help) => _strHelpCheat = help;

    protected override void QuarvAwake()
    {
        _gui = Node.Add<Gui>();
        strLoginID = PreferenceStore.GetString(LoginKey);
        // With nothing stored yet, the panel starts open.
        _bOpenCheat = PreferenceStore.GetFlag(OpenKey, absent: true);
    }

    protected override void OnLateUpdate()
    {
        QVUtility.AutoGUIResize();
        // Begin and End run even when nothing is drawn, which keeps the pair matched.
        _gui.Begin();
        if (_bShowDebugGUI && _eGUIType == E_GUIType.CHEAT)
            Draw();
        _gui.End();
    }

    void Draw()
    {
        CountFrame();
        string stage = $"stage:{MyInfo.Account.open_story_no},,{_strServer},fps:{_strFPS}/{App.TargetFrameRate}";
        _gui.TextArea($"{stage}\naos,{_strVersion},userID:{userID}");
        if (_bOpenCheat)
            DrawPanel();
        else if (_gui.Button("Open", RowHeight))
            PreferenceStore.SetFlag(OpenKey, _bOpenCheat = true);
    }

    void DrawPanel()
    {
        _gui.Row(4);
        if (_gui.Button("Close", RowHeight))
            PreferenceStore.SetFlag(OpenKey, _bOpenCheat = false);
        _gui.TextArea($"w:{App.ScreenSize.X}\nh:{App.ScreenSize.Y}");
        // Help and log share one scroll view, so pressing either button switches the other off.
        if (_gui.Button("●치트\n도움말"))
            (_bShowCheatHelp, _bShowLog) = (!_bShowCheatHelp, false);
        if (_gui.Button("로그\n확인"))
            (_bShowLog, _bShowCheatHelp) = (!_bShowLog, false);

        _gui.Row(3);
        _gui.TextArea($"Result=\n{_strCheatResult}", RowHeight);
        if (_gui.Button("치트키\n실행"))
            delegateCheatClick?.Invoke(_strInputCheat);
        // Spaces are removed on each update, so a command never contains one. The button above was
        // handled first and sends the text as the previous update left it.
        _strInputCheat = _gui.TextField(_strInputCheat, RowHeight).Replace(" ", "");

        if (_bShowLog)
            _gui.Row(1, ViewWidth);
        if (_bShowCheatHelp || _bShowLog)
            _scrollHelper = _gui.ScrollView(_scrollHelper, _bShowLog ? QVDebug.logList : [_strHelpCheat], ViewHeight);
    }

    /// <summary>
    /// Averages the rates of single frames over about half a second. Frames of 0.01 and 0.03
    /// seconds count as 100 and 33.33, giving 66.67, not the 50 of two frames in 0.04 seconds.
    /// </summary>
    void CountFrame()
    {
        (timeleft, accum, frames) = (timeleft - Clock.DeltaTime, accum + 1 / Clock.DeltaTime, frames + 1);
        if (timeleft <= 0)
            (_strFPS, timeleft, accum, frames) = ($"{accum / frames:f2}", updateInterval, 0, 0);
    }
}
