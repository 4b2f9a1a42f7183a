/*
 * Checks when the player is asked for consent, what a refusal does and what is kept between
 * launches. Sessions that share _data act as launches of one install, so each must be disposed
 * before the next opens. AfterTheTitle brings a session to the point where the consent or the
 * daily card appears. FirstDaySteps and Reminders read what the game has left in the folder.
 */
using System.Text.Json.Nodes;

namespace Tessel.Game.Tests;

public sealed class ConsentTests : IDisposable
{
    readonly TemporaryFolder _data = new();

    /// <summary>
    /// A player with progress, in a country where consent is asked for, on the folder that the
    /// launches of a test share.
    /// </summary>
    SessionOptions German => Profiles.At(2).In(_data.Path) with { Country = "DE" };

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// The country code may be in lower case, as gb shows; CH and a missing country go straight to
    /// the card.
    /// </summary>
    [Theory]
    [InlineData("DE", typeof(PopupGDPR))]
    [InlineData("gb", typeof(PopupGDPR))]
    [InlineData("CH", typeof(PopupCard))]
    [InlineData("", typeof(PopupCard))]
    public void In_the_European_Union_the_consent_comes_before_the_daily_card(string country, Type first)
    {
        using var game = AfterTheTitle(Profiles.New with { Country = country });

        Assert.IsType(first, game.WaitFor<AbstractPopup>());
        if (first == typeof(PopupGDPR))
            game.Tap<PopupGDPR>("AnimationRoot/atTitle/agree");
        game.WaitFor<PopupCard>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refusal_ends_the_game_and_is_not_stored(bool byBackKey)
    {
        using var game = AfterTheTitle(German);
        game.Tap<PopupGDPR>("AnimationRoot/more");

        if (byBackKey)
            game.Host.PressBackKey();
        else
            game.Tap<PopupGDPR>("AnimationRoot/close");

        // The button for more opens the consent page once, and the later refusal opens nothing
        // else.
        Assert.Equal([new Uri(Settings.Current.ConsentPage)], game.Host.OpenedAddresses);
        Assert.Equal((true, false), (game.Host.HasQuit, Session.Global.LobbyUI.IsActiveSelf));
        // With no stored answer, the next launch has to ask again.
        Assert.DoesNotContain(PopupGDPR.AgreedKey, File.ReadAllText(_data[Preferences.FileName]));
    }

    [Fact]
    public void The_consent_holds_at_later_launches_until_it_is_withdrawn()
    {
        using (var first = AfterTheTitle(German))
        {
            first.Tap<PopupGDPR>("AnimationRoot/atTitle/agree");
            first.WaitForLobby();
        }
        // Reaching the lobby without touching a consent popup shows that the first answer was
        // kept.
        using (var second = Session.InLobby(German))
        {
            second.TapInLobby("TopUI/setting_icon");
            second.TapInSettings("button_gdpr");
            second.Tap<PopupGDPR>("AnimationRoot/inSettings/disagree");
            // Withdrawing first brings up a notice, and the game ends only when that is confirmed.
            Assert.False(second.Host.HasQuit);
            second.Tap<PopupGDPR>("AnimationRoot/notice/quit");
            Assert.True(second.Host.HasQuit);
        }

        using var third = AfterTheTitle(German);
        third.WaitFor<PopupGDPR>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_a_new_player_would_leave_waits_for_the_answer_and_a_refusal_drops_it(bool agrees)
    {
        using (var game = AfterTheTitle(Profiles.New.In(_data.Path) with { Country = "DE" }))
        {
            game.WaitFor<PopupGDPR>();
            // While the question is open, neither analytics steps nor a reminder may have reached
            // the disk.
            Assert.Equal(([], []), (FirstDaySteps(), Reminders()));

            game.Tap<PopupGDPR>(agrees ? "AnimationRoot/atTitle/agree" : "AnimationRoot/close");
            // Waits for either outcome: a refusal ends the game and an agreement leads to the
            // card.
            game.Host.RunUntil(() => game.Host.HasQuit || Session.FrontPopup is PopupCard);
        }

        // Steps held back during the question must come out in the order they happened, so the
        // first three are compared as a sequence.
        Assert.Equal(agrees ? ["CI", "타이틀", "시작하기버튼클릭"] : [], FirstDaySteps().Take(3));
        var tomorrow = Profiles.New.Host.Start.AddDays(1);
        // Cuts the due time down to the minute, because the game has run for some seconds by then:
        // 10:00:07 would count as 10:00:00.
        Assert.Equal(agrees ? [tomorrow] : [], Reminders().Select(due => due.AddTicks(-due.Ticks % TimeSpan.TicksPerMinute)));
    }

    /// <summary>
    /// Takes the text after the first equals sign, so a line ending in new_user new_user=CI gives
    /// CI. No log yet means no steps.
    /// </summary>
    string[] FirstDaySteps() => File.Exists(_data["logs/analytics.log"])
        ? [.. File.ReadLines(_data["logs/analytics.log"]).Where(line => line.Contains(" new_user new_user="))
            .Select(line => line.Split('=')[1])]
        : [];

    /// <summary>When each waiting notification is due.</summary>
    DateTime[] Reminders() => File.Exists(_data["notifications.json"])
        ? [.. JsonNode.Parse(File.ReadAllText(_data["notifications.json"]))!["all"]!.AsArray()
            .Select(notification => new DateTime((long)notification!["dueTicks"]!))]
        : [];

    /// <summary>
    /// Hands over an open session that the caller must dispose.
    /// </summary>
    static Session AfterTheTitle(SessionOptions options)
    {
        var game = Session.OnTitle(options);
        game.Tap(Session.Global.PopupTitle["background"]);
        return game;
    }
}
