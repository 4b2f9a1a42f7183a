/*
 * Runs CampaignPlayer from the title screen, once to see that its saved profile can be continued
 * at the stage after the last one played, and once to see that it rejects a balance that the
 * tables do not explain.
 */
namespace Tessel.Playtest.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void The_profile_that_it_leaves_can_be_played_on()
    {
        using var folder = new TemporaryFolder();
        var options = new SessionOptions { Host = new() { DataFolder = folder.Path } };
        // The first game is disposed before the second one opens the same data folder.
        using (var game = Session.OnTitle(options))
            new CampaignPlayer(game, TextWriter.Null).Play(lastStage: 2);

        using var again = Session.InStage(options);

        Assert.Equal(3, Session.Stage!.SelectStageData.index);
    }

    [Fact]
    public void A_coin_that_the_tables_do_not_promise_is_a_fault()
    {
        using var game = Session.OnTitle();
        // Adds a coin at every step while the mission popup is in front.
        game.Host.Stepped += () => MyInfo.Account.coin += Session.FrontPopup is PopupGameMission ? 1 : 0;

        var fault = Assert.Throws<InvalidOperationException>(() => new CampaignPlayer(game, TextWriter.Null).Play(lastStage: 1));

        Assert.Contains("coins, hearts and hints", fault.Message);
    }
}
