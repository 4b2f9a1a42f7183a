namespace Tessel.Game;

/// <summary>
/// A component that exists once: the first to wake registers itself, and any other stays an inert copy. Main thread only.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    static readonly PerRun<T?> _instance = new();

    bool _isSetUp;

    /// <summary>The registered instance, unless it has been destroyed. Asking never makes one.</summary>
    public static T? Live => _instance.Value is { IsAlive: true } instance ? instance : null;

    /// <summary>Tears the registered instance down and destroys its node.</summary>
    public void Release() => Live?.TearDown();

    /// <summary>The one-time set-up of the registered instance.</summary>
    protected virtual void QuarvAwake() { }

    /// <summary>The tear-down of the registered instance.</summary>
    protected virtual void Term() { }

    protected sealed override void OnWake()
    {
        if (Live is not null)
            return;
        _instance.Value = (T)this;
        _isSetUp = true;
        QuarvAwake();
    }

    protected sealed override void OnDestroy() => TearDown();

    void TearDown()
    {
        if (!_isSetUp)
            return;
        _isSetUp = false;
        Term();
        Node.Destroy();
    }
}
