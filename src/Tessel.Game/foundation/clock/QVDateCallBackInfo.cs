namespace Tessel.Game;

/// <summary>A moment that the game clock waits for.</summary>
public sealed class QVDateCallBackInfo
{
    public enum E_DateCallBackInfoType
    {
        NONE,
        HEART_REGEN,
    }

    public delegate void DelegateOnTargetTime();

    const int TimeOfDaySlack = 5;

    public E_DateCallBackInfoType dateCallBackInfoType;
    public DateTime targetTime;
    public DelegateOnTargetTime? delegateOnTargetTime;

    /// <summary>
    /// Runs the callback when the moment has passed. One that passed over midnight waits for its time of day to come round.
    /// </summary>
    public bool CheckTargetTime(DateTime now)
    {
        bool isDue = now > targetTime && now.TimeOfDay.TotalSeconds + TimeOfDaySlack > targetTime.TimeOfDay.TotalSeconds;
        if (isDue)
            delegateOnTargetTime?.Invoke();
        return isDue;
    }
}
