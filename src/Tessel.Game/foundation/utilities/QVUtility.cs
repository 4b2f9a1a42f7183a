using System.Globalization;

namespace Tessel.Game;

/// <summary>The game's toolbox.</summary>
public static partial class QVUtility
{
    const float ProbeTimeoutSeconds = 7;

    static readonly PerRun<bool> InternetEnabled = new();

    /// <summary>The answer of the last probe.</summary>
    public static bool isInternetEnable => InternetEnabled.Value;

    /// <summary>Fills numbered placeholders. Any thread may call it: the runtime keeps a buffer for each.</summary>
    public static string UseStringBuilder(string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    /// <param name="host">By default the persistent root, so that the routine outlives any screen.</param>
    public static Routine SetStartRoutine(IEnumerator routine, Component? host = null) =>
        (host is { IsAlive: true } ? host : GlobalManager.Instance).StartRoutine(routine);

    /// <summary>A routine that waits and then acts.</summary>
    public static IEnumerator After(float seconds, Action action)
    {
        yield return WaitCache.WaitSeconds(seconds);
        action();
    }

    /// <summary>The same, but the seconds are those of a clock other than its host's, which may be held.</summary>
    public static IEnumerator After(float seconds, TimeScope clock, Action action)
    {
        const double Slack = 1e-5;
        for (double due = clock.Time + seconds - Slack; clock.Time < due;)
            yield return null;
        action();
    }

    /// <summary>The connectivity probe that every online action runs first.</summary>
    public static IEnumerator GetInternetState(Action<bool>? answer)
    {
        var probe = new WebRequest(Settings.Current.ProbeAddress, ProbeTimeoutSeconds);
        yield return probe;
        InternetEnabled.Value = probe.Error is null;
        answer?.Invoke(isInternetEnable);
    }

    /// <summary>Distinct values from 0 to length − 1, in the order drawn.</summary>
    public static List<int> GetRandomIntList(int length, int count)
    {
        List<int> pool = [.. Enumerable.Range(0, length)], drawn = [];
        while (drawn.Count < count)
        {
            drawn.Add(Rng.Pick(pool));
            pool.Remove(drawn[^1]);
        }
        return drawn;
    }

    /// <summary>Distinct values from 1 to length, in the order drawn.</summary>
    public static List<int> GetRandomIntListRemoveZero(int length, int count) =>
        GetRandomIntList(length, count).ConvertAll(value => value + 1);

    /// <summary>A sum that stops at the ends of the range instead of wrapping round.</summary>
    public static int SaturatingAdd(int a, int b) => int.CreateSaturating((long)a + b);
}
