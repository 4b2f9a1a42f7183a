using System.Text.Json;

namespace Tessel.Services;

/// <summary>
/// The addresses, ids and keys of <c>settings.json</c> beside the program; a file of that name in the data folder overrides any
/// of them. In a value, {program} and {data} stand for those two folders.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    static readonly PerRun<Settings> OfRun = new(() => new Settings().Read(AppContext.BaseDirectory, true).Read(App.DataFolder, false));

    public static Settings Current => OfRun.Value;

    /// <summary>A file or a web page: the game counts as online when it can be read.</summary>
    public string ProbeAddress { get; set; } = "";
    public string RemoteConfigAddress { get; set; } = "";
    public string SavedGamesFolder { get; set; } = "";

    public string StorePage { get; set; } = "";
    public string HouseBannerPage { get; set; } = "";
    public string ConsentPage { get; set; } = "";
    public string ComicPage { get; set; } = "";
    public string JsonCheckerPage { get; set; } = "";

    public string EnglishTitle { get; set; } = "";
    public string KoreanTitle { get; set; } = "";
    public string GameServiceName { get; set; } = "";

    public string InterstitialUnitId { get; set; } = "";
    public string RewardedUnitId { get; set; } = "";
    public string TopBannerUnitId { get; set; } = "";
    public string QuitBannerUnitId { get; set; } = "";

    /// <summary>An achievement's id is this, followed by the level that earns it.</summary>
    public string AchievementIdPrefix { get; set; } = "";
    public string LeaderboardId { get; set; } = "";
    public string IosAchievementIdPrefix { get; set; } = "";
    public string IosLeaderboardId { get; set; } = "";

    public string PackCipherKey { get; set; } = "";
    public string TextCipherKey { get; set; } = "";

    Settings Read(string folder, bool isRequired)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            if (isRequired || File.Exists(path))
            {
                using var document = JsonDocument.Parse(File.ReadAllText(path));
                foreach (var setting in document.RootElement.EnumerateObject())
                    Take(path, setting);
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || failure.IsDiskFailure())
        {
            Log.Error($"{path} cannot be read as settings: {failure.Message}");
        }
        return this;
    }

    void Take(string path, JsonProperty setting)
    {
        if (typeof(Settings).GetProperty(setting.Name) is not { CanWrite: true } property)
            Log.Error($"{path}: there is no setting \"{setting.Name}\".");
        else if (setting.Value.ValueKind != JsonValueKind.String)
            Log.Error($"{path}: the setting \"{setting.Name}\" must be a text.");
        else
            property.SetValue(this, WithFolders(setting.Value.GetString()!));
    }

    static string WithFolders(string value) =>
        value.Replace("{program}", Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)).Replace("{data}", App.DataFolder);
}
