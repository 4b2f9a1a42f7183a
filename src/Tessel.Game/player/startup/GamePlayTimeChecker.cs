/*
 * Counts seconds in a routine that ticks once a second; pausing only clears a flag, so the routine
 * runs on and resuming keeps the total.
 */
namespace Tessel.Game;

/// <summary>A stopwatch in whole seconds. The game does not use it.</summary>
public sealed class GamePlayTimeChecker : QVSingletonForSceneNode<GamePlayTimeChecker>
{
    bool _isCounting;

    public int playSeconds { get; private set; }

    public void StartTimer()
    {
        // Ends the earlier routine, or two would count each second twice.
        StopTimer();
        (_isCounting, playSeconds) = (true, 0);
        StartRoutine(Count());
    }

    public void PauseTimer() => _isCounting = false;

    public void ResumeTimer() => _isCounting = true;

    public void StopTimer() => StopAllRoutines();

    IEnumerator Count()
    {
        while (true)
        {
            yield return WaitCache.WaitSeconds(1);
            if (_isCounting)
                playSeconds++;
        }
    }
}
