/*
 * Saves the account as one JSON document in the service's saved game and reads it back. Both
 * directions go through Open, which opens the game named by SaveDataFile, and then commit or read
 * it. Each client answer comes in through OnMainLoop and passes Continue, which runs the next step
 * on Success and otherwise gives onFailure a text for the player.
 */
using System.Text;
using static Tessel.Game.MainThreadDispatcher;

namespace Tessel.Game;

public static partial class QVGameServices
{
    public const string SaveDec = "pevokTesselSaveData", SaveDataFile = "pevokSaveData.txt";
    public const string SaveDataFile_iOS = "pevokSaveData_iOS.json", SaveDataFileServer_iOS = "pevokSaveDataServer_iOS.json";

    /// <param name="onSuccess">Gets the document of the live account.</param>
    public static void SaveGameData(Action<string> onSuccess, Action<string> onFailure) => Open(onFailure, game =>
    {
        // Built only once the game has opened, so it holds the account as it is then. onSuccess
        // gets a new conversion made after the commit, not these bytes.
        byte[] document = Encoding.UTF8.GetBytes(QVUtility.ConvertJsonFromUserAccount());
        Client.Commit(game, playedTime: Clock.Now.TimeOfDay, SaveDec, document, OnMainLoop<SavedGameStatus>(status =>
            Continue(status, onFailure, () => onSuccess(QVUtility.ConvertJsonFromUserAccount()))));
    });

    /// <param name="actionLoadGameDataSuccess">Gets the document; it is empty when nothing has been saved.</param>
    public static void LoadGameData(Action<string> actionLoadGameDataSuccess, Action<string> actionLoadGameDataFailed) =>
        Open(actionLoadGameDataFailed, game => Client.Read(game, OnMainLoop<SavedGameStatus, byte[]>((status, bytes) =>
            Continue(status, actionLoadGameDataFailed, () => actionLoadGameDataSuccess(Encoding.UTF8.GetString(bytes))))));

    /// <summary>
    /// The game may be null when opening fails; the ! holds because Continue runs onOpened only on
    /// Success.
    /// </summary>
    static void Open(Action<string> onFailure, Action<SavedGame> onOpened) =>
        Client.Open(SaveDataFile, OnMainLoop<SavedGameStatus, SavedGame?>((status, game) =>
            Continue(status, onFailure, () => onOpened(game!))));

    static void Continue(SavedGameStatus status, Action<string> onFailure, Action next)
    {
        if (status == SavedGameStatus.Success)
            next();
        else
            onFailure(GameServicesLoadFailMessage(status));
    }

    /// <summary>
    /// The folder texts come first, since the switch would turn them into UnknownError:
    /// StorageError gets the folder's text, while Timeout gets null there and falls through to
    /// SavedGameTimedOut.
    /// </summary>
    static string GameServicesLoadFailMessage(SavedGameStatus status) => FolderFailMessage(status) ?? Localized.Text(status switch
    {
        SavedGameStatus.AuthenticationError or SavedGameStatus.BadInput => Strings.SignInFailed,
        SavedGameStatus.InternalError => Strings.Offline,
        SavedGameStatus.Timeout => Strings.SavedGameTimedOut,
        _ => Strings.UnknownError,
    });

    /// <summary>A folder that cannot be used is named, as the log names it: trying again cannot help, and the player can.</summary>
    static string? FolderFailMessage(SavedGameStatus status) => status switch
    {
        SavedGameStatus.FolderBlocked => Localized.Format(Strings.ServicesFolderBlocked, Settings.Current.SavedGamesFolder),
        SavedGameStatus.StorageError => Localized.Format(Strings.ServicesFolderUnwritable, Settings.Current.SavedGamesFolder),
        _ => null,
    };
}
