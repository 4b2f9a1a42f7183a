/*
 * Checks the lobby's top bar: the heart counter with its countdown, the ways into the shops, and a
 * pushed gift that ends up in the coin counter. The heart tests set a profile with a due time and
 * then move the host's clock, by running it or by setting it ahead. Five hearts are full,
 * max_heart holds the stock beyond them, and a new heart takes 1800 seconds.
 */
namespace Tessel.Game.Tests;

public sealed class TopBarTests
{
    [Theory]
    [InlineData(0, 0, "Full")]
    [InlineData(3, 0, "+3")]
    [InlineData(3, 1, "Full")]
    public void Full_hearts_show_the_stock_unless_they_are_endless(int stock, int adFree, string expected)
    {
        // Three extra hearts read as "+3", but once ad removal makes hearts endless the same stock
        // reads "Full" and the icon gives way to the endless one.
        using var game = Session.InLobby(Profiles.At(1).With("max_heart", stock).With("ad_remove_user", adFree));

        Assert.Equal(expected, Lobby.Text(Lobby.HeartLine));
        Assert.Equal(adFree == 1, Lobby.Shows("TopUI/Top_heart/free_heart"));
        Assert.Equal(adFree == 0, Lobby.Shows("TopUI/Top_heart/icon"));
    }

    [Fact]
    public void The_countdown_ticks_brings_a_heart_and_goes_on_to_the_next()
    {
        // Despite its name, lastHeartTime is the moment the next heart is due, here thirty seconds
        // ahead.
        using var game = Session.InLobby(Profiles.At(1).With("heart", 3).With("lastHeartTime", Lobby.After(30)));

        foreach (string line in new[] { "00:03", "00:02", "00:01" })
            game.Host.RunUntil(() => Lobby.Text(Lobby.HeartLine) == line, seconds: 30);
        Assert.Equal("3", Lobby.Text("TopUI/Top_heart/icon/count"));

        // From 00:01 the heart arrives after about a second, and the next countdown has then run
        // for some three seconds from 30:00. The prefix leaves room for the exact frame.
        game.Host.Run(4);
        Assert.Equal("4", Lobby.Text("TopUI/Top_heart/icon/count"));
        Assert.StartsWith("29:5", Lobby.Text(Lobby.HeartLine));
    }

    [Fact]
    public void The_countdown_runs_again_after_a_stage()
    {
        // Playing spends one of four hearts. Hearts were already below five, so the running due
        // time must be kept and not started afresh; 09:30 is reached thirty seconds into the 600.
        using var game = Session.InLobby(Profiles.At(2).With("heart", 4).With("lastHeartTime", Lobby.After(600)));
        game.TapInLobby(Lobby.Play);
        game.Player.WaitForPlay();

        game.Host.PressBackKey();
        game.Tap<PopupPause>("AnimationRoot/btn_home");
        game.WaitForLobby();

        game.Host.RunUntil(() => Lobby.Text(Lobby.HeartLine) == "09:30", seconds: 30);
        Assert.Equal("3", Lobby.Text("TopUI/Top_heart/icon/count"));
    }

    [Theory]
    [InlineData(1, 100, 2, "28:1")]
    [InlineData(2, 4000, 5, "Full")]
    public void Hearts_catch_up_after_the_computer_has_slept(int hearts, int overdue, int expected, string line)
    {
        using var game = Session.InLobby(Profiles.At(1).With("heart", hearts).With("lastHeartTime", Lobby.After(600)));

        // The clock jumps past the due time. At 100 seconds over, one heart is added and 1700
        // seconds remain, 28:20, which two seconds later reads 28:18. At 4000 over, three are due:
        // one at once and two for the full 1800s, so 2 becomes 5.
        game.Host.Now = MyInfo.Account.lastHeartTime.AddSeconds(overdue);
        game.Host.Run(2);

        // A stock of zero shows that catching up stops at five and does not spill into the extra
        // hearts.
        Assert.Equal((expected, 0), (MyInfo.Account.heart, MyInfo.Account.max_heart));
        Assert.StartsWith(line, Lobby.Text(Lobby.HeartLine));
    }

    [Fact]
    public void The_counters_lead_to_their_shops()
    {
        using var game = Session.InLobby();

        foreach (string target in new[] { "icon", "heart_base" })
        {
            game.TapInLobby($"TopUI/Top_heart/{target}");
            game.Tap<PopupIngameHeartShop>("AnimationRoot/btn_close");
        }
        game.TapInLobby("TopUI/Top_coin/coin_base");

        Assert.True(Lobby.Shows("shopMode"));
    }

    [Fact]
    public void A_push_message_pays_only_its_first_reward()
    {
        using var game = Session.OnTitle(Profiles.At(1));
        string inbox = Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, "inbox")).FullName;
        // The hint is written first, yet the coins are what gets paid, so the order in the file
        // does not decide.
        File.WriteAllText(Path.Combine(inbox, "gift.json"), """{"hint":"4","coin":"250"}""");
        // The gift has to be picked up while the title is still showing, because leaving the title
        // is what leads to the reward popup.
        game.Host.Run(3);

        game.Tap(Session.Global.PopupTitle["background"]);
        game.Tap<PopupReward>("AnimationRoot/button_claim");
        game.WaitForLobby();
        game.Host.Run(2);

        Assert.Equal(($"{GameConfig.default_coin + 250}", 0), (Lobby.Text(Lobby.CoinLine), MyInfo.Account.hint));
        Assert.False(RemoteServicesManager.CheckPushReward);
    }
}
