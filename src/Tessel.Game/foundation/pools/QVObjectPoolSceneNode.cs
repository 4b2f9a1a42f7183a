namespace Tessel.Game;

/// <summary>The one pool of reusable components of a type, each on its own node.</summary>
public sealed class QVObjectPoolSceneNode<T> : ObjectPool<QVObjectPoolSceneNode<T>, T> where T : Component, new()
{
    /// <param name="template">What a new one is cloned from; without it, a new one sits on an empty node.</param>
    public T Get(T? template = null) => Take(
        static item => item is { IsAlive: true },
        () => template is null ? Scene.Create(typeof(T).Name).Add<T>() : template.Node.Clone().Get<T>());

    /// <summary>Destroys every node; the lists keep their entries.</summary>
    public void DestroyAll()
    {
        T[] all;
        lock (available)
            all = [.. use, .. available];
        foreach (var item in all)
            item.Node.Destroy();
    }
}
