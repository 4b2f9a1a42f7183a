/*
 * Wraps the current game services client so that callers get plain success and failure callbacks.
 * Sign-in and the two screens take their answers through OnMainLoop, while achievements and scores
 * go through Answer, which posts the chosen callback to the dispatcher. The dispatcher therefore
 * has to exist before anything here is reported. GameServicesLogin also keeps LoginKey and the
 * auto-save option in step with the outcome.
 */
using static Tessel.Game.MainThreadDispatcher;

namespace Tessel.Game;

/// <summary>Sign-in, achievements, the leaderboard and the cloud save. A failure callback gets a text for the player.</summary>
public static partial class QVGameServices
{
    /// <summary>
    /// Written by each finished login; the start-up reads it and signs in again only when the last
    /// one succeeded.
    /// </summary>
    public const string LoginKey = "gpgsLogin";

    public static bool IsLogin => Client.IsSignedIn;

    static IGameServicesClient Client => Clients.Current.GameServices;

    public static void initialize() =>
        Client.Configure(new(SavedGames: true, Email: true, ServerAuthCode: true, IdToken: true, DebugLog: false));

    public static void SignOut() => Client.SignOut();

    /// <summary>The outcome is remembered for the next start-up.</summary>
    public static void GameServicesLogin(Action? onSuccess = null, Action<string>? onFailure = null)
    {
        // Shared by a fresh sign-in and a player who is already signed in, so both store the flag
        // and call back alike.
        void Finish(SavedGameStatus status)
        {
            bool signedIn = status == SavedGameStatus.Success;
            PreferenceStore.SetFlag(LoginKey, signedIn);
            if (signedIn)
            {
                onSuccess?.Invoke();
                return;
            }
            // A failed login also turns auto-save off, both in the live options and in the stored
            // preference, so that the next launch does not bring it back.
            SignOut();
            MyInfo.Options.isAutoSave = false;
            PreferenceStore.SetFlag(nameof(MyInfo.Options.isAutoSave), false);
            onFailure?.Invoke(FolderFailMessage(status) ?? Localized.Text(Strings.SignInFailed));
        }

        if (IsLogin)
            Finish(SavedGameStatus.Success);
        else
            Client.SignIn(OnMainLoop<SavedGameStatus>(Finish));
    }

    /// <summary>Reports every achievement that the story progress has earned, again each time.</summary>
    public static void CheckAchievements()
    {
        // The comparison is strict: level 10 is reported once OpenStoryIndex is 11, not at 10.
        // While signed out, nothing passes the filter.
        foreach (int level in GameServicesIds.AchievementLevels.Where(level => IsLogin && MyInfo.Account.OpenStoryIndex > level))
            ReportProgress(GameServicesIds.AchievementOf(level));
    }

    public static void ReportProgress(string achievement, Action? onSuccess = null, Action? onFailure = null) =>
        Client.Unlock(achievement, Answer(onSuccess, onFailure));

    public static void UploadStoryRankingScore(Action? onSuccess = null, Action<string>? onFailure = null) =>
        ReportScore(MyInfo.Account.OpenStoryIndex, onSuccess, onFailure);

    /// <summary>
    /// An exception thrown by onSuccess reaches onFailure as its message. Missing callbacks stay
    /// null instead of being wrapped, because Answer skips the post only for null.
    /// </summary>
    public static void ReportScore(long score, Action? onSuccess, Action<string>? onFailure) =>
        Client.ReportScore(GameServicesIds.leaderboard_ranking, score, Answer(
            onSuccess is null ? null : () => Guarded(onSuccess, failure => onFailure?.Invoke(failure.Message)),
            onFailure is null ? null : () => onFailure("Failed")));

    public static void ShowAchievementsUI(Action? onSuccess, Action<string>? onFailure) =>
        Client.ShowAchievements(ScreenAnswer(onSuccess, onFailure));

    public static void ShowLeaderboardUI(Action? onSuccess, Action<string>? onFailure) =>
        Client.ShowLeaderboard(GameServicesIds.leaderboard_ranking, ScreenAnswer(onSuccess, onFailure));

    /// <summary>An answer that nobody waits for is not posted: each one would hold the dispatcher up for a step.</summary>
    static Action<bool> Answer(Action? onYes, Action? onNo) => isYes =>
    {
        if ((isYes ? onYes : onNo) is { } callback)
            MainThreadDispatcher.Instance.AddThread(callback);
    };

    /// <summary>
    /// Timeout and InternalError read as being offline, and every other status but Valid as a
    /// failed sign-in. If onSuccess throws, the error is logged and the player gets UnknownError.
    /// </summary>
    static Action<ScreenStatus> ScreenAnswer(Action? onSuccess, Action<string>? onFailure) => OnMainLoop<ScreenStatus>(status =>
    {
        if (status != ScreenStatus.Valid)
        {
            bool isUnreachable = status is ScreenStatus.Timeout or ScreenStatus.InternalError;
            onFailure?.Invoke(Localized.Text(isUnreachable ? Strings.Offline : Strings.SignInFailed));
            return;
        }
        Guarded(onSuccess, failure =>
        {
            QVDebug.LogError($"{Settings.Current.GameServiceName} Achievement Failed : {failure.Message}");
            onFailure?.Invoke(Localized.Text(Strings.UnknownError));
        });
    });

    /// <summary>
    /// Does nothing for a null callback. Only the callback is covered: an exception from
    /// onException itself goes on to the caller.
    /// </summary>
    static void Guarded(Action? callback, Action<Exception> onException)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            onException(failure);
        }
    }
}
