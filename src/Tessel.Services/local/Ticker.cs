using System.Collections;

namespace Tessel.Services.Local;

/// <summary>Lets a client look after something every so often, on the main thread.</summary>
sealed class Ticker : Component
{
    public static void Every(float seconds, string name, Action tick) =>
        Scene.Create(name).Add<Ticker>().StartRoutine(Repeat(seconds, tick));

    static IEnumerator Repeat(float seconds, Action tick)
    {
        var wait = Wait.Seconds(seconds);
        while (true)
        {
            yield return wait;
            tick();
        }
    }
}
