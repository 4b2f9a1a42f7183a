namespace Tessel.Game;

/// <summary>The one pool of reusable plain objects of a type.</summary>
public sealed class QVObjectPool<T> : ObjectPool<QVObjectPool<T>, T> where T : class, new()
{
    public T Get() => Take(static item => item is not null, static () => new T());
}
