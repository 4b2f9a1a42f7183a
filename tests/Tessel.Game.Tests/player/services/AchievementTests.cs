/*
 * Checks what the game service records for a player who is logged in, by reading the JSON record
 * kept for the device.
 */
using System.Text.Json.Nodes;

namespace Tessel.Game.Tests;

public class AchievementTests
{
    /// <summary>
    /// With stage 5 open only four levels are cleared, so level-5 needs stage 6; the score for
    /// stage 81 is 80.
    /// </summary>
    [Theory]
    [InlineData(5, "", 5)]
    [InlineData(6, "level-5", 6)]
    [InlineData(81, "level-5 level-10 level-15 level-20 level-25 level-30", 80)]
    public void The_service_gets_every_level_that_is_cleared_and_the_open_stage(int stage, string unlocked, int score)
    {
        using var game = Session.OnTitle(Profiles.At(stage).With(QVGameServices.LoginKey, 1));

        QVGameServices.CheckAchievements();
        QVGameServices.UploadStoryRankingScore();
        game.Host.Run(1);

        string path = Path.Combine(Settings.Current.SavedGamesFolder, "players", $"{App.Device.Id}.json");
        var record = JsonNode.Parse(File.ReadAllText(path))!;
        Assert.Equal((unlocked, score), (string.Join(' ', record["achievements"]!.AsArray()), (int)record["bestScore"]!));
    }
}
