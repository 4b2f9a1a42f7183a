/*
 * Tracks objects in two lists, those free and those handed out. Take moves an object from the
 * front of the free list to the list in use, and Release appends it to the end of the free one.
 * Each method locks the available list, which guards both lists, so a subclass that touches either
 * must take the same lock.
 */
namespace Tessel.Game;

/// <summary>Reusable objects of one type, handed out in the order that they came back. Any thread may use it.</summary>
public abstract class ObjectPool<TPool, T> : QVSingleton<TPool> where TPool : ObjectPool<TPool, T>, new() where T : class
{
    public List<T> available { get; } = [];
    public List<T> use { get; } = [];

    public void Release(T item)
    {
        lock (available)
        {
            // A second release is ignored; otherwise the object would be listed twice and handed
            // to two users.
            if (available.Contains(item))
                return;
            available.Add(item);
            use.Remove(item);
        }
    }

    public void ReleaseAll()
    {
        lock (available)
        {
            // Release removes from the list in use, so the loop runs over a copy. The lock is
            // re-entrant, so Release may take it again here.
            use.ToList().ForEach(Release);
            use.Clear();
        }
    }

    public void Clear()
    {
        lock (available)
        {
            use.Clear();
            available.Clear();
        }
    }

    public void Remove(T item)
    {
        lock (available)
        {
            if (!available.Remove(item))
                use.Remove(item);
        }
    }

    /// <summary>
    /// Unusable objects met on the way are dropped from the pool for good. The create function runs
    /// only when no usable one is left, and while the lock is held.
    /// </summary>
    protected T Take(Predicate<T?> isUsable, Func<T> create)
    {
        lock (available)
        {
            T? item = null;
            while (item is null && available is [var first, ..])
            {
                available.RemoveAt(0);
                item = isUsable(first) ? first : null;
            }
            item ??= create();
            use.Add(item);
            return item;
        }
    }
}

/// <summary>
/// Objects come back as they were released; nothing resets their state.
/// </summary>
public sealed class QVObjectPool<T> : ObjectPool<QVObjectPool<T>, T> where T : class, new()
{
    public T Get() => Take(item => item is not null, () => new T());
}
