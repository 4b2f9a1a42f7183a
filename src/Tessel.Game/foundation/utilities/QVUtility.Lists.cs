/*
 * Helpers that change lists in place and replace arrays through ref parameters, since an array
 * can't change its length. After a call that resizes, other references to the old array still see
 * the old contents. Null arrays are accepted, but what becomes of them differs by method.
 */
namespace Tessel.Game;

// Offered by the framework; the game does not call these.
public static partial class QVUtility
{
    public static bool AddListNotContains<T>(List<T> list, T item)
    {
        bool isNew = !list.Contains(item);
        if (isNew)
            list.Add(item);
        return isNew;
    }

    /// <summary>
    /// The difference is a set, so repeats in the second list are added once: [1, 2] and [2, 3, 3]
    /// give [1, 2, 3]. It is collected before the adding starts, because it reads the list being
    /// changed.
    /// </summary>
    public static void AddRangeListNotContains<T>(List<T> list0, List<T> list1) => list0.AddRange([.. list1.Except(list0)]);

    /// <summary>
    /// Removes every occurrence, repeats included.
    /// </summary>
    public static void ExceptList<T>(List<T> list0, List<T> list1) => list0.RemoveAll(list1.ToHashSet().Contains);

    /// <param name="count">Shuffles only the first so many.</param>
    public static void ShuffleList<T>(IList<T> list, int? count = null)
    {
        for (int i = 0, end = count ?? list.Count; i < end; i++)
        {
            // Each position swaps with itself or a later one before the end, so settled positions
            // are not touched again. With a count of 3, items from index 3 on stay put; the count
            // must not exceed the list's length.
            int other = Rng.Range(i, end);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    public static void ShuffleArray<T>(T[] array, int? count = null) => ShuffleList(array, count);

    public static void ArrayResize<T>(ref T[]? array, int length)
    {
        if (array is not null)
            Array.Resize(ref array, length);
    }

    /// <summary>
    /// A null array counts as empty here, whereas the overload for several items leaves null as
    /// null.
    /// </summary>
    public static void ArrayAdd<T>(ref T[]? array, T item) => array = [.. array ?? [], item];

    public static void ArrayAdd<T>(ref T[]? array, T[] items) => array = array is null ? null : [.. array, .. items];

    /// <summary>
    /// Removes the first match only; without a match the same array stays.
    /// </summary>
    public static void ArrayRemove<T>(ref T[]? array, T item)
    {
        if (array is not null && Array.IndexOf(array, item) is >= 0 and var index)
            array = [.. array[..index], .. array[(index + 1)..]];
    }

    /// <param name="length">Negative for the source's own length.</param>
    public static void ArrayCopy<T>(T[]? source, ref T[]? destination, int length = -1)
    {
        // A null source leaves the destination as it was.
        if (source is null)
            return;
        destination = [.. source];
        // A shorter length cuts the copy and a longer one pads it with defaults: [1, 2, 3] at 5
        // gives [1, 2, 3, 0, 0].
        Array.Resize(ref destination, length < 0 ? source.Length : length);
    }

    /// <summary>
    /// For a null list the count is null, and comparing with null is false.
    /// </summary>
    public static bool VerifyIsRange<T>(IReadOnlyList<T>? list, int index) => index >= 0 && index < list?.Count;
}
