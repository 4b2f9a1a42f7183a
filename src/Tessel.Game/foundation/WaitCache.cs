/*
 * Hands out the waits that routines yield, making one on the first request for a given number of
 * seconds and reusing it afterwards.
 */
namespace Tessel.Game;

/// <summary>One shared wait for each length of time.</summary>
public static class WaitCache
{
    static readonly PerRun<Dictionary<float, Wait>> timeInterval = new(() => []);

    public static Wait WaitEndOfFrame => Wait.EndOfFrame;
    public static Wait WaitFixedStep => Wait.FixedStep;

    public static Wait WaitSeconds(float seconds) =>
        timeInterval.Value.TryGetValue(seconds, out var wait) ? wait : timeInterval.Value[seconds] = Wait.Seconds(seconds);
}
