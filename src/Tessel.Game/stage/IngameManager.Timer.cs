namespace Tessel.Game;

// The time is kept twice: as the gauge's fill, which drains smoothly and is what counts, and as seconds that tick.
public sealed partial class IngameManager
{
    const float _timerUpdateValue = 1;

    float remainTimeValue, maxTimeValue;
    Routine? _timeRoutine;

    /// <summary>When the next second is counted, on the stage's clock.</summary>
    double _nextTickDue;

    /// <summary>The seconds count, and the stage is not held.</summary>
    public bool isTimerOn => isCounting && !_stageClock.IsHeld;

    bool isCounting => _timeRoutine is { IsDone: false };

    /// <summary>Setting it to 0 or less fails the stage.</summary>
    public float RemainTimeValue
    {
        get => remainTimeValue;
        private set
        {
            if ((remainTimeValue = Math.Max(value, 0)) == 0)
                MissionFail();
        }
    }

    /// <summary>The seconds that the gauge shows.</summary>
    public float GaugeSeconds => remainTimeImage.Fill * maxTimeValue;

    /// <summary>A count begins with a stage, a picture or a continue, and takes its first second at once.</summary>
    void StartTimer()
    {
        if (isCounting || isGameDone || _interruptions > 0)
            return;
        RemainTimeValue = GaugeSeconds;
        if (isGameDone)
            return;
        TimerAni(remainTimeValue);
        _nextTickDue = _stageClock.Time + NextTickSeconds;
        _timeRoutine = StartRoutine(TimeCount());
        RunPictureClock(true);
        Tick();
    }

    void StopTimer()
    {
        _timeRoutine?.Stop();
        RunPictureClock(false);
        TimerInit();
    }

    void ResetTime(float seconds)
    {
        remainTimeValue = maxTimeValue = seconds;
        ResetGauge();
    }

    /// <summary>
    /// A second, or what is left of the count when that is less: a count that a picture change begins at so many seconds and
    /// a part must end when the gauge empties, not at the next whole second.
    /// </summary>
    float NextTickSeconds => Math.Min(_timerUpdateValue, remainTimeValue);

    IEnumerator TimeCount()
    {
        // Each tick is a little late; if that added up, the play would go on with an empty gauge.
        for (; ; _nextTickDue += NextTickSeconds)
        {
            yield return Wait.Seconds((float)(_nextTickDue - _stageClock.Time));
            RemainTimeValue -= _timerUpdateValue;
            if (!isGameDone)
                Tick();
        }
    }

    void Tick()
    {
        if (remainTimeValue < GameConfig.caution_timer)
            WarnOfHurry();
        CountIdleSecond();
        if (HasPictureClock)
            TickPictureClock();
    }

    /// <summary>The price of a wrong tap, or of a picture whose own time has run out.</summary>
    void LoseTime()
    {
        isTimeDecrease = true;
        float minus = SelectStageData.minus_time, seconds = Math.Max(GaugeSeconds - minus, 0);

        // A running count pays it from its own seconds, so that at each tick it still shows what the gauge does.
        RemainTimeValue = isCounting && seconds > 0 ? remainTimeValue - minus : seconds;
        if (isCounting)
            TimerAni(seconds);
        else
            remainTimeImage.Fill = remainTimeValue / maxTimeValue;
        TimeDecreaseMinus();
    }
}
