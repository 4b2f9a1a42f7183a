using System.Diagnostics;

namespace Tessel.Desktop;

// The frame loop. It sleeps between frames, and while the game is paused it sleeps until something happens.
sealed partial class DesktopHost
{
    /// <summary>After a stall, such as a laptop's sleep, the stage's timer loses no more than this many seconds.</summary>
    const double LongestFrame = 0.25;

    readonly Stopwatch _watch = Stopwatch.StartNew();
    double _lastFrame, _nextFrame;
    bool _hasQuit, _keepsScreenAwake = true;

    double Seconds => _watch.Elapsed.TotalSeconds;

    /// <summary>Returns when the game quits or its window is closed.</summary>
    public void Run()
    {
        _lastFrame = _nextFrame = Seconds;
        for (TakeEvents(); !_hasQuit; TakeEvents())
        {
            double now = Seconds;
            Runtime.Step((float)Math.Min(now - _lastFrame, LongestFrame));
            _lastFrame = now;
            _window.Draw();
            KeepScreenAwake(App.KeepsScreenAwake && !Runtime.IsPaused);
            if (Runtime.IsPaused)
                SleepUntilEvent();
            else
                SleepUntilNextFrame();
        }
    }

    public void Quit() => _hasQuit = true;

    void SleepUntilNextFrame()
    {
        // Frames keep to a fixed beat, but one that came late is not made up for.
        double now = Seconds;
        _nextFrame = Math.Max(_nextFrame + 1.0 / App.TargetFrameRate, now);
        SDL_DelayNS((ulong)((_nextFrame - now) * SDL_NS_PER_SECOND));
    }

    unsafe void SleepUntilEvent()
    {
        SDL_WaitEvent(null);
        _lastFrame = _nextFrame = Seconds;
    }

    void KeepScreenAwake(bool wanted)
    {
        if (_keepsScreenAwake != wanted)
            _ = (_keepsScreenAwake = wanted) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}
