using System.Text;
using System.Text.Json;

namespace Tessel.Services;

/// <summary>
/// The addresses, ids and keys of <c>settings.json</c> beside the program; a file of that name in the data folder overrides any
/// of them. In a value, {program} and {data} stand for those two folders.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    /// <summary>The text cipher takes the first so many bytes of its key.</summary>
    public const int TextCipherKeyBytes = 16;

    static readonly PerRun<Settings> OfRun =
        new(() => new Settings().Read(AppContext.BaseDirectory, isRequired: true).Read(App.DataFolder, isRequired: false));

    public static Settings Current => OfRun.Value;

    /// <summary>A file or a web page: the game counts as online when it can be read.</summary>
    public string ProbeAddress { get; set; } = "";
    public string RemoteConfigAddress { get; set; } = "";

    /// <summary>A relative path starts at the data folder, not wherever the game happened to be launched.</summary>
    public string SavedGamesFolder { get => Path.Combine(App.DataFolder, field); set; } = "";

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

    /// <summary>A setting that is wrong is logged and keeps its value; so does everything after a fault in the JSON.</summary>
    Settings Read(string folder, bool isRequired)
    {
        string path = Path.Combine(folder, FileName), place = "the start";
        if (!isRequired && !File.Exists(path))
            return this;
        try
        {
            var json = new Utf8JsonReader(Encoding.UTF8.GetBytes(File.ReadAllText(path)));
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
                throw new JsonException("It holds no object.");
            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                string key = json.GetString()!;
                place = $"the setting \"{key}\"";
                Take(path, key, JsonElement.ParseValue(ref json));
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || failure.IsDiskFailure())
        {
            Log.Error($"{path} cannot be read beyond {place}: {failure.Message}");
        }
        return this;
    }

    void Take(string path, string key, JsonElement value)
    {
        if (typeof(Settings).GetProperty(key) is not { CanWrite: true } property)
            Log.Error($"{path}: there is no setting \"{key}\".");
        else if (value.ValueKind != JsonValueKind.String)
            Log.Error($"{path}: the setting \"{key}\" must be a text.");
        else if (key == nameof(TextCipherKey) && Encoding.UTF8.GetByteCount(value.GetString()!) < TextCipherKeyBytes)
            Log.Error($"{path}: the setting \"{key}\" must be at least {TextCipherKeyBytes} bytes long.");
        else
            property.SetValue(this, WithFolders(value.GetString()!));
    }

    static string WithFolders(string value) =>
        value.Replace("{program}", Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)).Replace("{data}", App.DataFolder);
}
