namespace Tessel.Game;

public static partial class QVUtility
{
    /// <summary>Distinct values from 0 to <paramref name="length"/> - 1, in the order drawn.</summary>
    public static List<int> GetRandomIntList(int length, int count) => Draw([.. Enumerable.Range(0, length)], count);

    /// <summary>Distinct values from 1 to <paramref name="length"/>, in the order drawn.</summary>
    public static List<int> GetRandomIntListRemoveZero(int length, int count) => Draw([.. Enumerable.Range(1, length)], count);

    /// <summary>From 0 to 100, both included.</summary>
    public static int GetProbability100() => Rng.Range(0, 101);

    static List<int> Draw(List<int> pool, int count)
    {
        var drawn = new List<int>(count);
        while (drawn.Count < count)
        {
            int index = Rng.Range(0, pool.Count);
            drawn.Add(pool[index]);
            pool.RemoveAt(index);
        }
        return drawn;
    }
}
