/*
 * Opens, reads and commits saved games as files in the shared folder, in the background. Each
 * operation hands its work to Use, which checks the sign-in, the options and the name, runs the
 * work on the file's path and turns the outcome into a status.
 */
namespace Tessel.Services.Local;

sealed partial class LocalGameServices
{
    public void Open(string name, Action<SavedGameStatus, SavedGame?> answer) => App.RunInBackground(() =>
    {
        SavedGame? game = null;
        // Arguments are evaluated from left to right, so Use has set the game by the time it is
        // passed on; it stays null when Use refuses.
        answer(Use(name, path => game = new SavedGame(name, SavedGameFile.Read(path).Version)), game);
    });

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]> answer) => App.RunInBackground(() =>
    {
        byte[] bytes = [];
        answer(Use(game.Name, path => bytes = SavedGameFile.Read(path).Bytes), bytes);
    });

    public void Commit(SavedGame game, TimeSpan playedTime, string description, byte[] bytes, Action<SavedGameStatus> answer) =>
        App.RunInBackground(() => answer(Use(game.Name, path =>
        {
            // Keeps another install from committing between this look and this write.
            using var turn = new FileStream($"{path}.lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            var current = SavedGameFile.Read(path);
            // Two installs conflict when both started from the same version, and the longer played
            // time wins. Say both opened version 4 and the other has written version 5 with 50
            // minutes: a commit with 40 minutes is dropped, though it still answers Success, and
            // one with 60 becomes version 6.
            bool losesConflict = current.Parent == game.Version && current.PlayedTime > playedTime;
            int version = Math.Max(current.Version, game.Version) + 1;
            if (!losesConflict)
                new SavedGameFile(version, Parent: game.Version, playedTime, bytes).Write(path, description);
        })));

    SavedGameStatus Use(string name, Action<string> work)
    {
        if (!IsSignedIn || _options is not { SavedGames: true })
            return SavedGameStatus.AuthenticationError;
        if (name == "" || name != Path.GetFileName(name))
            return SavedGameStatus.BadInput;
        string path = Path.Combine(Folder, name);
        bool isDone = Disk.Try(path, () =>
        {
            Directory.CreateDirectory(Folder);
            work(path);
        });
        return isDone ? SavedGameStatus.Success : StorageStatus;
    }

    /// <summary>Why the disk said no, when the player can put it right: a file where the folder should be is one.</summary>
    static SavedGameStatus StorageStatus => IsBlocked(Folder) ? SavedGameStatus.FolderBlocked : SavedGameStatus.StorageError;

    /// <summary>
    /// Climbs from the folder to the root, above which GetDirectoryName gives null. A file at any
    /// level blocks, since no folder can be made beneath it.
    /// </summary>
    static bool IsBlocked(string? folder) => folder is not null && (File.Exists(folder) || IsBlocked(Path.GetDirectoryName(folder)));
}
