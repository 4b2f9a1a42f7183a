using System.Collections.Concurrent;

namespace Tessel.Game;

/// <summary>
/// The door through which work from any thread reaches the main thread. Each fixed step runs the oldest action of either kind.
/// It must have been made on the main thread before another thread posts.
/// </summary>
public sealed class MainThreadDispatcher : QVSingletonForSceneNode<MainThreadDispatcher>
{
    readonly ConcurrentQueue<Action?> _listMainThread = [];
    readonly ConcurrentQueue<(Action<Hashtable>? Action, Hashtable Parameters)> _listMainThreadParam = [];

    public void AddThread(Action? action) => _listMainThread.Enqueue(action);

    public void AddThread(Hashtable parameters, Action<Hashtable>? action) => _listMainThreadParam.Enqueue((action, parameters));

    protected override void OnFixedStep()
    {
        // Both are taken before either runs, so that whatever an action posts waits for a later step.
        _listMainThread.TryDequeue(out var plain);
        _listMainThreadParam.TryDequeue(out var withParameters);
        try
        {
            plain?.Invoke();
        }
        finally
        {
            withParameters.Action?.Invoke(withParameters.Parameters);
        }
    }
}
