namespace Tessel.Engine;

/// <summary>
/// Plays one state's clip at a time. What a clip has moved stays where the clip ends, even when its state is left early;
/// deactivating the node puts everything back and returns to the first state.
/// </summary>
public partial class Animator : Component
{
    readonly Dictionary<string, (int Value, bool IsTrigger)> _parameters = [];
    AnimatorState? _state;

    internal AnimatorController Controller { get; set; } = null!;

    public IEnumerable<AnimationClip> Clips => Controller.States.Select(state => state.Clip);

    public string CurrentState => State.Name;
    public AnimationClip CurrentClip => State.Clip;

    /// <summary>Time in the current state over its clip's length; it goes on past 1.</summary>
    public float NormalizedTime => _time > 0 ? (float)(_time / State.Clip.Length) : 0;

    private protected bool HasBegun => _state is not null;

    AnimatorState State => _state ?? Controller.States[0];

    /// <summary>Starts the state from its beginning. An inactive animator plays nothing, nor does a state that it lacks.</summary>
    public void Play(string state)
    {
        if (Controller.Find(state) is not { } next)
            Log.Error($"The animator of {Node} has no state \"{state}\".");
        else if (Node.IsActiveInScene)
            Enter(next);
    }

    public bool HasState(string state) => Controller.Find(state) is not null;

    /// <summary>Held until a transition takes it.</summary>
    public void SetTrigger(string name) => _parameters[name] = (1, true);

    public void SetFlag(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => _parameters[name] = (value, false);

    protected internal override void OnEnable()
    {
        if (_state is null)
            Enter(State);
    }

    protected internal override void OnDisable()
    {
        // Merely switched off, it holds its pose.
        if (Node.IsActiveInScene || !IsAlive)
            return;
        _parameters.Clear();
        Unbind();
    }

    internal override void OnAnimate()
    {
        if ((Take(Controller.FromAnyState, atEnd: false) ?? Take(State.Transitions, atEnd: false)) is { } next)
            Enter(next);
        Advance(_enteredFrame == Clock.Frame ? 0 : Node.Time.DeltaTime);
    }

    AnimatorState? Take(Transition[] transitions, bool atEnd)
    {
        foreach (var transition in transitions)
        {
            if (transition.Conditions.Length == 0 != atEnd || !Hold(transition.Conditions))
                continue;
            foreach (var condition in transition.Conditions)
            {
                if (_parameters.GetValueOrDefault(condition.Parameter).IsTrigger)
                    _parameters.Remove(condition.Parameter);
            }
            return Controller.Find(transition.To);
        }
        return null;
    }

    bool Hold(Condition[] conditions)
    {
        foreach (var (parameter, value) in conditions)
        {
            if (_parameters.GetValueOrDefault(parameter).Value != value)
                return false;
        }
        return true;
    }
}
