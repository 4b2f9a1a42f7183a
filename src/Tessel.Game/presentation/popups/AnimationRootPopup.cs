/*
 * Tweens animationRoot in the way that animationType names, and calls OnShow or OnHide when the
 * tween ends, while the background fades at its own pace. Show takes its seconds from _dicAniTime,
 * which QuarvAwake fills; Hide uses the fixed ShrinkSeconds and SlideSeconds, so SetAnimationTime
 * changes the way in only. A value without a case gets no tween, and then neither OnShow nor
 * OnHide runs.
 */
namespace Tessel.Game;

/// <summary>A popup whose show and hide scale or slide one child. No screen of the game is built on it.</summary>
public abstract class AnimationRootPopup : AbstractPopup
{
    public enum E_AnimationType
    {
        SCALE,
        MOVE_TOP,
        MOVE_LEFT,
        MOVE_RIGHT,
        MOVE_DOWN,
    }

    const float OffScreenX = 700, OffScreenY = 1200, HiddenScale = 0.3f, ShrinkSeconds = 0.2f, SlideSeconds = 0.3f;

    public Node animationRoot = null!;
    protected E_AnimationType animationType;

    readonly Dictionary<E_AnimationType, float> _dicAniTime = [];
    float _nScale = 0.7f;

    public override void Show()
    {
        ShowState();
        var tween = animationType switch
        {
            E_AnimationType.SCALE => GrowIn(),
            E_AnimationType.MOVE_TOP => SlideIn(new(0, -OffScreenY)),
            E_AnimationType.MOVE_DOWN => SlideIn(new(0, OffScreenY)),
            E_AnimationType.MOVE_LEFT => SlideIn(new(OffScreenX, 0)),
            E_AnimationType.MOVE_RIGHT => SlideIn(new(-OffScreenX, 0)),
            _ => null,
        };
        tween?.Then(OnShow);
    }

    public override void Hide()
    {
        if (IsHide())
            return;
        // Marked before the tween starts, so a second Hide during it returns at the check above.
        HideState();
        // A slide out keeps the other axis of this position: MOVE_LEFT comes in from local X 700
        // to 0, then leaves for world X -700 at the same height.
        var here = animationRoot.WorldPosition;
        var tween = animationType switch
        {
            E_AnimationType.SCALE => Tween.Scale(animationRoot, new(HiddenScale), ShrinkSeconds).With(Ease.OutSine),
            E_AnimationType.MOVE_TOP or E_AnimationType.MOVE_DOWN => SlideOut(here with { Y = OffScreenY }),
            E_AnimationType.MOVE_LEFT => SlideOut(here with { X = -OffScreenX }),
            E_AnimationType.MOVE_RIGHT => SlideOut(here with { X = OffScreenX }),
            _ => null,
        };
        tween?.Then(OnHide);
        BlackBgCrossFadeAlpha(show: false, tween: true);
    }

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        // Overwrites earlier entries, so a subclass sets its own times after base.QuarvAwake;
        // without an entry the lookup in GrowIn or SlideIn would throw.
        foreach (var type in Enum.GetValues<E_AnimationType>())
            SetAnimationTime(type, type == E_AnimationType.SCALE ? 0.5f : SlideSeconds);
    }

    protected void SetAnimationScale(float scale) => _nScale = scale;

    protected void SetAnimationTime(E_AnimationType type, float seconds) => _dicAniTime[type] = seconds;

    Tween GrowIn()
    {
        // Set anew at each show, since a finished hide leaves the scale at 0.3.
        animationRoot.Scale = new(_nScale);
        return Tween.Scale(animationRoot, Vector2.One, _dicAniTime[animationType]).With(Ease.OutBack);
    }

    Tween SlideIn(Vector2 from)
    {
        animationRoot.LocalPosition = from;
        return Tween.MoveLocal(animationRoot, Vector2.Zero, _dicAniTime[animationType]).With(Ease.InSine);
    }

    Tween SlideOut(Vector2 to) => Tween.Move(animationRoot, to, SlideSeconds).With(Ease.InSine);
}
