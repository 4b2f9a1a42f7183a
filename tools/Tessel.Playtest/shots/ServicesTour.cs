/*
 * Photographs adverts, toasts, achievements and the leaderboard over one lobby session. Adverts
 * come first, four for each format, then two toasts, then the game services, which are logged in
 * to before their screens are asked for.
 */
namespace Tessel.Playtest;

/// <summary>What the local services draw over the game: adverts, toasts, achievements and the leaderboard.</summary>
sealed class ServicesTour : ITour
{
    const int Shops = 4;

    public void Walk(Photographer camera)
    {
        using var game = Session.InLobby(camera.Speaking(Profiles.At(17)));
        game.Host.Run(1);
        // Keeps the lobby's own banners out of the advert pictures.
        AdManager.Instance.HideAllBanner();
        foreach (var format in Enum.GetValues<AdFormat>())
            ShowAdverts(camera, game, format);

        Clients.Current.Device.SendToast($"{Localized.Text(Strings.RewardTitle)}\n{Localized.Text(Strings.AdvertThanks)}");
        camera.Take(game, "toast");
        // Lets the first toast pass before the second is raised.
        game.Host.Run(4);
        Clients.Current.Device.Share("", "", "");
        camera.Take(game, "toast-copied");

        QVGameServices.GameServicesLogin(QVGameServices.CheckAchievements, null);
        // Gives the login and its achievement check time to finish before the score is sent.
        game.Host.Run(3);
        QVGameServices.UploadStoryRankingScore();
        QVGameServices.ShowAchievementsUI(null, null);
        camera.Take(game, "achievements");
        game.Host.PressBackKey();
        QVGameServices.ShowLeaderboardUI();
        camera.Take(game, "leaderboard");
    }

    static void ShowAdverts(Photographer camera, Session game, AdFormat format)
    {
        // Pictures are numbered from 1 to 4 within a format. Destroying each advert before the
        // next is loaded keeps them from overlapping.
        for (int shop = 1; shop <= Shops; shop++)
        {
            var advert = Clients.Current.Ads.Load(new(format, "tour"), _ => { });
            advert.Show();

            // The last video is watched to its end.
            camera.Take(game, $"advert-{format}-{shop}".ToLowerInvariant(), after: shop == Shops ? 5.5f : 2);
            advert.Destroy();
        }
    }
}
