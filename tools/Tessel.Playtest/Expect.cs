namespace Tessel.Playtest;

/// <summary>What a playtest holds the game to.</summary>
static class Expect
{
    public static void That(bool holds, string complaint)
    {
        if (!holds)
            Fail(complaint);
    }

    public static void Fail(string complaint) => throw new InvalidOperationException(complaint);

    public static void Equal<T>(T expected, T actual, string what) =>
        That(EqualityComparer<T>.Default.Equals(expected, actual), $"Expected {expected} as the {what}, not {actual}.");

    /// <summary>Whether it tells of a broken promise, a logged error, a wait in vain or a node that is missing.</summary>
    public static bool IsFault(Exception failure) =>
        failure is InvalidOperationException or TimeoutException or KeyNotFoundException;
}
