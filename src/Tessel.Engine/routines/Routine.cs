/*
 * Runs an enumerator step by step between pauses. Advance calls RunsIntoPause until a step pauses
 * or the routine is done, and Pause notes the phase, frame, time and awaited routine that IsDue
 * checks later. Steps within steps lie on the _nested stack, with the innermost on top.
 */
using System.Collections;

namespace Tessel.Engine;

/// <summary>Timed behaviour that reads top to bottom, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> _nested = [];
    readonly int _activation;
    bool _stopped;
    Phase _phase;
    TimeScope? _clock;
    long _notBeforeFrame;
    double _notBeforeTime;
    Routine? _awaited;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _activation = owner.Node.Activation;
        _nested.Push(steps);
    }

    /// <summary>
    /// A changed Activation ends the routine even if the node is active at the moment.
    /// </summary>
    public bool IsDone => _stopped || !Owner.Node.IsActiveInScene || Owner.Node.Activation != _activation;

    internal Component Owner { get; }

    public void Stop() => _stopped = true;

    /// <summary>Its waits are counted on the clock that its owner follows; while that is held, it stands still.</summary>
    internal bool IsDue(Phase phase) =>
        _phase == phase && _clock is { Runs: true } clock && clock.Frame >= _notBeforeFrame
        && clock.Time + Clock.Slack >= _notBeforeTime && _awaited is not { IsDone: false };

    /// <summary>Runs up to the next pause.</summary>
    internal void Advance()
    {
        try
        {
            while (!IsDone && !RunsIntoPause()) { }
        }
        catch (Exception exception)
        {
            // Ends the outer steps too, not just the ones that threw.
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    bool RunsIntoPause()
    {
        var steps = _nested.Peek();
        if (!steps.MoveNext())
        {
            // The steps beneath go on at once, without losing a frame; when none are left, the
            // routine is done.
            _nested.Pop();
            _stopped |= _nested.Count == 0;
            return false;
        }

        switch (steps.Current)
        {
            case IEnumerator inner:
                _nested.Push(inner);
                return false;
            case Routine other:
                Pause(Phase.Update, frames: 0, seconds: 0, other);
                return !other.IsDone;
            // Seconds(0) still waits for the next frame, while the other two phases may come later
            // in the same one.
            case Wait wait:
                Pause(wait.Phase, frames: wait.Phase == Phase.Update ? 1 : 0, wait.Length);
                return true;
            case null:
                Pause(Phase.Update, frames: 1, seconds: 0);
                return true;
            default:
                throw new InvalidOperationException($"A routine cannot wait for a {steps.Current.GetType().Name}.");
        }
    }

    void Pause(Phase phase, int frames, float seconds, Routine? awaited = null)
    {
        // The clock is read anew at each pause, and the limits are absolute: half a second from
        // time 2 ends at 2.5.
        var clock = _clock = Owner.Node.Time;
        (_phase, _notBeforeFrame, _notBeforeTime, _awaited) = (phase, clock.Frame + frames, clock.Time + seconds, awaited);
    }
}
