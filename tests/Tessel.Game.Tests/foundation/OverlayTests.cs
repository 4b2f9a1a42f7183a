/*
 * Drives the debug overlay as a user would, by tapping its labels and reading the texts on the
 * screen. Show asks for the cheat view and steps the host once so that it is drawn; Tap steps once
 * more so that its effect can be read.
 */
namespace Tessel.Game.Tests;

public sealed class OverlayTests : IDisposable
{
    const string HelpButton = "●치트\n도움말", LogButton = "로그\n확인", RunButton = "치트키\n실행";

    readonly HeadlessHost _host = new();

    /// <summary>
    /// Evaluated lazily, so each use reads the labels that stand in the scene at that moment.
    /// </summary>
    static IEnumerable<string> Texts => Scene.FindAll<Label>().Select(label => label.Text);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void It_draws_only_when_asked_and_remembers_being_closed()
    {
        QVDebugGUI.Create();
        _host.Step();
        Assert.Empty(Texts);

        Show();
        Tap("Close");
        // Released between the two calls of Show, so the closed state has to outlive the release.
        QVDebugGUI.Instance.Release();
        Show();
        Assert.DoesNotContain("Close", Texts);

        Tap("Open");
        Assert.Contains("Close", Texts);
    }

    [Fact]
    public void The_help_and_the_log_take_turns()
    {
        Show().SetCheatHelp("no commands");
        QVDebug.logList.Add("a line\r\n");

        Tap(HelpButton);
        Assert.Equal("no commands", Texts.Last());
        Tap(LogButton);
        Assert.Equal("a line", Texts.Last());
        Tap(LogButton);
        Assert.Empty(Texts.Intersect(["no commands", "a line"]));
    }

    [Fact]
    public void A_typed_command_runs_without_its_blanks()
    {
        string? command = null;
        Show().delegateCheatClick = typed => command = typed;

        // The empty label is that of the input field; the tap gives it the typing. The \b then
        // deletes the z, leaving "add coins".
        Tap("");
        _host.Runtime.Input.Type("add coinz\bs");
        Tap(RunButton);
        Assert.Equal("addcoins", command);
    }

    QVDebugGUI Show()
    {
        QVDebugGUI.Instance.SetGUIType(QVDebugGUI.E_GUIType.CHEAT);
        _host.Step();
        return QVDebugGUI.Instance;
    }

    void Tap(string text)
    {
        // Single throws when the text is absent or shown twice, so a tap cannot miss unnoticed.
        _host.Tap(Scene.FindAll<Label>().Single(label => label.Text == text).Node);
        _host.Step();
    }
}
