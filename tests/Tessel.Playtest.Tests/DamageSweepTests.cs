namespace Tessel.Playtest.Tests;

public sealed class DamageSweepTests
{
    /// <summary>Only a chapter's end shows it, so the game plays on whatever becomes of it.</summary>
    static readonly DamageCase Unread = new("resources/art/chapters/8_ending.jpg", Damage.Noise, Stage: 1);

    static string Content => new HeadlessOptions().ContentFolder;

    [Fact]
    public void A_game_that_plays_on_holds_the_rule()
    {
        var verdict = new DamageSweep(Content, seed: 1).Run(Unread);

        Assert.True(verdict.Holds, verdict.What);
        Assert.StartsWith("played on to the clear", verdict.What);
    }

    [Theory]
    [InlineData("a coin for nothing", "the save changed: coin")]
    [InlineData("a blocker that stays", "the pause, the game stands still")]
    [InlineData("an exception", "an exception reached the log: InvalidDataException")]
    [InlineData("an end that names nothing", "a line that does not name the file")]
    [InlineData("an end with a stack trace", "more than one line")]
    public void A_game_that_breaks_the_rule_is_caught(string fault, string complaint)
    {
        Action<Session> meddle = game => game.Host.Stepped += fault switch
        {
            "a coin for nothing" => () => MyInfo.Account.coin += Session.FrontPopup is PopupPause ? 1 : 0,
            "a blocker that stays" => () =>
            {
                if (Session.FrontPopup is PopupPause)
                    TouchBlocker.Raise();
            }
            ,
            "an exception" => () =>
            {
                if (Session.IsInLobby)
                    Log.Exception(new InvalidDataException("The lobby is damaged."));
            }
            ,
            _ => () =>
            {
                if (Session.Global.isLoadComplete)
                    App.Fail(fault == "an end that names nothing" ? "Tessel cannot go on." : $"{Unread.File}\n   at the title");
            }
            ,
        };

        var verdict = new DamageSweep(Content, seed: 1, meddle).Run(Unread);

        Assert.False(verdict.Holds);
        Assert.Contains(complaint, verdict.What);
    }
}
