/*
 * Runs the game's internet check under a headless host, against no given address or a local server
 * with a chosen reply, and compares the flag that it leaves.
 */
namespace Tessel.Game.Tests;

public class ProbeTests
{
    [Fact]
    public void The_game_is_online_without_a_network() => Assert.True(Probe(address: null));

    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("503 Unavailable", false)]
    public void A_server_counts_only_when_it_answers_well(string status, bool isOnline)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply(status));

        Assert.Equal(isOnline, Probe(server.Address));
    }

    static bool Probe(string? address)
    {
        using var host = new HeadlessHost();
        Settings.Current.ProbeAddress = address ?? Settings.Current.ProbeAddress;
        // Null means that the routine has not called back yet, so an answer of false ends the wait
        // too.
        bool? answer = null;

        QVUtility.SetStartRoutine(QVUtility.GetInternetState(online => answer = online), MainThreadDispatcher.Instance);
        host.RunUntil(() => answer is not null);

        Assert.Equal(answer, QVUtility.isInternetEnable);
        return QVUtility.isInternetEnable;
    }
}
