namespace Tessel.Game;

/// <summary>A popup whose show and hide are states of an animator.</summary>
public abstract class AnimatorPopup : AbstractPopup
{
    const string ShowClip = "popup_animator_show", IdleClip = "popup_animator_idle", HideClip = "popup_animator_hide";

    public Animator? animatorRoot;

    Routine? _transition;

    public override void Show()
    {
        TouchBlocker.Raise();
        ShowState();
        Play(ShowClip, OnShow);
    }

    public override void Hide()
    {
        if (IsHide())
            return;
        TouchBlocker.Raise();
        HideState();
        Play(HideClip, OnHide);
    }

    protected override void OnShow()
    {
        if (animatorRoot is not null)
            AnimationPlayer.PlayAnimator(animatorRoot, IdleClip);
        base.OnShow();
    }

    void Play(string state, Action then)
    {
        // A transition that is overtaken must not end as well: its end would undo the newer one.
        _transition?.Stop();
        var steps = animatorRoot is null ? DelayRoutine(then) : AnimationPlayer.PlayAnimator(animatorRoot, state, then);
        _transition = StartRoutine(steps);
    }

    static IEnumerator DelayRoutine(Action action)
    {
        yield return null;
        action();
    }
}
