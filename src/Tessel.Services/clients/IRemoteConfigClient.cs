namespace Tessel.Services;

public interface IRemoteConfigClient
{
    string Name { get; }

    /// <param name="answer">Gets none when all is well, or else what is wrong.</param>
    void CheckDependencies(Action<string?> answer);

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <param name="done">Runs whether or not anything came.</param>
    void Fetch(TimeSpan cacheAge, Action done);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate();

    /// <summary>The value in force, or else the default, or else the empty text.</summary>
    string GetValue(string key);
}
