namespace Tessel.Engine;

public static class Clock
{
    /// <summary>Frame lengths are inexact in binary; without this, forty frames of 25 ms could fall short of a second.</summary>
    internal const float Slack = 1e-5f;

    /// <summary>The device's local date and time. Any thread may ask.</summary>
    public static DateTime Now => Runtime.Current.Host.Now;

    /// <summary>Seconds of game time since the start; it stands still while the application is paused.</summary>
    public static double Time => Runtime.Current.Time;

    /// <summary>The length of this frame in seconds.</summary>
    public static float DeltaTime => Runtime.Current.DeltaTime;

    public static long Frame => Runtime.Current.Frame;

    /// <summary>Seconds between two fixed steps.</summary>
    public static float FixedStep
    {
        get => Runtime.Current.FixedStep;
        set => Runtime.Current.FixedStep = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }
}
