/*
 * Checks videos, interstitials and banners against the house adverts, which appear as nodes in the
 * scene. Tests ask AdManager for an advert, work its buttons or let time pass, and then compare
 * the callbacks gathered in _heard, the music and whatever still blocks the screen. Failing wraps
 * the house client to make chosen formats fail.
 */
namespace Tessel.Game.Tests;

public class AdvertTests
{
    /// <summary>
    /// The callbacks in the order they came; xUnit makes a new instance for each case, so it starts
    /// empty.
    /// </summary>
    readonly List<string> _heard = [];

    /// <summary>The house adverts, but for the formats that fail to load.</summary>
    sealed class Failing(IAdsClient house, AdFormat[] formats) : IAdsClient
    {
        /// <summary>
        /// Wraps the local client when the session builds its clients, so the other services stay
        /// as they are.
        /// </summary>
        public static SessionOptions For(params AdFormat[] formats) =>
            Profiles.At(2) with { Clients = local => local with { Ads = new Failing(local.Ads, formats) } };

        /// <summary>
        /// A listed format still goes to the house client, only with a changed UnitId, so its
        /// failure arrives through the usual report.
        /// </summary>
        public IAd Load(AdRequest request, Action<AdEvent> report) =>
            house.Load(formats.Contains(request.Format) ? request with { UnitId = "" } : request, report);
    }

    static bool IsMusicOn => !QVSound.Instance.bgm.mute;

    /// <summary>
    /// 5.1 seconds is just past the five that pay and 4.8 just short; the rows without music show
    /// that the end of a video does not switch it on.
    /// </summary>
    [Theory]
    [InlineData(5.1f, true, "paid")]
    [InlineData(4.8f, true, "cancelled")]
    [InlineData(5.1f, false, "paid")]
    [InlineData(0.1f, false, "cancelled")]
    public void A_video_pays_after_five_seconds_and_leaves_the_music_as_it_was(float seconds, bool music, string outcome)
    {
        using var game = Session.InLobby(Profiles.At(2).With("isBGM", music ? 1 : 0));

        AskForVideo();
        Assert.False(IsMusicOn);
        game.WatchAdvert(seconds);
        game.Host.Run(3);

        Assert.Equal([outcome], _heard);
        Assert.Equal(music, IsMusicOn);
        Assert.False(Session.IsBlocked || Session.IsOverlayUp);
        Assert.Null(Session.FrontPopup);
    }

    /// <summary>
    /// The second video is asked for as soon as the first has paid. What is left of the first one's
    /// closing must neither cancel the second nor bring the music back.
    /// </summary>
    [Fact]
    public void The_close_of_one_video_leaves_the_next_alone()
    {
        using var game = Session.InLobby();
        AskForVideo();
        game.WatchAdvert();
        game.Host.RunUntil(() => _heard.Count == 1);

        AskForVideo();
        game.Host.Run(3);
        Assert.Equal(["paid"], _heard);
        Assert.False(IsMusicOn);

        // Three more seconds make six in all, past the five that the second video needs to pay.
        game.Host.Run(3);
        game.Tap(Shown(AdFormat.RewardedVideo)!["earned"]);
        game.Host.Run(2);
        Assert.Equal(["paid", "paid"], _heard);
        Assert.True(IsMusicOn);
    }

    [Theory]
    [InlineData(true, Strings.AdUnavailable)]
    [InlineData(false, Strings.Offline)]
    public void A_video_that_cannot_be_had_says_so_and_cancels(bool isOnline, int message)
    {
        using var game = Session.InLobby(Failing.For(AdFormat.RewardedVideo));
        if (!isOnline)
            game.GoOffline();

        AskForVideo();
        game.WaitFor<PopupNormal>();
        // The caller hears nothing until the message is answered, so it cannot carry on behind the
        // popup.
        Assert.Empty(_heard);
        game.AnswerMessage(message);
        game.WaitForLobby();

        Assert.Equal(["cancelled"], _heard);
        Assert.True(IsMusicOn);
    }

