using System.Collections.Concurrent;

namespace Tessel.Game;

/// <summary>The door from any thread to the main loop. Each fixed step runs one plain action and one with parameters.</summary>
public sealed class MainThreadDispatcher : QVSingletonForSceneNode<MainThreadDispatcher>
{
    readonly ConcurrentQueue<Action?> _listMainThread = [];
    readonly ConcurrentQueue<(Hashtable Parameters, Action<Hashtable>? Action)> _listMainThreadParam = [];

    /// <summary>Wraps a callback for an outside client, so that the answer arrives on the main loop.</summary>
    public static Action<T> OnMainLoop<T>(Action<T> handle) => answer => Instance.AddThread(() => handle(answer));

    /// <inheritdoc cref="OnMainLoop{T}"/>
    public static Action<T1, T2> OnMainLoop<T1, T2>(Action<T1, T2> handle) => (a, b) => Instance.AddThread(() => handle(a, b));

    public void AddThread(Action? action) => _listMainThread.Enqueue(action);

    public void AddThread(Hashtable parameters, Action<Hashtable>? action) => _listMainThreadParam.Enqueue((parameters, action));

    protected override void OnFixedStep()
    {
        // Looked at first, because whatever the plain action posts must wait for the next step.
        bool parametersAreDue = !_listMainThreadParam.IsEmpty;
        if (_listMainThread.TryDequeue(out var action))
            action?.Invoke();
        if (parametersAreDue && _listMainThreadParam.TryDequeue(out var call))
            call.Action?.Invoke(call.Parameters);
    }
}
