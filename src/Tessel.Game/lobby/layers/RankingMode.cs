/*
 * Opens the achievements or the leaderboard of the game service. Both buttons hand their screen to
 * Open, which signs in first if needed and then runs again with the same screen. Signing in and
 * showing both go through Online.Begin, and their failures end in Online.Fail.
 */
namespace Tessel.Game;

/// <summary>Leads to the game service's achievements and leaderboard, signing in first when that is needed.</summary>
public sealed class RankingMode : Component
{
    Node gameServicesIconObj => Node["Title/InfoBg/IconAos"];
    Node iOSIconObj => Node["Title/InfoBg/IconIos"];

    protected override void OnWake()
    {
        gameServicesIconObj.SetActive(true);
        iOSIconObj.SetActive(false);
        Node.Get<Button>("Title/BtnAchievements").Clicked = OnClickBtnAchievements;
        Node.Get<Button>("Title/BtnRanking").Clicked = OnClickBtnRanking;
    }

    static void OnClickBtnAchievements() => Open(QVGameServices.ShowAchievementsUI);

    static void OnClickBtnRanking() => Open(QVGameServices.ShowLeaderboardUI);

    static void Open(Action<Action?, Action<string>?> showScreen)
    {
        if (!QVGameServices.IsLogin)
        {
            // The sign-in gets this same call as its continuation, so the login is checked again
            // before the screen opens. The click sound comes only on the pass that shows the
            // screen.
            LoginGameServices(() => Open(showScreen));
            return;
        }
        Sounds.Click();
        // The first callback ends the wait; a failure goes to GameServicesLoadFailed instead, with
        // its message.
        Online.Begin(() => showScreen(() => Online.IsWaiting = false, GameServicesLoadFailed));
    }

    static void LoginGameServices(Action onComplete) =>
        Online.Begin(() => QVGameServices.GameServicesLogin(onComplete, GameServicesLoadFailed));

    static void GameServicesLoadFailed(string message) => Online.Fail(message);
}
