namespace Tessel.Engine;

/// <summary>Plays clips by name and only when asked: an animator without states to start in or move between.</summary>
public sealed class LegacyAnimation : Animator
{
    public bool IsPlaying(string clip) =>
        IsRunning && HasBegun && CurrentState == clip && (CurrentClip.Loops || NormalizedTime < 1);

    protected internal override void OnEnable() { }

    internal override void OnAnimate()
    {
        if (HasBegun)
            base.OnAnimate();
    }
}
