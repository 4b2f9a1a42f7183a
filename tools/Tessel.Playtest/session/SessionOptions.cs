namespace Tessel.Playtest;

/// <summary>The machine, the profile and the outside world that a <see cref="Session"/> starts with.</summary>
public sealed record SessionOptions
{
    public HeadlessOptions Host { get; init; } = new();
    public string Language { get; init; } = "en";
    public string Country { get; init; } = "US";

    /// <summary>Preferences (integers and texts) that are stored before the game starts; see <see cref="Profiles"/>.</summary>
    public IReadOnlyDictionary<string, object> Profile { get; init; } = new Dictionary<string, object>();

    /// <summary>The remote configuration's document.</summary>
    public IReadOnlyDictionary<E_REMOTE_CONFIG, int> Remote { get; init; } = new Dictionary<E_REMOTE_CONFIG, int>();

    /// <summary>Swaps some of the local clients, for instance for ones that fail.</summary>
    public Func<Clients, Clients> Clients { get; init; } = local => local;

    public bool AllowsErrors { get; init; }

    public SessionOptions With(string key, object value) =>
        this with { Profile = new Dictionary<string, object>(Profile) { [key] = value } };

    public SessionOptions With(E_REMOTE_CONFIG key, int value) =>
        this with { Remote = new Dictionary<E_REMOTE_CONFIG, int>(Remote) { [key] = value } };
}
