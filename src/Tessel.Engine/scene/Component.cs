using System.Collections;

namespace Tessel.Engine;

/// <summary>
/// A piece of behaviour on a node. A screen can set its public fields and properties, and a clone takes over its plain data
/// (see <see cref="Cloner"/>).
/// </summary>
public abstract class Component
{
    bool _enabled = true;
    bool? _takesFrames;

    public Node Node { get; internal set; } = null!;

    /// <summary>False from the moment that its node is destroyed.</summary>
    public bool IsAlive => Node.IsAlive;

    /// <summary>A component that is switched off gets no frames and draws nothing; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Node?.Scene?.Refresh(this);
        }
    }

    /// <summary>Enabled, and on a node that is active in the scene.</summary>
    public bool IsRunning { get; internal set; }

    /// <summary>Overrides a callback of the frame; one that does not leaves the loop once it has started.</summary>
    internal bool TakesFrames => _takesFrames ??= SceneLoop.TakesFrames(GetType());

    internal bool IsAwake { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsListed { get; set; }
    internal bool HasEnded { get; set; }

    /// <summary>Runs the routine's first step now, and the rest until it ends or the node goes inactive.</summary>
    /// <param name="steps">May yield nothing (one frame), a <see cref="Wait"/>, other steps or a running routine.</param>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on {Node}";

    internal static Component Create(Type type) => (Component)Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>Once, the first time that the node is active in the scene.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first frame callback.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnDisable() { }

    /// <summary>At the end of the frame in which its node was destroyed, if it ever woke.</summary>
    protected internal virtual void OnDestroy() { }

    internal virtual void OnAnimate() { }

    internal virtual void OnLayout() { }
}
