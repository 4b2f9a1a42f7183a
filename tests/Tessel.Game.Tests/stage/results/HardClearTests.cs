namespace Tessel.Game.Tests;

public sealed class HardClearTests
{
    static (int Open, int Stars) Saved => (PreferenceStore.GetInt("open_hard_no"), PreferenceStore.GetInt("star_count"));

    [Fact]
    public void First_clears_pay_and_earn_stars_for_a_chest_but_never_run_ahead_of_the_story()
    {
        using var game = Stage.StartHard(Profiles.At(3).With("star_count", 1));
        var screen = Clear(game);
        Assert.Equal((new Goods(370, 5), (2, 2)), (Goods.Saved, Saved));
        Assert.Equal("1/3", screen.Reads("star_box/text_box/text"));
        game.Host.Run(2);
        Assert.Equal(("2/3", false), (screen.Reads("star_box/text_box/text"), Session.CanTap(screen["star_box"])));

        game.Tap(screen["button/button_next"]);
        screen = Clear(game);
        game.Tap(screen["star_box"]);
        Assert.Equal(0, screen["star/star_particle"].SortingOrder);
        game.OpenBox<PopupStarBox>();
        game.Host.Run(2);
        Assert.Equal(200, screen["star/star_particle"].SortingOrder);

        Assert.Equal((new Goods(370 + 70 + 150, 5, 1), (3, 0), 590), (Goods.Saved, Saved, Stage.Coins));
        Assert.Equal("0/5", screen.Reads("star_box/text_box/text"));
        Assert.Equal("button_lock", WayOn(screen));
        Assert.Equal(3, PreferenceStore.GetInt("open_stage_no"));
    }

    [Theory]
    [InlineData("1,2,3", 300, 4, 0)]
    [InlineData("2,3", 370, 5, 1)]
    public void An_earlier_stage_pays_only_when_it_is_not_on_record_and_never_lowers_the_progress(
        string record, int coins, int hearts, int stars)
    {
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
        using var game = Stage.StartHard(Profiles.At(81).With("open_hard_no", 80));

        Assert.Equal("all_cleared", WayOn(Clear(game)));
    }

    static string WayOn(Node screen) =>
        Assert.Single(["button_next", "button_lock", "all_cleared"], name => screen["button"][name].IsActiveInScene);

    static Node Clear(Session game)
    {
        game.Player.WaitForPlay();
        game.Player.Finish();
        return game.WaitFor<PopupGameClearHard>().Node["AnimationRoot"];
    }
}
