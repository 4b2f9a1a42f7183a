namespace Tessel.Game;

/// <summary>A plain manager: made on first use, from any thread, and never replaced.</summary>
public abstract class QVSingleton<T> where T : QVSingleton<T>, new()
{
    static readonly PerRun<T> instance = new(() => new T());

    public static T Instance => instance.Value;
}
