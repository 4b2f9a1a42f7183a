namespace Tessel.Game;

/// <summary>A pool of components, each on a node of its own. The game does not use it.</summary>
public sealed class QVObjectPoolSceneNode<T> : ObjectPool<QVObjectPoolSceneNode<T>, T> where T : Component, new()
{
    public T Get(T? template = null) =>
        Take(item => item is { IsAlive: true }, () => template?.Node.Clone().Get<T>() ?? Scene.Create(typeof(T).Name).Add<T>());

    /// <summary>The lists keep their entries.</summary>
    public void DestroyAll()
    {
        lock (available)
        {
            foreach (var item in use.Concat(available))
                item.Node.Destroy();
        }
    }
}
