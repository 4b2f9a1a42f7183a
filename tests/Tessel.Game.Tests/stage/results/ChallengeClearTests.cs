/*
 * Plays challenges to their end and checks the result page: what it pays, which progress it moves
 * and how its lines are laid out. Stage.StartChallenge opens the session for a mode, the player
 * wins or loses, and the popup's AnimationRoot is read next to the saved goods and preferences.
 */
namespace Tessel.Game.Tests;

public sealed class ChallengeClearTests
{
    /// <summary>
    /// The end advert is switched off, so the result page follows the stage directly.
    /// </summary>
    static SessionOptions Profile => Profiles.At(41).With(E_REMOTE_CONFIG.is_challenge_end_ad, 0);

    public enum Outcome { Won, WonAndAdvertPaid, Lost, LostWithoutAdverts }

    /// <summary>The most air between two lines of the page, or between the page and the buttons.</summary>
    const float Together = 40;

    [Theory]
    [InlineData(E_GameMode.Speed, "open_speed_no", "speed")]
    [InlineData(E_GameMode.Camera, "open_camera_no", "camera")]
    [InlineData(E_GameMode.Rotation, "open_rotation_no", "rotate")]
    [InlineData(E_GameMode.Pair, "open_pair_no", "pair")]
    public void Every_clear_pays_and_moves_its_own_kind_on(E_GameMode mode, string key, string kind)
    {
        using var game = Stage.StartChallenge(Profile, mode);

        foreach (int stage in new[] { 1, 2 })
        {
            game.Player.Finish();
            var result = game.WaitFor<PopupChallengeResult>().Node["AnimationRoot"];
            Assert.EndsWith($" {stage}", result.Reads("title_text/mode_text"));
            // Each clear pays 30 on top of the 300 at the start: 330 coins after stage 1, 360
            // after stage 2. The saved number is that of the next stage.
            Assert.Equal((new Goods(300 + 30 * stage, 5), stage + 1), (Goods.Saved, PreferenceStore.GetInt(key)));
            Assert.Single(game.Events(), $"{kind}_stage_clear stage_id={stage}");
            game.Tap(result["base/btn_ok"]);
        }

        // The kind that was played has gone from 1 to 3 and the three others stay at 1: 3 + 1 + 1
        // + 1 - 3 = 3. The story keeps its 41.
        Assert.Equal((3, 41), (Challenge.All.Sum(challenge => challenge.Progress) - 3, MyInfo.Account.open_story_no));
    }

    [Fact]
    public void A_last_picture_that_takes_the_count_below_zero_is_a_success_too_with_its_one_advert()
    {
        // A goal of 1 is less than the last picture takes off, so the count would go below zero;
        // it has to read 0.
        using var game = Stage.StartChallenge(Profile, E_GameMode.Rotation, row => row.goal_count = 1);

        game.LeaveLastTurns(0);
        var result = game.WaitFor<PopupChallengeResult>().Node["AnimationRoot"];
        Assert.Equal((Localized.Text(Strings.Success), 0), (result.Reads("title_text/success_text"), Stage.Left));

        game.Tap(result["base/btn_free_ad"]);
        game.EarnAdvertCoins();
        // The clear gives 30 and the advert 50, which makes 380, and the button goes away so that
        // it cannot pay twice.
        Assert.Equal((new Goods(300 + 30 + 50, 5), false), (Goods.Saved, result["base/btn_free_ad"].IsActiveInScene));
    }

    /// <summary>
    /// A win shows the reward, the advert button and the row of buttons, which is three lines. Once
    /// the advert has paid, its button is gone and two are left.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Won, 3)]
    [InlineData(Outcome.WonAndAdvertPaid, 2)]
    [InlineData(Outcome.Lost, 2)]
    [InlineData(Outcome.LostWithoutAdverts, 2)]
    public void The_lines_close_up_under_the_title_whatever_is_not_there(Outcome outcome, int lineCount)
    {
        bool won = outcome is Outcome.Won or Outcome.WonAndAdvertPaid;
        using var game = Stage.StartChallenge(Profile.With("ad_remove_user", outcome == Outcome.LostWithoutAdverts ? 1 : 0),
            E_GameMode.Speed);
        if (won)
            game.Player.Finish();
        else
            game.Lose();
        var screen = game.WaitFor<PopupChallengeResult>().Node["AnimationRoot"];
        if (outcome == Outcome.WonAndAdvertPaid)
        {
            game.Tap(screen["base/btn_free_ad"]);
            game.EarnAdvertCoins();
        }
        else
        {
            game.Host.Run(3);
        }

        string[] parts = ["base/success/reward_box", "base/fail", "base/btn_free_ad", "base/btn_home", "base/btn_ok"];
        // Parts that are switched off are left out, and parts side by side are expected to count
        // as one line.
        var lines = LinesDown.Of(parts.Select(part => screen[part]).Where(node => node.IsActiveInScene).Select(node => node.WorldRect));
        // World y grows upwards, so the gap is the title's lower edge less the top of the first
        // line.
        float above = screen["title_text/success_text"].WorldRect.Min.Y - lines[0].Max.Y;
        float below = lines[^1].Min.Y - screen.WorldRect.Min.Y;
        Assert.Equal(lineCount, lines.Count);
        Assert.All(LinesDown.Gaps(lines), gap => Assert.InRange(gap, 0, Together));
        // The space over the lines may not exceed the space under them, which keeps them up by the
        // title and not down at the foot.
        Assert.InRange(above, 0, below);
    }
}
