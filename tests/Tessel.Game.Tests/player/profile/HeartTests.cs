/*
 * Checks how hearts are spent, stocked and regained over time. Each test starts from a fresh
 * install, sets the account and Host.Now directly, then changes hearts through AddHeartAndCheckMax
 * or moves the clock. As the cases show, heart stops at five, max_heart holds the stock beyond
 * that, and lastHeartTime is when the next heart falls due.
 */
using static Tessel.Game.QVDateCallBackInfo.E_DateCallBackInfoType;

namespace Tessel.Game.Tests;

public class HeartTests : ProfileTest
{
    static readonly DateTime Ten = new(2030, 3, 15, 10, 0, 0);

    /// <summary>
    /// With 5 hearts and 1 in stock, a change of -3 uses up the stock first and leaves 3; with 3
    /// hearts and 2 in stock, -1 does not touch the stock.
    /// </summary>
    [Theory]
    [InlineData(5, 0, -1, 4, 0, true)]
    [InlineData(5, 2, -1, 5, 1, true)]
    [InlineData(5, 1, -3, 3, 0, true)]
    [InlineData(3, 2, -1, 2, 2, false)]
    [InlineData(4, 0, 3, 5, 2, false)]
    [InlineData(5, 1, 2, 5, 3, false)]
    [InlineData(0, 0, -1, 0, 0, false)]
    public void The_stock_fills_and_empties_only_at_a_full_count(
        int hearts, int stock, int change, int heartsAfter, int stockAfter, bool restartsTimer)
    {
        (Host.Now, Account.heart, Account.max_heart, Account.lastHeartTime) = (Ten, hearts, stock, Ten.AddMinutes(1));
        Account.AddHeartAndCheckMax = change;
        Restart();

        Assert.Equal((heartsAfter, stockAfter), (Account.heart, Account.max_heart));
        Assert.Equal(Ten.AddMinutes(restartsTimer ? 30 : 1), Account.lastHeartTime);
    }

    [Fact]
    public void The_player_is_told_once_when_the_last_missing_heart_arrives()
    {
        Account.AddHeartAndCheckMax = -1;
        Account.AddHeartAndCheckMax = -1;

        bool IsToldAfter(int minutes)
        {
            Host.Now += TimeSpan.FromMinutes(minutes);
            bool isTold = false;
            // Looks once a second for ten seconds, because a toast is only on screen for a while.
            for (int second = 0; second < 10; second++, Host.Run(1))
                isTold |= Scene.FindAll<Label>().Any(label => label.Text.Contains(Localized.Text(Strings.HeartsFullBody)));
            return isTold;
        }
        Assert.Equal([false, true, false], [IsToldAfter(59), IsToldAfter(1), IsToldAfter(60)]);
    }

    [Fact]
    public void An_ad_free_account_always_has_five()
    {
        (Account.ad_remove_user, Account.heart, Account.max_heart) = (true, 1, 2);
        Account.AddHeartAndCheckMax = -1;
        Assert.Equal((5, 2), (Account.heart, Account.max_heart));
    }

    /// <summary>
    /// With 2 hearts and 45 minutes gone, the hearts of minutes 0 and 30 arrive and the next is due
    /// at 60; at minute 89 a third fills the count, so the timer starts again from now, 89 + 30 =
    /// 119.
    /// </summary>
    [Theory]
    [InlineData(2, -1, 2, 0)]
    [InlineData(2, 1, 3, 30)]
    [InlineData(2, 45, 4, 60)]
    [InlineData(2, 89, 5, 119)]
    [InlineData(2, 120, 5, 150)]
    [InlineData(5, 10, 5, 40)]
    public void Hearts_arrive_while_the_game_is_closed(int hearts, int minutesLate, int heartsAfter, int nextHeartMinute)
    {
        (Host.Now, Account.heart, Account.lastHeartTime) = (Ten.AddMinutes(minutesLate), hearts, Ten);

        Game.Host.Tap(Session.Global.PopupTitle["background"]);
        Assert.Equal((heartsAfter, 0), (Account.heart, Account.max_heart));
        Assert.Equal(Ten.AddMinutes(nextHeartMinute), QVDate.Instance.GetDateCallBackInfo(HEART_REGEN).targetTime);
    }
}
