/*
 * Remembers the last state asked for, plays it if the node is active, and plays it again from
 * OnEnable, which needs the animator that QuarvAwake fetched.
 */
namespace Tessel.Game;

/// <summary>Plays a remembered animator state again whenever its node is switched on.</summary>
public sealed class AnimatorOnOffHelper : DisplayBehaviour
{
    public string animationName = "";

    Animator _animator = null!;

    public void PlayAnimator(string state)
    {
        animationName = state;
        if (Node.IsActiveInScene)
            AnimationPlayer.PlayAnimator(_animator, state);
    }

    public void PlayAnimator(string state, Action? onComplete)
    {
        // Kept even when the node is inactive: the state then plays at the next OnEnable, but
        // without onComplete, which is dropped.
        animationName = state;
        if (Node.IsActiveInScene)
            StartRoutine(AnimationPlayer.PlayAnimator(_animator, state, onComplete));
        else
            QVDebug.LogError($"[{Node.Name}] is not active in the scene : {state}");
    }

    protected override void QuarvAwake() => _animator = Node.Get<Animator>();

    protected override void OnEnable()
    {
        if (animationName != "")
            PlayAnimator(animationName);
    }
}
