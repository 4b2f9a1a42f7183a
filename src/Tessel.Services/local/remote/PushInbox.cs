/*
 * Polls a folder and passes the pairs of each message to the listener. Listen looks at once and
 * then on a ticker, and each look delivers in the background when the folder exists.
 */
namespace Tessel.Services.Local;

/// <summary>
/// A push message is a JSON file dropped into the data folder's <c>inbox</c>. Taking it renames it, so it comes once.
/// </summary>
sealed class PushInbox : IPushClient
{
    const float LookSeconds = 2;

    readonly string _folder = Path.Combine(App.DataFolder, "inbox");
    /// <summary>
    /// Paths that could not be taken, left out of later looks so that the same error is not logged
    /// every two seconds. It is also the lock that keeps two looks from working through the folder
    /// together.
    /// </summary>
    readonly HashSet<string> _stuck = [];

    public void Listen(Action<IReadOnlyList<KeyValuePair<string, string>>> received)
    {
        void Look()
        {
            if (Directory.Exists(_folder))
                App.RunInBackground(() => Deliver(received));
        }
        Look();
        Ticker.Every(LookSeconds, nameof(PushInbox), Look);
    }

    void Deliver(Action<IReadOnlyList<KeyValuePair<string, string>>> received)
    {
        lock (_stuck)
        {
            // Ordinal order goes by characters and not by numbers: 10.json comes before 9.json.
            foreach (string path in Directory.GetFiles(_folder, "*.json").Except(_stuck).Order(StringComparer.Ordinal).ToList())
            {
                // A message that is not a JSON object has been renamed by now, so its error is
                // logged once and it is not tried again.
                if (Take(path) is { } message && Pairs.Read(path, message) is { } pairs)
                    received(pairs);
            }
        }
    }

    byte[]? Take(string path)
    {
        try
        {
            // The new name no longer matches *.json, which hides the file from the next look.
            File.Move(path, $"{path}.taken", overwrite: true);
            return File.ReadAllBytes($"{path}.taken");
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            Log.Error($"The message {path} cannot be taken: {failure.Message}");
            _stuck.Add(path);
            return null;
        }
    }
}
