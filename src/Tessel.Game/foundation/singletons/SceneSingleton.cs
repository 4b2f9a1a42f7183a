namespace Tessel.Game;

/// <summary>A manager on a scene node. The first to wake is the instance; any later copy stays inert.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    static readonly PerRun<T?> _instance = new();

    bool _isRegistered;

    /// <summary>The registered instance, unless it has been destroyed.</summary>
    protected static T? Live => _instance.Value is { IsAlive: true } instance ? instance : null;

    /// <summary>Tears the registered instance down and destroys its node.</summary>
    public void Release() => Live?.End();

    protected virtual void QuarvAwake() { }

    protected virtual void Term() { }

    private protected virtual void End()
    {
        Term();
        Node.Destroy();
        if (_instance.Value == this)
            _instance.Value = null;
        _isRegistered = false;
    }

    protected sealed override void OnWake()
    {
        if (Live is not null)
            return;
        (_instance.Value, _isRegistered) = ((T)this, true);
        QuarvAwake();
    }

    protected sealed override void OnDestroy()
    {
        if (_isRegistered)
            End();
    }
}
