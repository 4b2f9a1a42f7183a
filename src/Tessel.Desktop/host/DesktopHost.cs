namespace Tessel.Desktop;

/// <summary>The host that a person plays in: a window, the real clock and the player's own folder.</summary>
sealed partial class DesktopHost : IHost, IDisposable
{
    static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(0.5), TimeToFinish = TimeSpan.FromSeconds(2);

    readonly GameWindow _window;
    readonly BackgroundQueue _background = new(BackgroundPatience);

    public DesktopHost(GameWindow window, string dataFolder)
    {
        (_window, DataFolder) = (window, dataFolder);
        Device = ThisMachine.Describe(dataFolder, window.DisplayScale);
        Runtime = new Runtime(this, seed: Random.Shared.Next());
    }

    public Runtime Runtime { get; }
    public DeviceInfo Device { get; }
    public Vector2 ScreenSize => _window.Viewport.Size;
    public DateTime Now => DateTime.Now;
    public string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");
    public string DataFolder { get; }
    public bool SurvivesPowerCuts => true;

    public void RunInBackground(Action work)
    {
        // The pool gives a thread its usual priority back when the work is done.
        var priority = App.BackgroundPriority == LoadingPriority.High ? ThreadPriority.Normal : ThreadPriority.BelowNormal;
        _background.Add(() =>
        {
            Thread.CurrentThread.Priority = priority;
            work();
        });
    }

    public void Write(LogEntry entry)
    {
        // The player reads one line of each; a stack that follows is for the error log.
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(entry.Message.Split('\n', 2)[0].TrimEnd('\r'));
    }

    public void SetClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Error($"The clipboard cannot be set: {SDL_GetError()}");
    }

    public void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"{address} cannot be opened: {SDL_GetError()}");
    }

    public void Dispose()
    {
        _window.Hide();
        _background.Finish(TimeToFinish);
        Runtime.Dispose();
    }
}
