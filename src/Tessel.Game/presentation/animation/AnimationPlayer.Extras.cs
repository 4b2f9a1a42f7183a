/*
 * Adapts the player to callbacks that take a value, to a fixed delay, to legacy clips and to
 * particles. The overloads with a delay or a legacy clip hand their steps to Then, which runs the
 * callback when the steps are over. An iterator's body waits until its routine is started, so
 * calling such a method without starting the result plays nothing. StopAnimator and the void
 * PlayLegacy act at once.
 */
namespace Tessel.Game;

public record struct GenericParameter<T>(T parameter);

// Offered by the framework; the game does not call these.
public static partial class AnimationPlayer
{
    public delegate void DelegateEndAnimation<T>(GenericParameter<T> parameter);

    /// <summary>
    /// The next PlayAnimator on an active node switches the animator on again.
    /// </summary>
    public static void StopAnimator(Animator animator) => animator.Enabled = false;

    public static IEnumerator PlayAnimator<T>(Animator animator, string state, Action<T>? onComplete, T value) =>
        PlayAnimator(animator, state, () => onComplete?.Invoke(value));

    /// <summary>Completes after the delay, however long the state is.</summary>
    public static IEnumerator PlayAnimator<T>(
        Animator animator, string state, float delay, DelegateEndAnimation<T>? onEnd, GenericParameter<T> parameter) =>
        Then(PlayAnimatorRoutine(animator, delay, state), () => onEnd?.Invoke(parameter));

    /// <summary>Seconds played in the current state, completed loops included.</summary>
    public static float GetAnimatorTime(Animator animator) =>
        animator.CurrentClip.Length > 0 ? animator.CurrentClip.Length * animator.NormalizedTime : 0;

    public static void PlayLegacy(LegacyAnimation animation, string clip) => animation.Play(clip);

    public static IEnumerator PlayLegacy(LegacyAnimation animation, string clip, Action? onComplete) =>
        Then(PlayLegacyRoutine(animation, clip), onComplete);

    public static IEnumerator PlayLegacy<T>(
        LegacyAnimation animation, string clip, DelegateEndAnimation<T>? onEnd, GenericParameter<T> parameter) =>
        PlayLegacy(animation, clip, () => onEnd?.Invoke(parameter));

    public static IEnumerator PlayParticleSystem(Particles particles, Action? onComplete)
    {
        particles.Node.SetActive(true);
        // Read before the first yield, so particles that are not playing by now complete in this
        // same step.
        while (particles.IsPlaying)
            yield return null;
        onComplete?.Invoke();
    }

    static IEnumerator PlayAnimatorRoutine(Animator animator, float delay, string state)
    {
        PlayAnimator(animator, state);
        // The wait runs in full even when the node is inactive and nothing plays.
        yield return WaitCache.WaitSeconds(delay);
    }

    static IEnumerator PlayLegacyRoutine(LegacyAnimation animation, string clip)
    {
        PlayLegacy(animation, clip);
        while (animation.IsPlaying(clip))
            yield return null;
    }
}
