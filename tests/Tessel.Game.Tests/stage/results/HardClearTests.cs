/*
 * Clears hard stages and checks the coins, stars and progress they save, the chest that stars
 * open, and the way on that the clear screen offers. Clear plays the current stage to its end and
 * returns the root of the new screen; Saved and WayOn read the outcome. Hard progress is bounded
 * by the story, and a stage pays according to whether it is in the chapter's record, so the
 * profiles set these values first.
 */
namespace Tessel.Game.Tests;

public sealed class HardClearTests
{
    /// <summary>
    /// Read anew from the preferences at each use, so it gives the state at that moment.
    /// </summary>
    static (int Open, int Stars) Saved => (PreferenceStore.GetInt("open_hard_no"), PreferenceStore.GetInt("star_count"));

    [Fact]
    public void First_clears_pay_and_earn_stars_for_a_chest_but_never_run_ahead_of_the_story()
    {
        using var game = Stage.StartHard(Profiles.At(3).With("star_count", 1));
        var screen = Clear(game);
        Assert.Equal((new Goods(370, 5), (2, 2)), (Goods.Saved, Saved));
        // The second star is already saved while the screen still shows the old count; the text
        // catches up within the two seconds run below.
        Assert.Equal("1/3", screen.Reads("stars/star_box/text_box/text"));
        game.Host.Run(2);
        Assert.Equal(("2/3", false), (screen.Reads("stars/star_box/text_box/text"), Session.CanTap(screen["stars/star_box"])));

        game.Tap(screen["button/button_next"]);
        screen = Clear(game);
        // The second clear brings the third star of three, so the chest can now be tapped.
        game.Tap(screen["stars/star_box"]);
        Assert.Equal(0, screen["stars/star/star_particle"].SortingOrder);
        game.OpenBox<PopupStarBox>();
        game.Host.Run(2);
        Assert.Equal(200, screen["stars/star/star_particle"].SortingOrder);

        // Two clears at 70 and a chest of 150 on top of 300 make 590. The chest uses up the three
        // stars, and the next one asks for five.
        Assert.Equal((new Goods(370 + 70 + 150, 5, 1), (3, 0), 590), (Goods.Saved, Saved, Stage.Coins));
        Assert.Equal("0/5", screen.Reads("stars/star_box/text_box/text"));
        // Hard stage 3 stays locked because the story's own stage 3 has not been cleared.
        Assert.Equal("button_lock", WayOn(screen));
        Assert.Equal(3, PreferenceStore.GetInt("open_stage_no"));
    }

    /// <summary>
    /// Stage 1 is the one played. On record it pays nothing and the heart spent is not given back;
    /// off the record it pays 70, returns the heart and earns a star. The progress stays at 4 in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData("1,2,3", 300, 4, 0)]
    [InlineData("2,3", 370, 5, 1)]
    public void An_earlier_stage_pays_only_when_it_is_not_on_record_and_never_lowers_the_progress(
        string record, int coins, int hearts, int stars)
    {
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON.
        string chapters = $$"""{"hardChapterInfoList":[{"chapterIndex":1,"giftBox":0,"clearStageIndexList":"{{record}}"}]}""";
        using var game = Session.InLobby(Profiles.At(8).With("open_hard_no", 4).With("hardChapterInfoList", chapters));
        game.SwitchDifficulty();
        game.Tap(game.Reveal<StageItem>(0)["hardItem"]);

        var screen = Clear(game);
        Assert.Equal(stars == 1, screen["button/coin_gain"].IsActiveInScene);
        game.Host.Run(2);
        game.Host.PressBackKey();
        game.WaitForLobby();

        Assert.Equal((new Goods(coins, hearts), (4, stars)), (Goods.Saved, Saved));
    }

    [Fact]
    public void The_last_stage_does_not_send_the_player_to_a_story_that_is_finished()
    {
        // Both the story and the hard stages stand at their end, so there is neither a next stage
        // nor a story stage to unlock one.
        using var game = Stage.StartHard(Profiles.At(81).With("open_hard_no", 80));

        Assert.Equal("all_cleared", WayOn(Clear(game)));
    }

    public enum Chests { Waiting, LastOpenedHere, AllOpened }

    [Theory]
    [InlineData(Chests.Waiting)]
    [InlineData(Chests.LastOpenedHere)]
    [InlineData(Chests.AllOpened)]
    public void Once_every_chest_is_open_the_star_stands_alone_in_the_middle_and_says_so(Chests chests)
    {
        const string Record = """{"hardChapterInfoList":[{"chapterIndex":1,"giftBox":0,"clearStageIndexList":"1,2,3"}]}""";
        using var game = chests switch
        {
            Chests.Waiting => Stage.StartHard(Profiles.At(3)),
            Chests.LastOpenedHere => Stage.StartHard(Profiles.At(3).With("star_reward", 10).With("star_count", 11)),
            _ => Session.InLobby(Profiles.At(8).With("open_hard_no", 4).With("hardChapterInfoList", Record).With("star_reward", 11)),
        };
        if (chests == Chests.AllOpened)
        {
            game.SwitchDifficulty();
            game.Tap(game.Reveal<StageItem>(0)["hardItem"]);
        }
        var screen = Clear(game);
        // Lets the star's count settle, after which the chest can be tapped.
        game.Host.Run(2);
        if (chests == Chests.LastOpenedHere)
        {
            game.Tap(screen["stars/star_box"]);
            game.OpenBox<PopupStarBox>();
            game.Host.Run(2);
        }

        bool isAlone = chests != Chests.Waiting;
        float middle = screen["page"].WorldCentre.X, star = screen["stars/star"].WorldCentre.X;
        Assert.Equal(!isAlone, screen["stars/star_box"].IsActiveInScene);
        if (isAlone)
            Assert.Equal(middle, star, tolerance: 1);
        else
            Assert.InRange(middle, star, screen["stars/star_box"].WorldCentre.X);
        // Single also makes sure that one line of words is shown and not both at once.
        var words = screen["page"].Children.Where(line => line.IsActiveInScene).Select(line => line.Get<QVText>().text);
        Assert.Equal(Localized.Text(isAlone ? Strings.AllChestsOpen : Strings.HardStar), Assert.Single(words));
    }

    /// <summary>
    /// Fails unless exactly one of the three is shown, and returns its name.
    /// </summary>
    static string WayOn(Node screen) =>
        Assert.Single(["button_next", "button_lock", "all_cleared"], name => screen["button"][name].IsActiveInScene);

    /// <summary>
    /// Waits for play first, so it can be called straight after a tap that starts a stage. Nodes
    /// from an earlier clear screen should be replaced by the one returned.
    /// </summary>
    static Node Clear(Session game)
    {
        game.Player.WaitForPlay();
        game.Player.Finish();
        return game.WaitFor<PopupGameClearHard>().Node["AnimationRoot"];
    }
}
