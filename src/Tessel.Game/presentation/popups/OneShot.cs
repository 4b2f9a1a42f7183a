namespace Tessel.Game;

public static class OneShot
{
    /// <summary>Clears a stored callback before it runs, so that it is free to store the next one.</summary>
    public static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);
}
