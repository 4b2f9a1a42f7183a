using static Tessel.Game.MainThreadDispatcher;

namespace Tessel.Game;

// Offered by the framework; the game does not call these.
public static partial class QVGameServices
{
    public static Player LocalUser() => Client.LocalPlayer;

    public static void ShowLeaderboardUI() => Client.ShowLeaderboard(leaderboard: null, _ => { });

    /// <param name="onLoaded">Gets the player's name, the player's id and the scores.</param>
    public static void LoadLeaderboard(Action<string, string, IReadOnlyList<Score>> onLoaded) =>
        Client.LoadScores(GameServicesIds.leaderboard_ranking, OnMainLoop<IReadOnlyList<Score>>(scores =>
            onLoaded(LocalUser().Name, LocalUser().Id, scores)));

    public static void LoadUsers(IReadOnlyList<string> ids, Action<IReadOnlyList<Player>> onLoaded) =>
        Client.LoadPlayers(ids, OnMainLoop(onLoaded));
}
