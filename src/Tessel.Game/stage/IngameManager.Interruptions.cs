namespace Tessel.Game;

// A popup or an advert over the play holds the stage's own clock, which all of the stage follows: its timer and gauge, its
// routines, tweens and animators, the markers and the boards' motion. They go on from where they stood when it is over.
public sealed partial class IngameManager
{
    /// <summary>How many popups and adverts are holding the stage.</summary>
    int _interruptions;

    /// <summary>Goes up with each stage begun, so that an interruption of an earlier one cannot let go of this one.</summary>
    int _stagesBegun;

    /// <summary>What the stage's root and everything under it follow.</summary>
    TimeScope _stageClock = null!;

    /// <summary>
    /// Within the stage's clock, and runs only while the timer does: what a picture's own seconds measure waits for it, the
    /// picture clock's face and the Camera close-up's shrink.
    /// </summary>
    TimeScope _pictureClock = null!;

    bool _isPictureClockRunning;

    void InitClocks()
    {
        Node.TimeScope = _stageClock = new TimeScope();
        _pictureClock = new TimeScope(_stageClock);
        _pictureClock.Hold();
        Node["ingame_clock"].TimeScope = _pictureClock;
    }

    /// <summary>Holds the stage until the returned action is called; calling it again does nothing.</summary>
    Action Interrupt()
    {
        _interruptions++;
        _stageClock.Hold();
        int stage = _stagesBegun;
        bool isOver = false;
        return () =>
        {
            if (isOver || stage != _stagesBegun)
                return;
            isOver = true;
            _interruptions--;
            _stageClock.Release();
            if (!isTouchBlock)
                StartTimer();
        };
    }

    /// <summary>Nothing of one stage may hold the next.</summary>
    void EndInterruptions()
    {
        _stagesBegun++;
        for (; _interruptions > 0; _interruptions--)
            _stageClock.Release();
    }

    void RunPictureClock(bool runs)
    {
        if (runs == _isPictureClockRunning)
            return;
        _isPictureClockRunning = runs;
        if (runs)
            _pictureClock.Release();
        else
            _pictureClock.Hold();
    }

    /// <summary>A hint can finish a picture behind a popup or an advert; what follows must not open over them.</summary>
    void WhenUninterrupted(Action action)
    {
        IEnumerator Wait()
        {
            while (_interruptions > 0)
                yield return null;
            action();
        }
        StartRoutine(Wait());
    }
}
