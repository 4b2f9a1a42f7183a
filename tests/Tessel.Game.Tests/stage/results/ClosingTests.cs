/*
 * Brings up the offer to continue or the challenge result, answers it by button or back key, and
 * checks that the panel shrinks before the following screen or stage arrives. ShrinksAway does the
 * answering and the watching, and the test then checks where the answer has led.
 */
namespace Tessel.Game.Tests;

/// <summary>A screen that ends a stage springs away when it is answered, and the way that was chosen goes on.</summary>
public sealed class ClosingTests
{
    public enum Answer { RefuseByButton, RefuseByKey, NextChallenge, RetryChallenge }

    static SessionOptions Challenger => Profiles.At(41).With(E_REMOTE_CONFIG.is_challenge_end_ad, 0);

    [Theory]
    [InlineData(Answer.RefuseByButton)]
    [InlineData(Answer.RefuseByKey)]
    [InlineData(Answer.NextChallenge)]
    [InlineData(Answer.RetryChallenge)]
    public void An_answered_screen_shrinks_away_before_the_next_comes(Answer answer)
    {
        // The same refusal leads to different places: from a story stage to the failure screen,
        // from a challenge to its result page.
        using var game = answer == Answer.RefuseByButton
            ? Stage.Start(Stage.Normal)
            : Stage.StartChallenge(Challenger, E_GameMode.Speed);
        if (answer == Answer.NextChallenge)
            game.Player.Finish();
        else
            game.RunOutOfTime();
        // A retry is chosen on the result page, so the offer to continue that comes before it must
        // be refused first.
        if (answer == Answer.RetryChallenge)
            game.Host.PressBackKey();
        var screen = answer is Answer.NextChallenge or Answer.RetryChallenge
            ? game.WaitFor<PopupChallengeResult>()
            : (AbstractPopup)game.WaitFor<PopupContinue>();
        // The result page has one button for going on: it leads to the next stage after a win and
        // to the same stage after a loss.
        var button = screen.Node[screen is PopupContinue ? "AnimationRoot/button/button_close" : "AnimationRoot/base/btn_ok"];

        Assert.True(ShrinksAway(game, screen, answer == Answer.RefuseByKey ? game.Host.PressBackKey : () => game.Tap(button)));
        if (answer == Answer.RefuseByButton)
            game.WaitFor<PopupGameFailed>();
        else if (answer == Answer.RefuseByKey)
            Assert.False(game.WaitFor<PopupChallengeResult>().Node["AnimationRoot/base/success"].IsActiveSelf);
        else
            game.Player.WaitForPlay();
        Assert.Equal(answer == Answer.NextChallenge ? 2 : 1, Stage.Manager.SelectStageData.index);
    }

    /// <summary>Answers, runs until the screen has gone, and tells whether its panel was seen shrinking first.</summary>
    static bool ShrinksAway(Session game, AbstractPopup screen, Action answer)
    {
        // Keeps the loop from running for ever if the screen stays.
        const int MostFrames = 120;
        var panel = screen.Node["AnimationRoot"];
        bool shrank = false;
        answer();
        for (int frame = 0; frame < MostFrames && screen.Node.IsAlive && screen.Node.IsActiveSelf; frame++)
        {
            // The scale is read before the step, as the step may destroy the node. One frame below
            // full size is enough, and the flag stays set after that.
            shrank |= panel.Scale.X < 1;
            game.Host.Step();
        }
        return shrank;
    }
}
