/*
 * Curves that turn a share of time into a share of the way, which Tween passes to its setter. At
 * pins the ends to exactly 0 and 1, but the Back kinds leave that range in between.
 */
namespace Tessel.Engine;

public enum Ease
{
    Linear,

    /// <summary>Holds the old value, then jumps.</summary>
    Step,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    OutCubic,
    OutExpo,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
}

public static class Easing
{
    /// <summary>
    /// With this value Back falls to about -0.1 near t = 0.42 before it rises.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>How far the way is covered when the share <paramref name="t"/> of the time has gone.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Step => 0,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutExpo => 1 - float.Exp2(-10 * t),
        Ease.InOutCirc => InOut(t, static t => 1 - MathF.Sqrt(1 - t * t)),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => InOut(t, static t => Back(t, Overshoot * 1.525f)),
        _ => t,
    };

    /// <summary>
    /// Runs the curve in half the time and over half the way, then mirrors it: t = 0.75 gives 1 -
    /// easeIn(0.5) / 2.
    /// </summary>
    static float InOut(float t, Func<float, float> easeIn) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
