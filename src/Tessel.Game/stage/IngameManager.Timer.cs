namespace Tessel.Game;

// The time is kept twice: as the gauge's fill, which drains smoothly and is what counts, and as seconds that tick.
public sealed partial class IngameManager
{
    const float _timerUpdateValue = 1;

    float remainTimeValue, maxTimeValue;
    Routine? _timeRoutine;

    /// <summary>When the next second is counted.</summary>
    double _nextTickDue;

    /// <summary>What was left of the second when the timer stopped; none when a stage, a picture or a continue begins.</summary>
    float? _heldTickSeconds;

    public bool isTimerOn => _timeRoutine is { IsDone: false };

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

    void StartTimer()
    {
        if (isTimerOn || isGameDone || _interruptions > 0)
            return;
        RemainTimeValue = GaugeSeconds;
        if (isGameDone)
            return;
        TimerAni();

        // A new count takes its first second at once; a held one goes on with the rest of its second, so that a pause
        // neither costs nor gives time.
        bool isNewCount = _heldTickSeconds is null;
        _nextTickDue = Clock.Time + (_heldTickSeconds ?? _timerUpdateValue);
        _timeRoutine = StartRoutine(TimeCount());
        if (isNewCount)
            Tick();
    }

    void StopTimer()
    {
        if (isTimerOn)
            _heldTickSeconds = (float)Math.Max(_nextTickDue - Clock.Time, 0);
        _timeRoutine?.Stop();
        TimerInit();
    }

    void ResetTime(float seconds)
    {
        remainTimeValue = maxTimeValue = seconds;
        BeginNewCount();
        ResetGauge();
    }

    /// <summary>The next start of the timer counts its first second at once.</summary>
    void BeginNewCount() => _heldTickSeconds = null;

    IEnumerator TimeCount()
    {
        // Each tick is a little late; if that added up, the play would go on with an empty gauge.
        for (; ; _nextTickDue += _timerUpdateValue)
        {
            yield return Wait.Seconds((float)(_nextTickDue - Clock.Time));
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
        RemainTimeValue = GaugeSeconds - SelectStageData.minus_time;
        if (isTimerOn)
            TimerAni();
        else
            remainTimeImage.Fill = remainTimeValue / maxTimeValue;
        TimeDecreaseMinus();
    }
}
