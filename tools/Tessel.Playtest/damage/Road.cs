namespace Tessel.Playtest;

/// <summary>
/// A way from the title into a stage, to its end and home: the profile and the language that the game starts with, what the
/// player does in the lobby before the stage, how the stage is started, and what the player opens in it after the pause.
/// </summary>
/// <param name="Name">Tells the road in a verdict, and its sound game from the others.</param>
public sealed record Road(string Name, int Stage)
{
    /// <summary>The day of the last card, which a profile that is to be given one lacks.</summary>
    public const string DayOfCard = "DailyBonus";

    public string Language { get; init; } = "en";
    public string Country { get; init; } = "US";

    /// <summary>The profile at the road's stage; by default one that has seen every story and tutorial on the way.</summary>
    public Func<int, SessionOptions> Profile { get; init; } = Profiles.At;

    /// <summary>Preferences laid over the profile.</summary>
    public (string Key, object Value)[] Keys { get; init; } = [];

    /// <summary>What the player does with the day's card, which comes between the title and the lobby.</summary>
    public Action<Session>? AtTitle { get; init; }

    /// <summary>Each leaves the player in the lobby, as it found them.</summary>
    public Action<Session>[] InLobby { get; init; } = [];

    public Action<Session> Start { get; init; } = Errands.StartStory;

    /// <summary>Each leaves the stage in play, after the pause.</summary>
    public Action<Session>[] InStage { get; init; } = [];

    /// <summary>Each leaves the clear screen in front, as it found it.</summary>
    public Action<Session>[] AtClear { get; init; } = [];

    /// <summary>The plainest road: the profile's next story stage, and nothing on the way.</summary>
    public static Road Story(int stage) => new($"story stage {stage}", stage);

    /// <summary>The same road, less the errands that the player could not do.</summary>
    /// <remarks>A profile without the day's card has had it already.</remarks>
    public Road Without(IReadOnlyCollection<Action<Session>> errands) => errands.Count == 0 ? this : this with
    {
        Name = $"{Name}, less {string.Join(" and ", errands.Select(errand => errand.Method.Name))}",
        AtTitle = AtTitle is { } card && errands.Contains(card) ? null : AtTitle,
        Keys = AtTitle is { } had && errands.Contains(had) ? [.. Keys.Where(key => key.Key != DayOfCard)] : Keys,
        InLobby = [.. InLobby.Except(errands)],
        InStage = [.. InStage.Except(errands)],
        AtClear = [.. AtClear.Except(errands)],
    };

    public SessionOptions Options =>
        Keys.Aggregate(Profile(Stage), (options, key) => options.With(key.Key, key.Value)) with { Language = Language, Country = Country };

    public override string ToString() => Name;
}
