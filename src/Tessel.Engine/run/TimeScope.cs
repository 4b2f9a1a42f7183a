namespace Tessel.Engine;

/// <summary>
/// A clock for a part of the scene that can be held still. The node that carries it (<see cref="Node.TimeScope"/>) and
/// everything under it follow it: their routines, tweens, animators and particles advance only while it runs. It runs while
/// it is held by none and the scope that it is within runs. A hold taken or let go in a frame counts from the next one, so
/// that all that follows a scope agrees on every frame. It lasts as long as the run.
/// </summary>
public sealed class TimeScope
{
    readonly TimeScope? _within;
    int _holds;

    /// <param name="within">Held still whenever that one is; by default it is held only with the whole game.</param>
    public TimeScope(TimeScope? within = null)
        : this(Runtime.Current.Scopes, within ?? Runtime.Current.Everywhere) { }

    TimeScope(List<TimeScope> scopes, TimeScope? within)
    {
        _within = within;
        scopes.Add(this);
    }

    public bool IsHeld => _holds > 0 || _within is { IsHeld: true };

    /// <summary>Seconds that it has run.</summary>
    public double Time { get; private set; }

    /// <summary>How far it runs in this frame: the frame's length, or none while it is held.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Frames in which it has run.</summary>
    public long Frame { get; private set; }

    /// <summary>It advances in this frame.</summary>
    internal bool Runs { get; private set; }

    /// <summary>The one that the scene's root carries; held only by a pause of the whole game, which steps no frames.</summary>
    internal static TimeScope ForRun(List<TimeScope> scopes) => new(scopes, within: null);

    public void Hold() => _holds++;

    /// <summary>Lets go of one hold.</summary>
    /// <exception cref="InvalidOperationException">It is not held.</exception>
    public void Release()
    {
        if (_holds == 0)
            throw new InvalidOperationException("A time scope was let go more often than it was held.");
        _holds--;
    }

    /// <summary>At the start of a frame; the scope that this one is within has already stepped.</summary>
    internal void Step(float seconds)
    {
        Runs = !IsHeld;
        DeltaTime = Runs ? seconds : 0;
        if (!Runs)
            return;
        Time += seconds;
        Frame++;
    }
}
