using System.Collections.Concurrent;

namespace Tessel.Engine;

/// <summary>
/// One run of a game on one host. The engine's static classes and every <see cref="PerRun{T}"/> keep their state here, so a
/// new runtime is a fresh game, and several can run side by side on different threads.
/// </summary>
public sealed class Runtime : IDisposable
{
    static readonly AsyncLocal<Runtime?> Ambient = new();

    readonly ConcurrentQueue<Action> _posted = [];
    float _sinceFixedStep;

    public Runtime(IHost host, int seed)
    {
        Host = host;
        Random = new Random(seed);
        Everywhere = TimeScope.ForRun(Scopes);
        Scene.Root.TimeScope = Everywhere;
        MakeCurrent();
        Camera.FitRoot();
    }

    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No game runs on this thread.");

    public IHost Host { get; }
    public InputQueue Input { get; } = new();
    public Mixer Mixer { get; } = new();
    public bool IsPaused { get; private set; }

    /// <summary>Why the run had to end, when <see cref="App.Fail"/> ended it.</summary>
    public string? Failure { get; internal set; }

    internal Random Random { get; }
    internal RunState State { get; } = new();
    internal SceneLoop Scene { get; } = new();
    internal RoutineScheduler Routines { get; } = new();

    /// <summary>Every time scope of the run, each after the one that it is within.</summary>
    internal List<TimeScope> Scopes { get; } = [];

    /// <summary>The time scope of the scene's root, which all others are within.</summary>
    internal TimeScope Everywhere { get; }

    internal long Frame { get; private set; }
    internal double Time { get; private set; }
    internal float DeltaTime { get; private set; }
    internal float FixedStep { get; set; } = 0.02f;

    /// <summary>Makes this the runtime of the calling thread, and of the work that the thread starts.</summary>
    public void MakeCurrent()
    {
        if (Ambient.Value != this)
            Ambient.Value = this;
    }

    /// <summary>Runs one frame that lasts the given time. A paused game stands still.</summary>
    public void Step(float seconds)
    {
        if (IsPaused)
            return;
        Frame++;
        Time += seconds;
        DeltaTime = seconds;
        foreach (var scope in Scopes)
            scope.Step(seconds);

        for (int due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--)
            Log.Guard(action);
        Camera.FitRoot();
        Input.BeginFrame();
        Log.Guard(Touch.Route);
        RunFixedSteps(seconds);
        Scene.Call(component => component.OnUpdate());
        Routines.Resume(Phase.Update);
        Scene.Call(component => component.OnAnimate());
        Tween.StepAll();
        Scene.Call(component => component.OnLateUpdate());
        Scene.Call(component => component.OnLayout());
        Routines.Resume(Phase.EndOfFrame);
        Scene.RemoveDestroyed();
    }

    /// <summary>The application went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        MakeCurrent();
        Mixer.IsPaused = IsPaused = paused;
        Scene.Call(component => component.OnApplicationPause(paused));
    }

    internal void Post(Action action) => _posted.Enqueue(action);

    void RunFixedSteps(float seconds)
    {
        for (_sinceFixedStep += seconds; _sinceFixedStep + Clock.Slack >= FixedStep; _sinceFixedStep -= FixedStep)
        {
            Scene.Call(component => component.OnFixedStep());
            Routines.Resume(Phase.FixedStep);
        }
    }

    /// <summary>Ends the run: every per-run value that is disposable is disposed, the newest first.</summary>
    public void Dispose()
    {
        MakeCurrent();
        State.Dispose();
    }
}
