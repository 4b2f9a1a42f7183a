/*
 * Drives a Gui through a headless host, with an Overlay component that asks for its widgets anew
 * in each update and keeps what they return. The constructor steps once so that the labels exist
 * before a test looks for them. Tap and Type advance the host themselves, so a test can assert
 * straight after them.
 */
namespace Tessel.Engine.Tests;

public sealed class GuiTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly Overlay _overlay = Scene.Create("overlay").Add<Overlay>();

    public GuiTests() => _host.Step();

    [Fact]
    public void A_button_answers_once_per_click_and_what_is_no_longer_asked_for_goes_away()
    {
        Tap("more");
        Tap("more");
        Assert.Equal(2, _overlay.Clicks);

        Tap("close");
        Assert.Empty(Scene.FindAll<Label>());
    }

    [Fact]
    public void A_field_takes_typing_only_between_a_click_on_it_and_a_click_elsewhere()
    {
        Type("lost");
        Tap("id");
        // The field starts as "id": two backspaces empty it, the third finds nothing to delete,
        // and "abc" less its last letter leaves "ab".
        Type("\b\b\babc\b");
        Tap("more");
        Type("lost");
        Assert.Equal("ab", _overlay.Field);
    }

    [Theory]
    [InlineData(-1, "2\n3")]
    [InlineData(-9, "3\n4")]
    [InlineData(9, "1\n2")]
    public void The_wheel_scrolls_by_lines_and_stops_at_the_ends(float notches, string shown)
    {
        _host.TurnWheel(Vector2.Zero, notches);
        Assert.Equal(shown, Scene.FindAll<Label>().Last().Text);
    }

    public void Dispose() => _host.Dispose();

    void Tap(string text)
    {
        // Single throws unless exactly one label bears the text, so a missing or doubled widget
        // fails here.
        _host.Tap(Scene.FindAll<Label>().Single(label => label.Text == text).Node);
        _host.Run(0.1f);
    }

    void Type(string text)
    {
        _host.Runtime.Input.Type(text);
        _host.Step();
    }

    sealed class Overlay : Component
    {
        Gui _gui = null!;
        Vector2 _scrolled;
        bool _isClosed;

        public int Clicks { get; private set; }
        public string Field { get; private set; } = "id";

        protected internal override void OnWake() => _gui = Node.Add<Gui>();

        protected internal override void OnUpdate()
        {
            _gui.Begin();
            // Once closed, nothing is asked for between Begin and End, and that is what removes
            // the labels.
            if (!_isClosed)
            {
                _gui.Row(2);
                Clicks += _gui.Button("more") ? 1 : 0;
                _isClosed = _gui.Button("close");
                Field = _gui.TextField(Field);
                _scrolled = _gui.ScrollView(_scrolled, ["1\n2\n", "3\n4"], height: 40);
            }
            _gui.End();
        }
    }
}
