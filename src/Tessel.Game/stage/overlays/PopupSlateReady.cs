namespace Tessel.Game;

/// <summary>The curtain behind which a picture turns into tiles, cards or candidates.</summary>
public sealed class PopupSlateReady : StageOverlay
{
    Action? delegateChangePoint;

    /// <summary>Covers the compare side.</summary>
    public void RotationAnimation(Action onCovered) => Close("half", onCovered);

    /// <summary>Covers both sides.</summary>
    public void PairAnimation(Action onCovered) => Close("full", onCovered);

    // The two events of the clips.
    public void ChangePoint() => OneShot.Take(ref delegateChangePoint)?.Invoke();

    public void PopupSlateReadyEnd() => Hide();

    protected override void OnShow()
    {
        Sounds.Play(SoundFileName.sm_make_block_con);
        base.OnShow();
    }

    void Close(string trigger, Action onCovered)
    {
        delegateChangePoint = onCovered;
        Node.Get<Animator>().SetTrigger(trigger);
    }
}
