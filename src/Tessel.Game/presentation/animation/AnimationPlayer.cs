namespace Tessel.Game;

/// <summary>Plays an animation and, as a routine of whoever starts it, waits for its end.</summary>
public static partial class AnimationPlayer
{
    /// <summary>From the state's start; nothing plays on an inactive node, nor a state that the animator lacks.</summary>
    public static void PlayAnimator(Animator animator, string state) => TryPlay(animator, state);

    /// <summary>Completes when the animator's current state has run once, or its node has gone inactive.</summary>
    public static IEnumerator PlayAnimator(Animator animator, string state, Action? onComplete) =>
        Then(PlayAnimatorRoutine(animator, state), onComplete);

    static IEnumerator PlayAnimatorRoutine(Animator animator, string state)
    {
        bool plays = TryPlay(animator, state);
        do
            yield return null;
        while (plays && animator.Node.IsActiveInScene && animator.NormalizedTime <= 1);
    }

    /// <returns>Whether the state plays.</returns>
    static bool TryPlay(Animator animator, string state)
    {
        if (!animator.Node.IsActiveInScene)
            return false;
        animator.Enabled = true;
        animator.Play(state);
        return animator.HasState(state);
    }

    static IEnumerator Then(IEnumerator steps, Action? onComplete)
    {
        yield return steps;
        onComplete?.Invoke();
    }
}
