/*
 * Adds time-left texts, second counts from the Unix epoch and shortcuts for setting the clock and
 * its callbacks. Some members read the device's time through Clock.Now and others the game's own
 * _nowTime, so their answers can differ.
 */
using static Tessel.Game.QVDateCallBackInfo;

namespace Tessel.Game;

// Offered by the framework; the game does not call these.
public sealed partial class QVDate
{
    const int KoreaOffsetSeconds = 9 * 3600;

    public static TimeSpan GetLeftTime(DateTime end) => end - Clock.Now;

    /// <summary>
    /// Whole days are folded into the hours: a day and two hours gives 26:00:00.
    /// </summary>
    public static string GetLeftTimeString(TimeSpan span) => GetLeftTimeString((int)span.TotalHours, span.Minutes, span.Seconds);

    /// <summary>
    /// 3725 seconds splits into 1, 2 and 5, giving 01:02:05.
    /// </summary>
    public static string GetLeftTimeString(int seconds) => GetLeftTimeString(seconds / 3600, seconds / 60 % 60, seconds % 60);

    public static string GetLeftTimeString(int hours, int minutes, int seconds) => $"{hours:00}:{minutes:00}:{seconds:00}";

    public static double GetTotalSecondsStatic() => (Clock.Now - DateTime.UnixEpoch).TotalSeconds;

    public void SetCurrentTime(long secondsSince1970) => SetCurrentTime(GetKoreaTimeFrom1970_1_1(secondsSince1970));

    public void SetCurrentTime(string text) { }

    /// <summary>
    /// The offset is added to the value itself, so 0 gives 09:00 on 1 January 1970.
    /// </summary>
    public DateTime GetKoreaTimeFrom1970_1_1(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds + KoreaOffsetSeconds);

    public double GetTotalMilliseconds() => (_nowTime - DateTime.UnixEpoch).TotalMilliseconds;

    public double GetTotalSeconds() => GetTotalSeconds(_nowTime);

    public double GetTotalSeconds(DateTime time) => (time - DateTime.UnixEpoch).TotalSeconds;

    public string GetFullDateString() => $"{_nowTime:yyyy-MM-dd}";

    public string GetYYYYMMDDhhmmss() => GetYYYYMMDDhhmmss(Clock.Now);

    public void AddDateCallBack(double seconds, E_DateCallBackInfoType kind, DelegateOnTargetTime? callback) =>
        AddDateCallBack(_nowTime.AddSeconds(seconds), kind, callback);
}
