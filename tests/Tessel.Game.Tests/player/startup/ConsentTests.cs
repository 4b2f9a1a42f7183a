namespace Tessel.Game.Tests;

public sealed class ConsentTests : IDisposable
{
    readonly TemporaryFolder _data = new();

    SessionOptions German => Profiles.At(2).In(_data.Path) with { Country = "DE" };

    public void Dispose() => _data.Dispose();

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

        Assert.Equal([new Uri(Settings.Current.ConsentPage)], game.Host.OpenedAddresses);
        Assert.Equal((true, false), (game.Host.HasQuit, Session.Global.LobbyUI.IsActiveSelf));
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
        using (var second = Session.InLobby(German))
        {
            second.TapInLobby("TopUI/setting_icon");
            second.TapInSettings("button_gdpr");
            second.Tap<PopupGDPR>("AnimationRoot/inSettings/disagree");
            Assert.False(second.Host.HasQuit);
            second.Tap<PopupGDPR>("AnimationRoot/notice/quit");
            Assert.True(second.Host.HasQuit);
        }

        using var third = AfterTheTitle(German);
        third.WaitFor<PopupGDPR>();
    }

    static Session AfterTheTitle(SessionOptions options)
    {
        var game = Session.OnTitle(options);
        game.Tap(Session.Global.PopupTitle["background"]);
        return game;
    }
}
