/*
 * Tests the damage sweep itself: that it passes a game which copes with a damaged file, and that
 * it reports one which breaks the rule. Most cases start from Unread, whose file is not read on
 * the road of stage 1, so a verdict depends on what else happens. To imitate a faulty game, a test
 * passes the sweep an action that hooks the host's Stepped event and meddles while the game runs.
 * Holds and What of the verdict are then compared with the expected outcome.
 */
namespace Tessel.Playtest.Tests;

public sealed class DamageSweepTests
{
    /// <summary>Only a chapter's end shows it, so the game plays on whatever becomes of it.</summary>
    static readonly DamageCase Unread = new("resources/art/chapters/8_ending.jpg", Damage.Noise, Road.Story(1), Reads: false);

    static string Content => new HeadlessOptions().ContentFolder;

    [Fact]
    public void A_game_that_plays_on_holds_the_rule()
    {
        var verdict = new DamageSweep(Content, seed: 1).Run(Unread);

        Assert.True(verdict.Holds, verdict.What);
        Assert.StartsWith("played on to the clear", verdict.What);
    }

    [Fact]
    public void A_road_that_does_not_read_its_file_is_caught()
    {
        // The case now claims that the road reads the file, yet the file is still not touched, so
        // the lack of a log entry must count against it.
        var verdict = new DamageSweep(Content, seed: 1).Run(Unread with { Reads = true });

        Assert.False(verdict.Holds);
        Assert.Contains("nothing was logged", verdict.What);
    }

    /// <summary>The road of the file's chapter ending reads it, and the game logs the damage and goes on.</summary>
    [Fact]
    public void A_file_off_the_plain_road_is_read_on_its_own()
    {
        var sweep = new DamageSweep(Content, seed: 1);
        // Given just a file and a kind of damage, the sweep has to find a road that does read the
        // file.
        var @case = Assert.Single(sweep.CasesOf([Unread.File], [Damage.Noise]));

        var verdict = sweep.Run(@case);

        Assert.True(@case.Reads);
        Assert.True(verdict.Holds, verdict.What);
        Assert.Contains("errors logged", verdict.What);
        Assert.Contains(Path.GetFileName(Unread.File), verdict.What);
    }

    [Fact]
    public void A_stage_whose_time_runs_out_may_take_its_heart_but_pay_nothing()
    {
        var lost = Unread with { RunsOut = true };
        // Pays a coin at each step while the failure popup is in front, which makes losing
        // profitable.
        Action<Session> payForLosing = game => game.Host.Stepped += () =>
            MyInfo.Account.coin += Session.FrontPopup is PopupGameFailed ? 1 : 0;

        // The same lost stage is run with and without the payment, so the coins alone account for
        // the different verdicts.
        var fair = new DamageSweep(Content, seed: 1).Run(lost);
        var paid = new DamageSweep(Content, seed: 1, payForLosing).Run(lost);

        Assert.True(fair.Holds, fair.What);
        Assert.StartsWith("played on to the end of the time", fair.What);
        Assert.False(paid.Holds);
        Assert.Contains("the save changed: coin", paid.What);
    }

    [Theory]
    [InlineData("a coin for nothing", "the save changed: coin")]
    [InlineData("a blocker that stays", "the pause, the game stands still")]
    [InlineData("an exception", "an exception reached the log: InvalidDataException")]
    [InlineData("an end that names nothing", "a line that does not name the file")]
    [InlineData("an end with a stack trace", "more than one line")]
    public void A_game_that_breaks_the_rule_is_caught(string fault, string complaint)
    {
        // The chosen action runs after each step of the game, so it waits for its own screen
        // before it does harm.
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
                // Ends the game as soon as loading is complete. One message leaves out the file's
                // name; the other names it but runs on to a second line.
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
