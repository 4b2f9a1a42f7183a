/*
 * Checks that the random player repeats itself for a given seed, and that it stops with an
 * exception when the account or the touch blocker breaks a rule.
 */
namespace Tessel.Playtest.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void A_seed_replays_exactly()
    {
        static List<string> Play(int seed)
        {
            using var monkey = new Monkey(seed);
            monkey.Play(minutes: 2);
            // The saved account is added to the diary, so two runs must agree in their outcome as
            // well as in their steps.
            return [.. monkey.Diary, QVUtility.ConvertJsonFromUserAccount()];
        }

        var first = Play(seed: 2);

        Assert.Equal(first, Play(seed: 2));
        Assert.NotEqual(first, Play(seed: 6));
    }

    [Theory]
    [InlineData("nothing had left to pay")]
    [InlineData("more than one heart")]
    [InlineData("progress has gone back")]
    [InlineData("blocker stays up")]
    public void A_game_that_misbehaves_is_caught(string complaint)
    {
        using var monkey = new Monkey(seed: 2);
        var host = monkey.Game.Host;
        // Loading is finished first, so that the fault changes the account in use and Play meets
        // it from its start.
        host.RunUntil(() => Session.Global.isLoadComplete);
        host.Run(1);

        Action fault = complaint switch
        {
            "nothing had left to pay" => () => MyInfo.Account.coin++,
            "more than one heart" => () => MyInfo.Account.heart -= 2,
            "progress has gone back" => () => MyInfo.Account.open_speed_no--,
            _ => TouchBlocker.Raise,
        };
        fault();

        Assert.Contains(complaint, Assert.Throws<InvalidOperationException>(() => monkey.Play(minutes: 1)).Message);
    }
}
