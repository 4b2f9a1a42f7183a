/*
 * Keeps one JSON record for each player and answers the game's requests from these records, in the
 * background. Configure must come before SignIn, which fails without options. Unlocking and
 * reporting a score go through Change, the one place that writes a record; leaderboards are put
 * together by reading the records of all players in the folder.
 */
namespace Tessel.Services.Local;

/// <summary>
/// Each install is one local player. Its achievements, scores and saved games lie in the folder that the settings name, so
/// installs that share the folder share a leaderboard and a save.
/// </summary>
sealed partial class LocalGameServices : IGameServicesClient
{
    const string Anonymous = "0000";

    /// <summary>
    /// Held from the reading of the record to its writing, so that two background requests cannot
    /// undo each other's change. It reaches only this process; another install writes a record
    /// named by its own device id.
    /// </summary>
    readonly Lock _files = new();
    GameServicesOptions? _options;

    public bool IsSignedIn { get; private set; }

    public Player LocalPlayer => PlayerOf(App.Device.Id);

    static string Folder => Settings.Current.SavedGamesFolder;
    static string PlayersFolder => Path.Combine(Folder, "players");

    public void Configure(GameServicesOptions options) => _options = options;

    public void SignIn(Action<SavedGameStatus> answer) => App.RunInBackground(() =>
    {
        // Writing the player's record proves that the folder can be used.
        IsSignedIn = _options is not null && Change(_ => { });
        // Missing options are reported as a failed authentication; any other failure comes from
        // the disk, and StorageStatus looks for its cause.
        answer(IsSignedIn ? SavedGameStatus.Success : _options is null ? SavedGameStatus.AuthenticationError : StorageStatus);
    });

    public void SignOut() => IsSignedIn = false;

    /// <summary>
    /// Union drops duplicates, so unlocking an achievement again leaves one entry and still answers
    /// true.
    /// </summary>
    public void Unlock(string achievement, Action<bool> answer) => App.RunInBackground(() =>
        answer(IsSignedIn && Change(record => record.achievements = [.. record.achievements.Union([achievement])])));

    /// <summary>
    /// A player has one best score, whatever leaderboard is named. A lower score leaves it as it
    /// was and still answers true.
    /// </summary>
    public void ReportScore(string leaderboard, long score, Action<bool> answer) => App.RunInBackground(() =>
        answer(IsSignedIn && Change(record => record.bestScore = Math.Max(record.bestScore, score))));

    public void LoadScores(string leaderboard, Action<IReadOnlyList<Score>> answer) =>
        App.RunInBackground(() => answer(ReadScores() ?? []));

    /// <summary>
    /// Ids without a record are left out, so the answer can be shorter than the request.
    /// </summary>
    public void LoadPlayers(IReadOnlyList<string> ids, Action<IReadOnlyList<Player>> answer) =>
        App.RunInBackground(() => answer([.. ids.Where(id => File.Exists(PathOf(id))).Select(PlayerOf)]));

    public void ShowAchievements(Action<ScreenStatus> answer) =>
        Show(() => FileOf(LocalPlayer.Id).Read().achievements, ServiceScreens.ShowAchievements, answer);

    public void ShowLeaderboard(string? leaderboard, Action<ScreenStatus> answer) =>
        Show(ReadScores, scores => ServiceScreens.ShowLeaderboard(scores, LocalPlayer), answer);

    /// <summary>
    /// A null from read means that the contents could not be had: the player then gets
    /// InternalError, or NotAuthorized when not signed in. The drawing goes through App.Post
    /// because this body runs in the background.
    /// </summary>
    void Show<T>(Func<T?> read, Action<T> show, Action<ScreenStatus> answer) where T : class => App.RunInBackground(() =>
    {
        var contents = IsSignedIn ? read() : null;
        if (contents is not null)
            App.Post(() => show(contents));
        answer(contents is not null ? ScreenStatus.Valid : IsSignedIn ? ScreenStatus.InternalError : ScreenStatus.NotAuthorized);
    });

    bool Change(Action<PlayerRecord> change)
    {
        lock (_files)
        {
            var file = FileOf(LocalPlayer.Id);
            var record = file.Read();
            change(record);
            return file.TryWrite(record);
        }
    }

    /// <summary>
    /// Null means that the folder could not be read, while an empty list means that nobody has a
    /// score above zero. Equal scores are ordered by id, which keeps the places the same from one
    /// reading to the next.
    /// </summary>
    static List<Score>? ReadScores()
    {
        List<Score>? scores = null;
        Disk.Try(PlayersFolder, () => scores =
        [
            .. from path in Directory.GetFiles(PlayersFolder, "*.json")
               let id = Path.GetFileNameWithoutExtension(path)
               let best = FileOf(id).Read().bestScore
               where best > 0
               orderby best descending, id
               select new Score(PlayerOf(id), best),
        ]);
        return scores;
    }

    /// <summary>
    /// The zeros make a short id long enough to cut: "ab" becomes "ab0000", then "ab00", and the
    /// name is #AB00.
    /// </summary>
    static Player PlayerOf(string id) => new(id, $"#{(id + Anonymous)[..Anonymous.Length].ToUpperInvariant()}");

    /// <summary>
    /// Any folder in the id is dropped, so that the record lies directly in PlayersFolder.
    /// </summary>
    static string PathOf(string id) => Path.Combine(PlayersFolder, $"{Path.GetFileName(id)}.json");

    static JsonFile<PlayerRecord> FileOf(string id) => new(PathOf(id));

    sealed class PlayerRecord
    {
        public string[] achievements = [];
        public long bestScore;
    }
}
