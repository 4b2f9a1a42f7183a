namespace Tessel.Services;

public enum ScreenStatus
{
    Valid = 1,
    InternalError = -2,
    NotAuthorized = -3,
    Timeout = -5,
}

/// <summary>How a step of a saved game went, or the sign-in that the saved games need.</summary>
public enum SavedGameStatus
{
    Success = 1,
    Timeout = -1,
    InternalError = -2,
    AuthenticationError = -3,
    BadInput = -4,

    /// <summary>The folder of the saved games cannot be written, or read.</summary>
    StorageError = -10,

    /// <summary>A file stands where the folder of the saved games, or a folder above it, should be.</summary>
    FolderBlocked = -11,
}

public sealed record GameServicesOptions(bool SavedGames, bool Email, bool ServerAuthCode, bool IdToken, bool DebugLog);

public sealed record Player(string Id, string Name);

public sealed record Score(Player Player, long Value);

/// <summary>A saved game as it was when it was opened.</summary>
public sealed record SavedGame(string Name, int Version);

public interface IGameServicesClient
{
    bool IsSignedIn { get; }
    Player LocalPlayer { get; }

    void Configure(GameServicesOptions options);

    /// <param name="answer">Gets the status of the saved games: a player is signed in only where they can be kept.</param>
    void SignIn(Action<SavedGameStatus> answer);

    void SignOut();

    void Unlock(string achievement, Action<bool> answer);

    void ReportScore(string leaderboard, long score, Action<bool> answer);

    /// <param name="answer">Gets the best score of each player, highest first.</param>
    void LoadScores(string leaderboard, Action<IReadOnlyList<Score>> answer);

    void LoadPlayers(IReadOnlyList<string> ids, Action<IReadOnlyList<Player>> answer);

    void ShowAchievements(Action<ScreenStatus> answer);

    /// <param name="leaderboard">None shows them all.</param>
    void ShowLeaderboard(string? leaderboard, Action<ScreenStatus> answer);

    /// <summary>One that does not exist yet opens empty.</summary>
    void Open(string name, Action<SavedGameStatus, SavedGame?> answer);

    void Read(SavedGame game, Action<SavedGameStatus, byte[]> answer);

    /// <summary>Of two commits made from the same version, the one with the longer played time stays.</summary>
    void Commit(SavedGame game, TimeSpan playedTime, string description, byte[] bytes, Action<SavedGameStatus> answer);
}
