namespace Tessel.Game;

/// <summary>The shared waits on which routines pause. Main thread only.</summary>
public static class WaitCache
{
    static readonly PerRun<Dictionary<float, Wait>> timeInterval = new(() => []);

    public static Wait WaitEndOfFrame => Wait.EndOfFrame;
    public static Wait WaitFixedStep => Wait.FixedStep;

    public static Wait WaitSeconds(float seconds)
    {
        var waits = timeInterval.Value;
        return waits.TryGetValue(seconds, out var wait) ? wait : waits[seconds] = Wait.Seconds(seconds);
    }
}
