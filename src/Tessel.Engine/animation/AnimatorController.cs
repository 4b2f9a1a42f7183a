namespace Tessel.Engine;

/// <summary>A trigger or a flag that is set counts as 1.</summary>
readonly record struct Condition(string Parameter, int Value);

/// <summary>Taken as soon as all its conditions hold or, when it has none, at the end of the clip.</summary>
sealed record Transition(string To, Condition[] Conditions);

sealed record AnimatorState(string Name, AnimationClip Clip, Transition[] Transitions);

/// <param name="Path">From the animator's node.</param>
readonly record struct ClipTarget(string Path, Channel Channel);

/// <summary>The states of an animator, the first of which it starts in.</summary>
/// <param name="Targets">Everything that any clip moves.</param>
sealed record AnimatorController(AnimatorState[] States, Transition[] FromAnyState, ClipTarget[] Targets) : IAsset
{
    public AnimatorState? Find(string state) => Array.Find(States, candidate => candidate.Name == state);
}
