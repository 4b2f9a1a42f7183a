namespace Tessel.Engine;

enum Phase
{
    FixedStep,
    Update,
    EndOfFrame,
}

/// <summary>What a routine yields to pause. It has no state, so any number of routines can share one.</summary>
public sealed class Wait
{
    Wait(Phase phase, float seconds) => (Phase, Length) = (phase, seconds);

    public static Wait FixedStep { get; } = new(Phase.FixedStep, 0);
    public static Wait EndOfFrame { get; } = new(Phase.EndOfFrame, 0);

    internal Phase Phase { get; }
    internal float Length { get; }

    /// <summary>Seconds of the clock that the routine's owner follows, and at least until its next frame.</summary>
    public static Wait Seconds(float seconds) => new(Phase.Update, seconds);
}
