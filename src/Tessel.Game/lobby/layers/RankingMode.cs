namespace Tessel.Game;

/// <summary>Leads to the game service's achievements and leaderboard, signing in first when that is needed.</summary>
public sealed class RankingMode : Component
{
    protected override void OnWake()
    {
        Node.SetText("Title/title", Settings.Current.GameServiceName);
        Node.ShowEither(true, "Title/InfoBg/IconAos", "Title/InfoBg/IconIos");
        Node.Get<Button>("Title/BtnAchievements").Clicked = () => Open(QVGameServices.ShowAchievementsUI);
        Node.Get<Button>("Title/BtnRanking").Clicked = () => Open(QVGameServices.ShowLeaderboardUI);
    }

    static void Open(Action<Action?, Action<string>?> showScreen)
    {
        if (!QVGameServices.IsLogin)
        {
            Online.Begin(() => QVGameServices.GameServicesLogin(() => Open(showScreen), GameServicesLoadFailed));
            return;
        }
        Sounds.Click();
        Online.Begin(() => showScreen(() => Online.IsWaiting = false, GameServicesLoadFailed));
    }

    static void GameServicesLoadFailed(string message) => Online.Fail(message);
}
