/*
 * Sets the game's date by hand and moves it on in fixed steps of a headless host, to see when date
 * callbacks and the change of day are raised. Each test first sets the current time, then
 * registers callbacks, then counts or collects what they did through After. Parsing of date texts
 * is tested apart, without steps.
 */
using static Tessel.Game.QVDateCallBackInfo.E_DateCallBackInfoType;

namespace Tessel.Game.Tests;

public sealed class ClockTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public ClockTests() => Clock.FixedStep = GameConfig.fixedDeltaTime;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_target_falls_due_once_at_the_first_tick_after_it()
    {
        int calls = 0;
        QVDate.Instance.SetCurrentTime(new DateTime(2030, 1, 1, 11, 59, 59));
        QVDate.Instance.AddDateCallBack(new DateTime(2030, 1, 1, 12, 0, 0), HEART_REGEN, () => calls++);

        // The steps add up on one host: the count is read after 9, 10 and 30 steps, so the target
        // falls due on the tenth and does not repeat.
        Assert.Equal([0, 1, 1], new[] { 9, 1, 20 }.Select(steps => After(steps, () => calls)));
        Assert.Equal(MyInfo.Account.lastHeartTime, QVDate.Instance.GetDateCallBackInfo(HEART_REGEN).targetTime);
    }

    [Fact]
    public void Midnight_changes_the_day_and_leaves_a_target_of_the_evening_waiting()
    {
        string events = "";
        QVDate.Instance.SetCurrentTime(new DateTime(2030, 1, 1, 23, 59, 59));
        QVDate.Instance.delegateChangeDay = () => events += "day";
        // This target lies one second before the current time. A call would add "due" to the
        // events.
        QVDate.Instance.AddDateCallBack("20300101235958", HEART_REGEN, () => events += "due");

        Assert.Equal("day", After(steps: 25, () => events));
    }

    /// <summary>
    /// Digits past the fourteenth are ignored. Thirteen digits, a month 13 or letters give the
    /// fallback, one second past 01:01 on the first day of 1900.
    /// </summary>
    [Theory]
    [InlineData("20240305070809", "20240305070809")]
    [InlineData("2024030507080911", "20240305070809")]
    [InlineData("2024030507080", "19000101010101")]
    [InlineData("20241305070809", "19000101010101")]
    [InlineData("fourteen chars", "19000101010101")]
    public void A_text_that_is_no_date_reads_as_the_fallback(string text, string expected) =>
        Assert.Equal(expected, QVDate.GetDateTimeToString(QVDate.GetDateTimeByYYYYMMDDHHMMSS(text)));

    T After<T>(int steps, Func<T> read)
    {
        for (int step = 0; step < steps; step++)
            _host.Step(Clock.FixedStep);
        return read();
    }
}
