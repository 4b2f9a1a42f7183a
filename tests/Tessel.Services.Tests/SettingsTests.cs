namespace Tessel.Services.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly Machine _machine = new();

    public void Dispose() => _machine.Dispose();

    [Fact]
    public void Every_setting_has_a_value_and_no_address_leaves_the_examples()
    {
        var values = typeof(Settings).GetProperties().Where(setting => setting.CanWrite)
            .Select(setting => (string)setting.GetValue(Settings.Current)!).ToList();

        Assert.All(values, Assert.NotEmpty);
        Assert.All(values.Where(value => value.Contains("://")), address => Assert.Equal("example.org", new Uri(address).Host));
        Assert.Empty(_machine.Host.Errors);
    }

    [Theory]
    [InlineData("{data}/cloud")]
    [InlineData("cloud")]
    public void The_data_folder_overrides_only_what_it_names(string folder)
    {
        File.WriteAllText(_machine[Settings.FileName], $$"""{"SavedGamesFolder":"{{folder}}"}""");

        Assert.Equal(_machine["cloud"], Path.GetFullPath(Settings.Current.SavedGamesFolder));
        Assert.Equal("Tessel", Settings.Current.EnglishTitle);
    }

    [Theory]
    [InlineData("""{"EnglishTitle":5,"LeaderboardId":"mine"}""", "\"EnglishTitle\" must be a text", "mine")]
    [InlineData("""{"Current":"x","LeaderboardId":"mine"}""", "no setting \"Current\"", "mine")]
    [InlineData("""{"LeaderboardId":"mine","EnglishTitle":"Tes""", "\"EnglishTitle\"", "mine")]
    [InlineData("""{"LeaderboardId":"mine" "EnglishTitle":"x"}""", "beyond the setting \"LeaderboardId\"", "mine")]
    [InlineData("""{"TextCipherKey":"key of 15 bytes","LeaderboardId":"mine"}""", "\"TextCipherKey\" must be at least 16", "mine")]
    [InlineData("""["LeaderboardId"]""", "no object", "story")]
    [InlineData("", "cannot be read", "story")]
    public void A_mistake_is_logged_with_its_file_and_key_and_the_rest_holds(string json, string reason, string leaderboard)
    {
        File.WriteAllText(_machine[Settings.FileName], json);

        Assert.Equal(("Tessel", leaderboard), (Settings.Current.EnglishTitle, Settings.Current.LeaderboardId));

        Assert.StartsWith(_machine[Settings.FileName], Assert.Single(_machine.Host.Errors));
        Assert.Contains(reason, _machine.Host.Errors.Single());
    }
}
