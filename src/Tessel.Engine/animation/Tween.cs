namespace Tessel.Engine;

/// <summary>
/// A change over time. It belongs to the node that it changes, and follows that node's clock: it goes on while that node is
/// inactive, and ends silently when the node is destroyed.
/// </summary>
public sealed partial class Tween
{
    static readonly PerRun<List<Tween>> Running = new(() => []);

    readonly Node _node;
    readonly float _seconds;
    readonly Func<Action<float>> _begin;
    Action<float>? _apply;
    Action? _then;
    Ease _ease;
    double _elapsed;
    bool _ended;

    /// <param name="begin">Called when the delay is over, so that it starts from how things stand then.</param>
    Tween(Node node, float seconds, Func<Action<float>> begin)
    {
        (_node, _seconds, _begin) = (node, seconds, begin);
        Running.Value.Add(this);
    }

    public bool IsDone => _ended || !_node.IsAlive;

    public Tween With(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween After(float delay)
    {
        _elapsed = -delay;
        return this;
    }

    /// <summary>Runs when the tween reaches its end; not when it is cancelled.</summary>
    public Tween Then(Action callback)
    {
        _then += callback;
        return this;
    }

    public static void Cancel(Node node)
    {
        foreach (var tween in Running.Value)
            tween._ended |= tween._node == node;
    }

    internal static void StepAll()
    {
        var tweens = Running.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
            Log.Guard(tweens[i], static tween => tween.Step());
        tweens.RemoveAll(static tween => tween.IsDone);
    }

    void Step()
    {
        if (IsDone || (_elapsed += _node.Time.DeltaTime) < 0)
            return;
        bool arrives = _elapsed + Clock.Slack >= _seconds;
        _ended = arrives;
        (_apply ??= _begin())(arrives ? 1 : _ease.At((float)_elapsed / _seconds));
        if (arrives)
            _then?.Invoke();
    }
}