    /// <summary>
    /// Stage 4 is too early and stage 5 is not, unless the account is ad-free. At stage 29 nine
    /// clears are too few and ten are enough, while at stage 30 eight will do; null asks without
    /// the interval check.
    /// </summary>
    [Theory]
    [InlineData(4, false, null, false)]
    [InlineData(5, false, null, true)]
    [InlineData(5, true, null, false)]
    [InlineData(29, false, 9, false)]
    [InlineData(29, false, 10, true)]
    [InlineData(30, false, 8, true)]
    public void An_interstitial_goes_by_progress_and_clears(int stage, bool isAdFree, int? clears, bool isShown)
    {
        var profile = Profiles.At(stage).With("ad_remove_user", isAdFree ? 1 : 0);
        using var game = Session.InLobby(profile.With(E_REMOTE_CONFIG.ads_interstitial_no_ads_section, 3));
        game.TapInLobby(Lobby.Play);
        game.WaitFor<PopupGameMission>();
        // The 1 stands in when there is no interval check, so that a count wrongly set back to 0
        // would show.
        IngameManager.Instance.ADIntervalCount = clears ?? 1;

        AdManager.Instance.ShowInterstitialAD(() => _heard.Add("done"), checkInterval: clears is not null);
        Assert.Equal(isShown, Session.IsOverlayUp);
        // With no advert the callback runs at once; with one it waits for the close button.
        Assert.Equal(isShown ? 0 : 1, _heard.Count);
        if (isShown)
            game.Tap(Shown(AdFormat.Interstitial)!["close"]);
        game.Host.Run(1);

        Assert.Equal(["done"], _heard);
        // Only an advert shown under the interval check resets the count: 10 becomes 0, 9 stays 9,
        // and the unchecked 1 stays 1.
        Assert.Equal(isShown && clears is not null ? 0 : clears ?? 1, IngameManager.Instance.ADIntervalCount);
        Assert.False(Session.IsBlocked);
    }

    [Fact]
    public void The_quit_dialog_swaps_the_top_banner_for_one_that_stands_clear_of_it()
    {
        using var game = Session.InLobby();
        game.Host.Run(1);
        Assert.Equal(new Vector2(640, 76), Shown(AdFormat.TopBanner)!.Size);

        game.Host.PressBackKey();
        var dialog = game.WaitFor<PopupQuit>().Node["AnimationRoot/mascot"];
        Assert.Null(Shown(AdFormat.TopBanner));
        // The lowest edge of the rectangle must lie beyond the mascot's highest, so the two cannot
        // overlap.
        Assert.True(Shown(AdFormat.MediumRectangle)!.WorldRect.Min.Y > dialog.WorldRect.Max.Y);

        game.Tap<PopupQuit>("AnimationRoot/stay");
        game.WaitForLobby();
        Assert.NotNull(Shown(AdFormat.TopBanner));
        Assert.Null(Shown(AdFormat.MediumRectangle));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Our_own_banner_stands_in_for_one_that_fails_unless_adverts_are_off(bool isAdFree)
    {
        // Both banner formats fail, so neither can hide that the other is missing.
        var profile = Failing.For(AdFormat.TopBanner, AdFormat.MediumRectangle);
        using var game = Session.InLobby(profile.With("ad_remove_user", isAdFree ? 1 : 0));
        game.Host.Run(1);

        Assert.Null(Shown(AdFormat.TopBanner));
        Assert.Equal(!isAdFree, Session.Global.default_banner.IsActiveInScene);
    }

    /// <summary>
    /// SingleOrDefault throws if two living adverts share a format, so each look also checks that
    /// there is no double.
    /// </summary>
    static Node? Shown(AdFormat format) =>
        Scene.Root.Children.SingleOrDefault(node => node.IsAlive && node.Name == $"Advert{format}");

    void AskForVideo() => AdManager.Instance.ShowAD(() => _heard.Add("paid"), () => _heard.Add("cancelled"));
}
