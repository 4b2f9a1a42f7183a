/*
 * Sets the alpha of an optional cover image, at once or frame by frame in a routine. OnWake gives
 * the show target its default before QuarvAwake, so a subclass can change it there; the start
 * alpha and the hide target are 0 unless set. Without an image the setters change nothing.
 */
namespace Tessel.Game;

// The background that dims whatever lies behind the popup.
public abstract partial class AbstractPopup
{
    const float FadeInPerSecond = 3, FadeOutPerSecond = 4, FadedOutAlpha = 0.1f;

    public Image? imageBlackBg;

    float _nStartAlphaAtShow, _nTargetAlphaAtShow, _nTargetAlphaAtHide;

    /// <summary>Stops every routine of the popup, so that no fade overwrites the value.</summary>
    public void SetBlockingBgAlphaImmediately(float alpha)
    {
        StopAllRoutines();
        SetBlockingBgAlpha(alpha);
    }

    protected void SetBlockBgAlphaStartValueAtShow(float alpha) => _nStartAlphaAtShow = alpha;

    protected void SetBlockBgAlphaTargetValueAtShow(float alpha) => _nTargetAlphaAtShow = alpha;

    protected void SetBlockBgAlphaTargetValueAtHide(float alpha) => _nTargetAlphaAtHide = alpha;

    protected void SetBlockingBgAlpha(float alpha) => imageBlackBg?.Color = imageBlackBg.Color with { A = alpha };

    /// <summary>
    /// Without an image the comparison with null is false, so the cover does not count as faded
    /// out.
    /// </summary>
    protected bool IsBlockBgFadeOut() => imageBlackBg?.Color.A <= FadedOutAlpha;

    protected void BlackBgCrossFadeAlpha(bool show, bool tween)
    {
        float target = show ? _nTargetAlphaAtShow : _nTargetAlphaAtHide;
        if (tween)
            StartRoutine(BlackBgAnimationRoutine(show, target));
        else
            SetBlockingBgAlpha(target);
    }

    IEnumerator BlackBgAnimationRoutine(bool show, float target)
    {
        if (imageBlackBg is null)
            yield break;
        // Taken once, so the step stays the same for the whole fade: at a DeltaTime of 0.02 a show
        // adds 0.06 per frame and a hide takes off 0.08.
        float step = Clock.DeltaTime * (show ? FadeInPerSecond : -FadeOutPerSecond);
        float start = show ? _nStartAlphaAtShow : imageBlackBg.Color.A;
        for (float alpha = start + step; show ? alpha < target : alpha > target; alpha += step)
        {
            SetBlockingBgAlpha(alpha);
            yield return null;
        }
        // The loop ends before it reaches or passes the target; this lands on it exactly.
        SetBlockingBgAlpha(target);
    }
}
