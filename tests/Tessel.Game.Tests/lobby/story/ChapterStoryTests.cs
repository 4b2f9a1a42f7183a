namespace Tessel.Game.Tests;

public class ChapterStoryTests
{
    [Fact]
    public void Taps_and_the_back_key_go_through_every_line_with_its_speaker()
    {
        using var game = AtTheStory(out var box);
        var chapter = MyInfo.Selection.GetSelectChapterData;
        Assert.Contains(chapter.start_bgm_id, game.Host.Sounds);

        // Too early: the box is still on its way in.
        game.Host.PressBackKey();
        game.Host.Run(1);

        foreach (var (index, (speaker, line)) in chapter.start_name_id.Zip(chapter.start_string_id).Index())
        {
            Assert.Equal(Localized.Text(line), box.Get<Label>("text").Text);
            Assert.Equal(Localized.Text(speaker), box.Get<Label>("name_text").Text);
            Assert.Equal($"{speaker}", Assert.Single(box["portraits"].Children, portrait => portrait.IsActiveInScene).Name);
            if (index % 2 == 0)
                game.Tap(box);
            else
                game.Host.PressBackKey();
        }
        AssertIsBackInTheLobby(game);
    }

    [Fact]
    public void It_can_be_skipped()
    {
        using var game = AtTheStory(out _);

        game.Tap<PopupIntro>("intro_scene/skip");

        AssertIsBackInTheLobby(game);
    }

    [Fact]
    public void Every_speaker_of_every_chapter_has_a_portrait()
    {
        using var game = AtTheStory(out var box);

        var speakers = QVDataManager.Instance.GetchapterDatabase().Rows.SelectMany(row => row.start_name_id.Concat(row.end_name_id));

        Assert.Empty(speakers.Select(id => $"{id}").Except(box["portraits"].Children.Select(portrait => portrait.Name)));
    }

    static Session AtTheStory(out Node box)
    {
        var game = Session.InLobby(Profiles.At(11).With("introStory", "1"));
        game.Host.Run(2);
        game.TapInLobby("storyMode/chapter_intro/chapter_image");
        box = game.WaitFor<PopupIntro>().Node["intro_scene/text_box"];
        return game;
    }

    static void AssertIsBackInTheLobby(Session game)
    {
        game.WaitForLobby();
        game.Host.RunUntil(() => Session.CanTap(LobbyUI.Instance!.Node["AnimationRoot/TopUI/setting_icon"]));
        Assert.Equal(BGMFileName._bgm_Worldmap_01, game.Host.Sounds.Last(name => name.StartsWith("_bgm", StringComparison.Ordinal)));
    }
}
