/*
 * Covers the lobby's story layer: starting and replaying stages, hard mode, turning chapters, the
 * star chest, the chapter introduction and the map. A test picks a profile by its open stage, acts
 * through taps, and reads labels or the stage that starts. Chapters hold ten stages, so the tests
 * move between stage numbers and zero-based positions in the stage and map lists. Popups have to
 * be closed before the lobby can be used again.
 */
namespace Tessel.Game.Tests;

public sealed class StoryLayerTests
{
    const string Arrows = "storyMode/RightUI/chapter_story", StarBox = "storyMode/LeftUI/reward/hard_star_box";
    const string Photos = "storyMode/LeftUI/reward/story_photo/box/text", Map = "storyMode/LeftUI/minimap";

    [Theory]
    [InlineData(false, Lobby.Play, 46)]
    [InlineData(true, "storyMode/btn/btn_stage", 11)]
    public void Play_spends_a_heart_on_the_open_stage(bool hard, string button, int stage)
    {
        // This profile has story stage 46 and hard stage 11 open, so the label tells which of the
        // two progress counters the button follows.
        using var game = Session.InLobby(Profiles.Far);
        if (hard)
            game.SwitchDifficulty();
        Assert.Equal($"Level {stage}", Lobby.Text($"{button}/Bt_text"));

        game.TapInLobby(button);

        game.AssertStageStarts(E_GameMode.Normal, stage);
        Assert.Equal((hard, 2), (Session.Global.isHardMode, MyInfo.Account.heart));
    }

    [Fact]
    public void Without_a_heart_play_opens_the_heart_shop()
    {
        using var game = Session.InLobby(Profiles.At(4).With("heart", 0));

        game.TapInLobby(Lobby.Play);
        game.Tap<PopupIngameHeartShop>("AnimationRoot/btn_close");

        game.WaitForLobby();
    }

    [Fact]
    public void A_cleared_stage_can_be_replayed_and_a_later_one_cannot_be_started()
    {
        using var game = Session.InLobby(Profiles.At(14));

        // Stage 14 is open, so the lobby shows chapter 2 with stages 11 to 20. Position 4 is stage
        // 15, still locked, and position 1 is stage 12, already cleared.
        game.AssertRefuses(game.Reveal<StageItem>(4)["storyItem"]);
        game.Tap(game.Reveal<StageItem>(1)["storyItem"]);

        game.AssertStageStarts(E_GameMode.Normal, 12);
    }

    [Fact]
    public void Hard_play_waits_for_the_story()
    {
        // Story and hard progress both stand at 4, so hard stage 4 is next in line but its story
        // stage has not been cleared. That alone must keep position 3 locked.
        using var game = Session.InLobby(Profiles.At(4).With("open_hard_no", 4));

        game.SwitchDifficulty();

        Assert.Equal(Localized.Text(Strings.HardNeedsStory), Lobby.Text("storyMode/hard_lock_text/hard_lock_text"));
        Assert.True(game.Reveal<StageItem>(3)["hardItem/lock_icon"].IsActiveInScene);
        game.AssertRefuses(game.Reveal<StageItem>(3)["hardItem"]);
        game.AssertRefuses(Lobby.At("storyMode/btn/lock_btn"));

        // Going back to the story must also take the lock notice away, or it would cover a mode
        // that can be played.
        game.SwitchDifficulty();
        Assert.Equal((true, false), (Lobby.Shows(Lobby.Play), Lobby.Shows("storyMode/hard_lock_text")));
    }

    [Fact]
    public void The_arrows_turn_between_the_first_chapter_and_the_open_one()
    {
        using var game = Session.InLobby(Profiles.At(14));

        (string Arrow, string Heading, string Photos)[] turns =
        [
            ("next", "Chapter 2", "3/9"), ("prev", "Chapter 1", "9/9"),
            ("prev", "Chapter 1", "9/9"), ("next", "Chapter 2", "3/9"),
        ];
        // Stage 14 means three cleared stages in chapter 2, hence 3/9. The first "next" and the
        // second "prev" run against an end and must change nothing; the other two turn a page.
        foreach (var (arrow, heading, photos) in turns)
        {
            game.TapInLobby($"{Arrows}/{arrow}");
            Assert.Equal((heading, photos), (Lobby.Text(Lobby.Heading), Lobby.Text(Photos)));
        }
    }

    [Fact]
    public void A_finished_story_stays_on_its_last_stage()
    {
        // Stage 81 is one past the last, 80, and stands for a finished story. Heading and button
        // must therefore fall back to chapter 8 and level 80 rather than follow the counter.
        using var game = Session.InLobby(Profiles.At(81));

        game.TapInLobby($"{Arrows}/next");

        Assert.Equal("Chapter 8", Lobby.Text(Lobby.Heading));
        Assert.Equal(Localized.Text(Strings.LastChapterNotice), Lobby.Text("storyMode/hard_lock_text/hard_lock_text"));
        Assert.Equal("Level 80", Lobby.Text($"{Lobby.Play}/Bt_text"));
    }

