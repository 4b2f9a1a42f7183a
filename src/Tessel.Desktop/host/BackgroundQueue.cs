using System.Collections.Concurrent;

namespace Tessel.Desktop;

/// <summary>Runs work on other threads, one piece after another, but does not wait for a piece that turns out slow.</summary>
sealed class BackgroundQueue
{
    readonly BlockingCollection<Task> _waiting = [];
    readonly Task _served;

    /// <param name="patience">How long a piece may keep the next one waiting.</param>
    public BackgroundQueue(TimeSpan patience) =>
        _served = Task.Factory.StartNew(() => Serve(patience), TaskCreationOptions.LongRunning);

    public void Add(Action work)
    {
        // The task is made on the caller's thread, from which it inherits the current runtime.
        lock (_waiting)
        {
            if (!_waiting.IsAddingCompleted)
                _waiting.Add(new Task(work));
        }
    }

    /// <summary>Takes no more work, and gives what it has this long to end.</summary>
    public void Finish(TimeSpan limit)
    {
        lock (_waiting)
            _waiting.CompleteAdding();
        _served.Wait(limit);
    }

    void Serve(TimeSpan patience)
    {
        var slow = new List<Task>();
        foreach (var piece in _waiting.GetConsumingEnumerable())
        {
            piece.Start(TaskScheduler.Default);
            if (Task.WaitAny([piece], patience) < 0)
                slow.Add(piece);
        }
        slow.ForEach(piece => Task.WaitAny(piece));
    }
}
