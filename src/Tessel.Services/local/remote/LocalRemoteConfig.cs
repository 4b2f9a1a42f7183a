/*
 * Serves settings fetched from the web, with the defaults behind them. Fetched values wait in
 * _fetched until Activate puts them in use, so Activate belongs after Fetch has called done. That
 * call comes after a failed fetch too.
 */
namespace Tessel.Services.Local;

/// <summary>The values are a JSON object at an address of the settings. When nothing is there, the defaults hold.</summary>
sealed class LocalRemoteConfig : IRemoteConfigClient
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    List<KeyValuePair<string, string>> _fetched = [], _active = [];

    public string Name => "RemoteConfig";

    public void CheckDependencies(Action<string?> answer) => App.RunInBackground(() => answer(null));

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    public void Fetch(TimeSpan cacheAge, Action done) => App.RunInBackground(() =>
    {
        string address = Settings.Current.RemoteConfigAddress;
        // A failed request keeps the pairs of an earlier fetch, while a document that is not a
        // JSON object empties them.
        if (WebRequest.Fetch(address, Patience) is (var document, null))
            _fetched = Pairs.Read(address, document) ?? [];
        done();
    });

    public void Activate() => _active = _fetched;

    /// <summary>
    /// The last of several equal keys wins. Without a match FindLast gives an empty pair whose
    /// Value is null, which leads on to the defaults and then to empty text.
    /// </summary>
    public string GetValue(string key) => _active.FindLast(pair => pair.Key == key).Value ?? _defaults.GetValueOrDefault(key, "");
}
