namespace Tessel.Game;

/// <summary>The book-keeping that both kinds of pool share. Any thread may call it.</summary>
public abstract class ObjectPool<TPool, T> : QVSingleton<TPool> where TPool : ObjectPool<TPool, T>, new() where T : class
{
    /// <summary>Ready to be handed out, in the order they came back. This list is also the pool's lock.</summary>
    public List<T> available { get; } = [];

    /// <summary>Handed out and not yet returned, oldest first.</summary>
    public List<T> use { get; } = [];

    /// <summary>Takes an object back, even one that the pool never handed out.</summary>
    public void Release(T item)
    {
        lock (available)
        {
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
            foreach (var item in use.ToArray())
                Release(item);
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

    /// <summary>Forgets the object.</summary>
    public void Remove(T item)
    {
        lock (available)
        {
            if (!available.Remove(item))
                use.Remove(item);
        }
    }

    /// <summary>Hands out the first usable object, dropping the others on the way, or else a new one.</summary>
    protected T Take(Predicate<T?> isUsable, Func<T> create)
    {
        lock (available)
        {
            int index = available.FindIndex(isUsable);
            var item = index < 0 ? null : available[index];
            available.RemoveRange(0, index < 0 ? available.Count : index + 1);
            use.Add(item ??= create());
            return item;
        }
    }
}
