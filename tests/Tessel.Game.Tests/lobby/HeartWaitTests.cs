namespace Tessel.Game.Tests;

/// <summary>However the clock has moved, the next heart is never more than one wait away.</summary>
public sealed class HeartWaitTests
{
    const int Wait = GameConfig.HEART_CHARGING_TIME;
    static readonly TimeSpan FiveHours = TimeSpan.FromHours(5);

    public enum Ahead
    {
        /// <summary>The stored moment, as after summer time ended while the game was closed.</summary>
        WhenStored,

        /// <summary>The computer's clock is set back while the lobby shows.</summary>
        WhilePlaying,
    }

    [Theory]
    [InlineData(Ahead.WhenStored)]
    [InlineData(Ahead.WhilePlaying)]
    public void A_next_heart_far_ahead_comes_after_one_wait(Ahead ahead)
    {
        int nextHeart = ahead == Ahead.WhenStored ? (int)FiveHours.TotalSeconds : 600;
        using var game = Session.InLobby(Profiles.At(1).With("heart", 3).With("lastHeartTime", Lobby.After(nextHeart)));
        if (ahead == Ahead.WhilePlaying)
            game.Host.Now -= FiveHours;
        game.Host.Run(2);

        Assert.InRange(ShownWait(), Wait - 5, Wait);
        game.Host.Now += TimeSpan.FromSeconds(Wait);
        game.Host.Run(2);
        Assert.Equal(("4", 4), (Lobby.Text("TopUI/Top_heart/icon/count"), MyInfo.Account.heart));
        Assert.InRange(ShownWait(), Wait - 5, Wait);
    }

    /// <summary>The countdown in seconds; it shows minutes and seconds only.</summary>
    internal static int ShownWait() =>
        Lobby.Text(Lobby.HeartLine).Split(':') is [var minutes, var seconds] ? int.Parse(minutes) * 60 + int.Parse(seconds) : -1;
}
