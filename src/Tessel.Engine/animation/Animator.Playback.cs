/*
 * Plays the current state's clip on the bound nodes, fires its events and follows the transitions
 * at its end. Enter starts a state and poses its first moment; Advance moves the time on and may
 * enter the next state. Game code run on the way can change the state, so Enter and Unbind raise
 * _entries, and a loop that sees it differ from its own copy stops.
 */
using System.Reflection;

namespace Tessel.Engine;

public partial class Animator
{
    /// <summary>
    /// In the order of Controller.Targets, so a track's Target is an index into both.
    /// </summary>
    readonly List<(Node Node, Vector4 AtRest)> _bound = [];
    double _time;
    long _enteredFrame;
    int _entries, _eventsFired;
    bool _isAtRest;

    internal static MethodInfo? Receiver(Component component, string method) =>
        component.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []);

    void Enter(AnimatorState state)
    {
        // A clip left midway is first put at its end, so channels that the next clip does not
        // touch are not stranded halfway.
        if (_state is null)
            Bind();
        else if (!_isAtRest)
            Pose(_state.Clip.Length);
        (_state, _time, _enteredFrame, _eventsFired, _isAtRest) = (state, 0, Clock.Frame, 0, false);
        _entries++;
        Pose(0);
    }

    void Advance(double seconds)
    {
        var clip = State.Clip;
        int entry = _entries;
        _time += seconds;
        if (!_isAtRest)
            Pose((float)(clip.Loops ? _time % clip.Length : Math.Min(_time, clip.Length)));
        _isAtRest = !clip.Loops && _time >= clip.Length;

        // Events are counted across passes, so each fires once however long the frame was.
        while (clip.Events.Length > 0 && entry == _entries)
        {
            // With three events and five fired, pass 1 and index 2 come next. The loop stops at
            // the first event not yet due, so events must be in order of time.
            var (pass, index) = Math.DivRem(_eventsFired, clip.Events.Length);
            if ((pass > 0 && !clip.Loops) || pass * clip.Length + clip.Events[index].Time > _time)
                break;
            // Counted before the call, because the method may enter a state, which sets the count
            // to 0.
            _eventsFired++;
            Fire(clip.Events[index].Method);
        }

        if (entry == _entries && _time >= clip.Length && Take(State.Transitions, atEnd: true) is { } next)
        {
            // A clip of 2 seconds left at 2.5 gives the next state 0.5. After a clip of no length
            // nothing is passed on, or such states leading to each other would recurse without
            // end.
            double left = _time - clip.Length;
            Enter(next);
            if (clip.Length > 0)
                Advance(left);
        }
    }

    void Pose(float time)
    {
        int entry = _entries;
        foreach (var track in State.Clip.Tracks)
        {
            if (entry == _entries)
                Controller.Targets[track.Target].Channel.Set(_bound[track.Target].Node, track.At(time));
        }
    }

    void Fire(string method)
    {
        // Copied, since a called method may add or remove components.
        foreach (var component in Node.Components.ToArray())
            Log.Guard(Receiver(component, method)?.CreateDelegate<Action>(component));
    }

    void Bind()
    {
        for (int i = 0; i < Controller.Targets.Length; i++)
        {
            // Found once and for all, since the game may rename or move a node later.
            var (path, channel) = Controller.Targets[i];
            if (i == _bound.Count)
                _bound.Add((Node[path], default));
            _bound[i] = _bound[i] with { AtRest = channel.Get(_bound[i].Node) };
        }
    }

    void Unbind()
    {
        (_state, _time) = (null, 0);
        _entries++;
        for (int i = 0; i < _bound.Count; i++)
            Controller.Targets[i].Channel.Set(_bound[i].Node, _bound[i].AtRest);
    }
}
