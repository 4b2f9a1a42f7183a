using System.Collections.Concurrent;

namespace Tessel.Engine;

/// <summary>A host with no window, a virtual clock and a seed: the same inputs replay a run exactly.</summary>
public sealed partial class HeadlessHost : IHost, IDisposable
{
    readonly HeadlessOptions _options;
    readonly ConcurrentQueue<Action> _background = [];
    readonly ConcurrentQueue<LogEntry> _log = [];
    readonly ConcurrentQueue<LogEntry> _failures = [];

    public HeadlessHost(HeadlessOptions? options = null)
    {
        _options = options ?? new();
        Now = _options.Start;
        ScreenSize = _options.ScreenSize;
        DataFolder = _options.DataFolder ?? Directory.CreateTempSubdirectory("tessel-").FullName;
        Runtime = new Runtime(this, _options.Seed);
        Runtime.Mixer.Started += clip => Sounds.Add(clip.Name);
    }

    public Runtime Runtime { get; }
    public DeviceInfo Device => _options.Device;
    public Vector2 ScreenSize { get; set; }
    public DateTime Now { get; set; }
    public string ContentFolder => _options.ContentFolder;
    public string DataFolder { get; }

    bool IHost.SurvivesPowerCuts => false;

    /// <summary>The name of every clip that has started, in order.</summary>
    public List<string> Sounds { get; } = [];

    public string Clipboard { get; private set; } = "";
    public List<Uri> OpenedAddresses { get; } = [];
    public bool HasQuit { get; private set; }

    /// <summary>Otherwise a logged error makes the next <see cref="Step"/> throw, as an exception always does.</summary>
    public bool AllowsErrors { get; set; }

    /// <summary>Gives each frame its length in seconds; by default, the length that the game wants.</summary>
    public Func<float> FrameSeconds { get; set; } = () => 1f / App.TargetFrameRate;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public IEnumerable<string> Errors => _log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>Runs one frame.</summary>
    public void Step(float? seconds = null)
    {
        Runtime.MakeCurrent();
        // Before the frame begins, since the window's own frames do not wait for that work either.
        FinishBackgroundWork();
        float length = seconds ?? FrameSeconds();
        Now += TimeSpan.FromSeconds(length);
        Runtime.Step(length);
        if (_failures.TryDequeue(out var failure))
            throw new InvalidOperationException($"Frame {Clock.Frame}: {failure.Message}", failure.Exception);
        Stepped?.Invoke();
    }

    public void Run(float seconds)
    {
        for (var end = Now + TimeSpan.FromSeconds(seconds); Now < end;)
            Step();
    }

    /// <exception cref="TimeoutException">The condition did not come true within the given game time.</exception>
    public void RunUntil(Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Now + TimeSpan.FromSeconds(seconds); !condition(); Step())
        {
            if (Now >= end)
                throw new TimeoutException($"Waited {seconds} s for {what}.");
        }
    }

    // Between frames and one piece at a time, so that the work is on another thread and the run still replays.
    void FinishBackgroundWork()
    {
        for (int due = _background.Count; due > 0 && _background.TryDequeue(out var work); due--)
        {
            var thread = new Thread(() => work());
            thread.Start();
            thread.Join();
        }
    }

    void IHost.RunInBackground(Action work) => _background.Enqueue(work);

    void IHost.Write(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Exception is not null || (entry.Level == LogLevel.Error && !AllowsErrors))
            _failures.Enqueue(entry);
    }

    void IHost.SetClipboard(string text) => Clipboard = text;

    void IHost.OpenAddress(Uri address) => OpenedAddresses.Add(address);

    void IHost.Quit() => HasQuit = true;

    public void Dispose()
    {
        Runtime.Dispose();
        _surface?.Dispose();
        if (_options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
