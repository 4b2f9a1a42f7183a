namespace Tessel.Engine;

public sealed partial class Node
{
    readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>On an active node, the new component wakes before it is returned.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        Scene?.Refresh(component);
        return component;
    }

    /// <exception cref="KeyNotFoundException">The node carries none.</exception>
    public T Get<T>() where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The component of the descendant at the path.</summary>
    public T Get<T>(string path) where T : class => this[path].Get<T>();

    public T? TryGet<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? TryGetInParents<T>() where T : class => TryGet<T>() ?? Parent?.TryGetInParents<T>();

    /// <summary>Every such component on this node and under it, active or not.</summary>
    public IEnumerable<T> GetInSubtree<T>() => Subtree().SelectMany(node => node._components).OfType<T>();
}
