using System.Collections.Concurrent;

namespace Tessel.Engine;

/// <summary>
/// What would be a static variable, but with one value for each <see cref="Runtime"/>. Keep it in a static read-only field.
/// </summary>
/// <param name="create">Gives the first value, once in each run; without it that is the type's default.</param>
public sealed class PerRun<T>(Func<T>? create = null)
{
    public ref T Value => ref Runtime.Current.State.SlotOf(this, create).Value!;
}

sealed class RunState : IDisposable
{
    readonly ConcurrentDictionary<object, IStrongBox> _slots = [];
    readonly Stack<IStrongBox> _newestFirst = [];

    public StrongBox<T> SlotOf<T>(PerRun<T> key, Func<T>? create)
    {
        if (_slots.TryGetValue(key, out var slot))
            return (StrongBox<T>)slot;
        lock (_newestFirst)
        {
            if (!_slots.TryGetValue(key, out slot))
                _newestFirst.Push(_slots[key] = slot = create is null ? new StrongBox<T>() : new StrongBox<T>(create()));
            return (StrongBox<T>)slot;
        }
    }

    public void Dispose()
    {
        while (_newestFirst.TryPop(out var slot))
            (slot.Value as IDisposable)?.Dispose();
    }
}
