using System.Text.Json.Nodes;

namespace Tessel.Playtest;

/// <summary>What a save holds that a stage can give or take: progress, goods and clears, each key with its value.</summary>
sealed record Save(string Values)
{
    static readonly string[] Keys =
    [
        "open_stage_no", "open_hard_no", "open_speed_no", "open_camera_no", "open_rotation_no", "open_pair_no",
        "heart", "max_heart", "coin", "hint", "star_count", "star_reward", "hardChapterInfoList",
    ];

    /// <summary>What an absent key reads as, taken from the sound tables once.</summary>
    public static IReadOnlyDictionary<string, string> Absent { get; set; } = new Dictionary<string, string>();

    /// <summary>The profile that a session is given, before the game has read it.</summary>
    public static Save Of(IReadOnlyDictionary<string, object> profile) =>
        From(key => profile.TryGetValue(key, out var value) ? $"{value}" : null);

    /// <summary>The save in a data folder after a run; the file before it, if the last one was not written to the end.</summary>
    public static Save In(string dataFolder)
    {
        var values = Read(Path.Combine(dataFolder, Preferences.FileName))
            ?? Read(Path.Combine(dataFolder, Preferences.PreviousFileName)) ?? [];
        return From(key => values[key]?.ToString());
    }

    /// <summary>The keys in which the two differ, each with its value in this save and in the other.</summary>
    public string Against(Save other) => string.Join(", ", Pairs(this).Zip(Pairs(other))
        .Where(pair => pair.First != pair.Second).Select(pair => $"{pair.First} and not {pair.Second.Split(' ')[^1]}"));

    static IEnumerable<string> Pairs(Save save) => save.Values.Split('\n');

    static Save From(Func<string, string?> stored) =>
        new(string.Join('\n', Keys.Select(key => $"{key} {stored(key) ?? Absent.GetValueOrDefault(key, "0")}")));

    static JsonObject? Read(string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path)) as JsonObject;
        }
        catch (Exception failure) when (failure is IOException or System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
