using System.Text;

namespace Tessel.Services.Local;

// A saved game is one file: a line with its version, played time and description, and then the game's bytes.
sealed partial class LocalGameServices
{
    public void Open(string name, Action<SavedGameStatus, SavedGame?> answer) => App.RunInBackground(() =>
    {
        SavedGame? game = null;
        answer(Use(name, path => game = new SavedGame(name, Load(path).Version)), game);
    });

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]> answer) => App.RunInBackground(() =>
    {
        byte[] bytes = [];
        answer(Use(game.Name, path => bytes = Load(path).Bytes), bytes);
    });

    public void Commit(SavedGame game, TimeSpan playedTime, string description, byte[] bytes, Action<SavedGameStatus> answer) =>
        App.RunInBackground(() => answer(Use(game.Name, path =>
        {
            // Keeps another install from committing between this look and this write.
            using var turn = new FileStream($"{path}.lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            var current = Load(path);
            bool losesConflict = current.Version == game.Version + 1 && current.PlayedTime > playedTime;
            if (losesConflict)
                return;
            byte[] heading = Encoding.UTF8.GetBytes($"{current.Version + 1} {playedTime.Ticks} {description.ReplaceLineEndings(" ")}\n");
            if (File.Exists(path))
                File.Copy(path, $"{path}.previous", overwrite: true);
            AtomicFile.Write(path, [.. heading, .. bytes]);
        })));

    SavedGameStatus Use(string name, Action<string> work)
    {
        if (!IsSignedIn || _options is not { SavedGames: true })
            return SavedGameStatus.AuthenticationError;
        if (name == "" || name != Path.GetFileName(name))
            return SavedGameStatus.BadInput;
        string path = Path.Combine(Folder, name);
        return Disk.Try(path, () => work(path)) ? SavedGameStatus.Success : SavedGameStatus.StorageError;
    }

    /// <summary>A file without a sound first line is handed over whole, for the game to refuse; a new save can then replace it.</summary>
    static (int Version, TimeSpan PlayedTime, byte[] Bytes) Load(string path)
    {
        Directory.CreateDirectory(Folder);
        byte[] file = Path.Exists(path) ? File.ReadAllBytes(path) : [];
        int end = Array.IndexOf(file, (byte)'\n') + 1;
        return Encoding.UTF8.GetString(file, 0, end).Split(' ') is [var first, var second, ..]
            && int.TryParse(first, out int version) && long.TryParse(second, out long ticks)
            ? (version, new TimeSpan(ticks), file[end..])
            : (0, default, file);
    }
}
