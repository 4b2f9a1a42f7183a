/*
 * Turns the lines under an animator into an AnimatorController. Read first collects the states by
 * name, because transitions are checked against those names, and then reads each state into a clip
 * with its tracks, events and transitions. While tracks are read they fill the shared list of
 * targets, to which they refer by index. Paths, channels and event methods are tried on the node,
 * so that a wrong one fails at reading and not during play.
 */
namespace Tessel.Engine;

/// <summary>Reads the states under a node's <c>animator</c> line, and holds them to the tree that they move.</summary>
sealed class AnimatorReader(Node node)
{
    readonly List<ClipTarget> _targets = [];
    readonly OrderedDictionary<string, Line> _states = [];

    public AnimatorController Read(Line animator)
    {
        // A later state of the same name replaces the one that a part has brought.
        foreach (var line in animator.Children.Where(line => line.Head != "any"))
            _states[NameOf(line)] = line;
        if (_states.Count == 0)
            throw animator.Mistake("an animator needs a state.");

        // Not run until the controller is built below; the first word, any, is dropped so that the
        // rest reads like a transition of a state.
        var fromAny = animator.Children.Where(line => line.Head == "any").Select(line => ReadTransition(line.Words[1..]));
        // The order of the arguments matters: reading the states fills the targets, which are
        // copied last.
        return new AnimatorController([.. _states.Values.Select(ReadState)], [.. fromAny], [.. _targets]);
    }

    static string NameOf(Line state) =>
        state.Words is [{ Text: "state" }, var name, ..] ? name.Text : throw state.Mistake("expected state or any.");

    static float NumberIn(Word word) => word.Blame(() => Literal.Number(word.Text));

    AnimatorState ReadState(Line state)
    {
        string name = NameOf(state);
        var options = state.Words[2..];
        // A lookup gives an empty sequence for a missing kind, so a state may lack tracks, events
        // or transitions.
        var kinds = state.Children.ToLookup(line => line.Head is "event" or "->" ? line.Head : "track");
        Track[] tracks = [.. kinds["track"].Select(ReadTrack)];
        // The sort is stable: events of the same time keep the order in which they are written.
        ClipEvent[] events = [.. kinds["event"].Select(ReadEvent).OrderBy(cue => cue.Time)];

        // Whatever is not loop or clip has to be a number, so a misspelt option fails here.
        var lengths = options.Where(word => word.Key is not ("loop" or "clip")).Select(NumberIn);
        // The clip lasts until the latest of these moments or the stated length: a length of 0.5
        // with a last key at 0.8 gives 0.8. A stated length can therefore extend a clip but not
        // cut it.
        var moments = tracks.Select(track => track.Keys[^1].Time).Concat(events.Select(cue => cue.Time));
        var clip = new AnimationClip
        {
            Name = options.Find(word => word.Key == "clip") is { Text: not null, Value: { } own } ? own : name,
            Length = lengths.Concat(moments).Append(0).Max(),
            Loops = options.Exists(word => word.Text == "loop"),
            Tracks = tracks,
            Events = events,
        };
        return clip is { Loops: true, Length: 0 }
            ? throw state.Mistake("a loop needs a length.")
            : new AnimatorState(name, clip, [.. kinds["->"].Select(line => ReadTransition(line.Words))]);
    }

    Track ReadTrack(Line line)
    {
        if (line.Words is not [var path, var what, _, ..] || !Channel.ByName.TryGetValue(what.Text, out var channel))
            throw line.Mistake($"a track is PATH CHANNEL KEYS; the channels are {string.Join(", ", Channel.ByName.Keys)}.");
        // The value is dropped; reading it once makes a channel that cannot be read at this path
        // fail here.
        path.Blame(() => channel.Get(node[path.Text]));
        // States that move the same channel at the same path share one target.
        var target = new ClipTarget(path.Text, channel);
        if (!_targets.Contains(target))
            _targets.Add(target);

        Key[] keys = [.. line.Words[2..].Select(word => word.Blame(() => ReadKey(word.Text.Split(':'), channel)))];
        // Equal times are allowed: 0, 0.5, 0.5 passes and 0, 0.5, 0.2 does not. The length of the
        // clip relies on the last key being the latest.
        return keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time)
            ? new Track(_targets.IndexOf(target), keys)
            : throw path.Mistake("the keys are not in the order of their times.");
    }

    /// <summary>
    /// A lone value is a step at time 0. Without an ease, a channel that jumps gets a step and
    /// others a sine; 0.3:1:step names its own.
    /// </summary>
    static Key ReadKey(string[] fields, Channel channel) => fields switch
    {
        [var value] => new(0, channel.Parse(value), Ease.Step),
        [var time, var value] => new(Literal.Number(time), channel.Parse(value), channel.Jumps ? Ease.Step : Ease.InOutSine),
        [var time, var value, var ease] => new(Literal.Number(time), channel.Parse(value), Literal.Choice<Ease>(ease)),
        _ => throw new FormatException("a key is TIME:VALUE or TIME:VALUE:EASE."),
    };

    ClipEvent ReadEvent(Line line) =>
        line.Words is [_, var time, var method] && CanReceive(method.Text)
            ? new ClipEvent(NumberIn(time), method.Text)
            : throw line.Mistake($"an event is TIME METHOD, where a component of {node.Name} has that method.");

    bool CanReceive(string method) => node.Components.Any(component => Animator.Receiver(component, method) is not null);

    /// <summary>
    /// The unknown state is tested first, so the later cases can rely on the target. Without on,
    /// the list of conditions is empty.
    /// </summary>
    Transition ReadTransition(List<Word> words) => words switch
    {
        [{ Text: "->" }, var to, ..] when !_states.ContainsKey(to.Text) => throw to.Mistake($"there is no state {to.Text}."),
        [{ Text: "->" }, var to] => new(to.Text, []),
        [{ Text: "->" }, var to, { Text: "on" }, .. var conditions] => new(to.Text, [.. conditions.Select(ReadCondition)]),
        _ => throw words[0].Mistake("a transition is -> STATE, or -> STATE on CONDITIONS."),
    };

    /// <summary>
    /// The flag !open asks for 0, open for 1 and lives=3 for 3; a fraction is cut off.
    /// </summary>
    static Condition ReadCondition(Word word) =>
        word.Text is ['!', .. var flag] ? new(flag, 0) : new(word.Key, word.Blame(() => (int)Literal.Number(word.Value ?? "1")));
}
