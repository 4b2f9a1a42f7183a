using System.Collections.Concurrent;
using System.Reflection;

namespace Tessel.Engine;

/// <summary>Gives the components of a scene their callbacks.</summary>
sealed class SceneLoop
{
    static readonly string[] FrameCallbacks =
        [nameof(Component.OnFixedStep), nameof(Component.OnUpdate), nameof(Component.OnAnimate), nameof(Component.OnLateUpdate),
         nameof(Component.OnLayout), nameof(Component.OnApplicationPause)];

    /// <summary>Facts about types, the same in every run.</summary>
    static readonly ConcurrentDictionary<Type, bool> OverridesOfType = new();

    readonly List<Component> _running = [];
    readonly Queue<Node> _doomed = [];

    public SceneLoop() => Root = Node.RootOf(this);

    public Node Root { get; }

    /// <summary>Wakes, enables or disables the component, as its own switch and its node now demand.</summary>
    public void Refresh(Component component)
    {
        if (!component.IsAwake && component.Node.IsActiveInScene)
        {
            component.IsAwake = true;
            Log.Guard(component, static component => component.OnWake());
        }

        bool runs = component is { Enabled: true, Node.IsActiveInScene: true };
        if (runs == component.IsRunning)
            return;
        component.IsRunning = runs;
        if (runs && !component.IsListed)
        {
            component.IsListed = true;
            _running.Add(component);
        }
        Log.Guard(component, runs ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    /// <summary>Calls each running component, starting it first if it is new.</summary>
    public void Call(Action<Component> callback)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            var component = _running[i];
            if (component is { IsRunning: true, IsStarted: false })
            {
                component.IsStarted = true;
                Log.Guard(component, static component => component.OnStart());
            }
            if (component.IsRunning)
                Log.Guard(component, callback);
        }
    }

    public void Doom(Node node) => _doomed.Enqueue(node);

    public static bool TakesFrames(Type type) => OverridesOfType.GetOrAdd(type, static type => FrameCallbacks.Any(name =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component)));

    public void RemoveDestroyed()
    {
        while (_doomed.TryDequeue(out var node))
        {
            foreach (var component in node.GetInSubtree<Component>().ToList())
                End(component);
            node.Detach();
        }
        // Most graphics, colliders and buttons have nothing to do in a frame, and a scene holds many of them.
        _running.RemoveAll(static component =>
            !(component.IsListed = component.IsRunning && (component.TakesFrames || !component.IsStarted)));
    }

    static void End(Component component)
    {
        if (component.IsAwake && !component.HasEnded)
        {
            component.HasEnded = true;
            Log.Guard(component, static component => component.OnDestroy());
        }
    }
}