    [Fact]
    public void The_star_chest_opens_only_when_its_stars_are_there()
    {
        // Four stars pay for the first chest, which takes three. One is left towards the five of
        // the next, so the chest shows 1/5 and refuses another tap.
        using var game = Session.InLobby(Profiles.At(9).With("star_count", 4));

        game.TapInLobby(StarBox);
        game.OpenBox<PopupStarBox>();
        game.WaitForLobby();

        Assert.Equal(("1/5", "450"), (Lobby.Text($"{StarBox}/box/text"), Lobby.Text(Lobby.CoinLine)));
        game.AssertRefuses(Lobby.At(StarBox));
    }

    [Fact]
    public void A_new_chapter_is_announced_and_told_before_it_can_be_played()
    {
        // The list holds the first stage of each chapter whose introduction was told. Stage 21
        // opens chapter 3 and is missing from it, so the announcement appears.
        using var game = Session.InLobby(Profiles.At(21).With("introStory", "1,11"));
        game.Host.Run(1);
        Assert.Equal("Whisperwood", Lobby.Text("storyMode/chapter_intro/chapter_name"));
        // While the announcement is up, the lobby's buttons must not react, or the player could
        // start the stage before the story.
        Assert.False(Session.CanTap(Lobby.At(Lobby.Play)) || Session.CanTap(Lobby.At("TopUI/setting_icon")));

        game.TapInLobby("storyMode/chapter_intro/chapter_image");
        game.Tap<PopupIntro>("intro_scene/skip");
        game.TapInLobby(Lobby.Play);

        game.AssertStageStarts(E_GameMode.Normal, 21);
        // Telling the story adds 21 to the stored list, which keeps the announcement from coming
        // back.
        Assert.Equal("1,11,21", PreferenceStore.GetString("introStory"));
    }

    [Fact]
    public void The_map_opens_reached_chapters_only_and_its_pin_leads_back()
    {
        using var game = Session.InLobby(Profiles.Far);
        game.TapInLobby(Map);

        // Positions count from zero: stage 46 lies in chapter 5 at position 4, so position 5 is
        // the first one not reached. Position 8 comes after the eight chapters and is a preview
        // that cannot be entered.
        Assert.True(game.Reveal<MinimapItem>(4)["currentChapter"].IsActiveInScene);
        game.AssertRefuses(game.Reveal<MinimapItem>(5));
        var comingSoon = game.Reveal<MinimapItem>(8);
        Assert.True(comingSoon["minimapFrame/comingSoonObj"].IsActiveInScene);
        Assert.False(comingSoon["defaultFrame"].IsActiveInScene);
        game.AssertRefuses(comingSoon);

        var first = game.Reveal<MinimapItem>(0);
        Assert.Equal("1~10", first.Reads("defaultFrame/text_num"));
        Assert.Equal("10/10", first.Reads("defaultFrame/star_gauge/gauge_bar/text"));
        game.Tap(first);
        // Choosing an earlier chapter changes what is looked at, not the progress: the play button
        // still offers level 46.
        Assert.Equal(("Chapter 1", "Level 46"), (Lobby.Text(Lobby.Heading), Lobby.Text($"{Lobby.Play}/Bt_text")));

        game.TapInLobby(Map);
        // The pin leads to the chapter of the open stage, 5, although chapter 1 was the one chosen
        // before.
        game.Tap<PopupMinimap>("location_icon");
        Assert.Equal("Chapter 5", Lobby.Text(Lobby.Heading));

        game.TapInLobby(Map);
        game.Tap<PopupMinimap>("black/close");
        game.WaitForLobby();
        Assert.True(Lobby.Shows(Map));
    }

    [Theory]
    [InlineData(1, "front")]
    [InlineData(46, "front back")]
    [InlineData(81, "back")]
    public void The_maps_arrows_open_towards_the_chapters_beyond_the_chosen_one(int stage, string arrows)
    {
        // Stage 1 selects the first chapter, 46 one in the middle and 81 the last, which gives the
        // three combinations of arrows.
        using var game = Session.InLobby(Profiles.At(stage));
        game.TapInLobby(Map);
        var map = game.WaitFor<PopupMinimap>().Node["AnimationRoot"];
        game.Host.Run(1);
        // Evaluated anew at each call, so it can be compared before and after scrolling. The names
        // come out in the fixed order front, back. Inside this method it hides the constant of the
        // same name.
        string Arrows() => string.Join(' ', new[] { "front", "back" }.Where(arrow => map[$"{arrow}_arrow"].IsActiveInScene));
        Assert.Equal(arrows, Arrows());

        // After a long turn of the wheel the result is "front" from all three starting points, so
        // the arrows have to follow the scroll position too.
        game.Host.TurnWheel(map["Mask"].WorldCentre, -20);
        game.Host.Run(2);

        Assert.Equal("front", Arrows());
    }
}
