namespace Tessel.Engine;

/// <summary>The run's seeded random numbers. Main thread only.</summary>
public static class Rng
{
    /// <summary>Never <paramref name="max"/> itself, except that an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Runtime.Current.Random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Runtime.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
