/*
 * Follows an undamaged start from the first gauge to the title or the lobby, under different saves
 * and device languages. Each test makes a session from a profile, lets it reach a known screen,
 * and reads the scene, the sounds, the preferences or the log. Tests that need files on disk share
 * the temporary folder, which outlives a session and so can carry one launch into the next.
 */
namespace Tessel.Game.Tests;

public sealed class StartUpTests : IDisposable
{
    readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_gauge_fills_to_the_title_and_the_back_key_does_nothing_before_it()
    {
        using var game = new Session();
        var gauge = Session.Global.PopupCI.Get<Image>("gauge_bar/gauge_full");
        var fills = new List<float>();

        game.Host.PressBackKey();
        // The condition also takes the samples: the fill is noted before the title is looked at,
        // so the last sample belongs to the moment the title appears.
        game.Host.RunUntil(() =>
        {
            fills.Add(gauge.Fill);
            return Session.Global.PopupTitle.IsActiveSelf;
        });
        game.Host.Run(1);

        // Equal to its own sorted copy means that the gauge never went back; standing still is
        // allowed.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal((1, false, null), (fills[^1], Session.Global.PopupCI.IsActiveSelf, Session.FrontPopup));
        Assert.Equal([BGMFileName._bgm_Worldmap_01], game.Host.Sounds);
    }

    [Theory]
    [InlineData("ko", "kr_title_logo")]
    [InlineData("ja", "JP_title_logo")]
    [InlineData("fr", "en_title_logo")]
    public void The_device_chooses_the_language_at_every_start(string language, string logo)
    {
        // The saved languageIndex is the same in all three rows, so only the device language can
        // account for the different logos.
        using var game = Session.OnTitle(Profiles.New.With("languageIndex", 1) with { Language = language });

        var logos = Session.Global.PopupTitle["background/title"].Children.Where(node => node.Name.EndsWith("_logo"));
        Assert.Equal(logo, Assert.Single(logos, node => node.IsActiveSelf).Name);
        Assert.Equal(language == "ja", Session.Global.jpFont is not null);
    }

    [Fact]
    public void A_player_who_turned_the_sound_off_starts_in_silence()
    {
        using var game = Session.InLobby(Profiles.At(2).With("isBGM", 0).With("isEffect", 0));

        Assert.Empty(game.Host.Sounds);
    }

    [Fact]
    public void Only_the_first_launch_is_reported_as_a_new_player()
    {
        // Both launches use one folder, and the account is saved before the first session ends, so
        // the second finds a returning player.
        for (int launch = 0; launch < 2; launch++)
        {
            using var game = Session.OnTitle(Profiles.New.In(_data.Path));
            game.Tap(Session.Global.PopupTitle["background"]);
            MyInfo.Account.SaveData();
        }

        // Three steps from two launches mean that the second added none.
        var steps = File.ReadLines(_data["logs/analytics.log"]).Where(line => line.Contains(" new_user new_user="));
        Assert.Equal(["CI", "타이틀", "시작하기버튼클릭"], steps.Select(line => line.Split('=')[1]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sign_in_is_renewed_at_the_start_and_forgotten_when_that_fails(bool works)
    {
        // The plain file takes the name before the session starts, and this alone sets the failing
        // case apart.
        if (!works)
            File.WriteAllText(_data["saved-games"], "in the way");

        using var game = Session.OnTitle(Profiles.New.In(_data.Path).With("gpgsLogin", 1).AllowingErrors());
        game.Host.Run(1);

        Assert.Equal((works, works), (QVGameServices.IsLogin, PreferenceStore.GetFlag("gpgsLogin")));
        Assert.Equal(works, MyInfo.Options.isAutoSave);
    }
}
