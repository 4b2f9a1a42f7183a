namespace Tessel.Engine.Tests;

/// <summary>A headless host that shows a screen written in the test.</summary>
sealed class TestScreen : IDisposable
{
    public TestScreen(string markup) => Root = Template.Load(Compile(markup).Bytes).Clone();

    public HeadlessHost Host { get; } = new();
    public Node Root { get; }

    /// <summary>What the screen's <see cref="Recorder"/>s have seen since this was last asked.</summary>
    public string Story => Recorder.TakeStory();

    public static CompiledScreen Compile(string markup) =>
        new ScreenLibrary([("test.screen", markup)], new Dictionary<string, string>(), typeof(TestScreen).Assembly)
            .Compile("Test", hasArt: art => art.StartsWith("ui/"));

    public void Dispose() => Host.Dispose();
}

/// <summary>Writes down its callbacks, the clicks of its node's button and the events of its node's animator.</summary>
sealed class Recorder : Component
{
    static readonly PerRun<List<string>> Story = new(() => []);

    public bool tellsLife { get; set; }
    public Node? friend { get; set; }

    public static void Note(string what) => Story.Value.Add(what);

    public static string TakeStory()
    {
        string story = string.Join(' ', Story.Value);
        Story.Value.Clear();
        return story;
    }

    public void Ping() => Note("ping");

    protected internal override void OnWake()
    {
        Node.TryGet<Button>()?.Clicked = () => Note(Node.Name);
        Life("wake");
    }

    protected internal override void OnEnable() => Life("enable");

    protected internal override void OnStart() => Life("start");

    protected internal override void OnDisable() => Life("disable");

    protected internal override void OnDestroy() => Life("destroy");

    void Life(string what)
    {
        if (tellsLife)
            Note($"{Node.Name}.{what}");
    }
}
