/*
 * Walks through the story told at the start of a chapter and checks its texts, portraits, music
 * and way out. AtTheStory opens the introduction of chapter 2 from the lobby and hands out its
 * text box. Two tests leave the story, by reading or by skipping, and end in the same check that
 * the lobby is usable and its music plays. The third uses the open box as a measuring device for
 * the texts of the whole chapter table.
 */
namespace Tessel.Game.Tests;

public class ChapterStoryTests
{
    [Fact]
    public void Taps_and_the_back_key_go_through_every_line_with_its_speaker()
    {
        using var game = AtTheStory(out var box);
        var chapter = MyInfo.Selection.GetSelectChapterData;

        // Too early: the box is still on its way in.
        game.Host.PressBackKey();
        game.Host.Run(1);
        Assert.Contains(chapter.start_bgm_id, game.Host.Sounds);

        // Speakers and lines are parallel lists joined by position; Zip ends with the shorter one.
        // The index alternates the input: taps on even lines, the back key on odd ones. The press
        // after the last line ends the story.
        foreach (var (index, (speaker, line)) in chapter.start_name_id.Zip(chapter.start_string_id).Index())
        {
            Assert.Equal(Localized.Text(line), box.Get<Label>("text").Text);
            Assert.Equal(Localized.Text(speaker), box.Get<Label>("name_text").Text);
            // Portrait nodes are named by the speaker's text id, and exactly one may be visible at
            // a time.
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

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("ja")]
    public void Every_speaker_has_a_portrait_and_every_line_fits_the_box(string language)
    {
        using var game = AtTheStory(out var box, language);
        var (chapters, label) = (QVDataManager.Instance.GetchapterDatabase().Rows, box.Get<Label>("text"));

        var speakers = chapters.SelectMany(row => row.start_name_id.Concat(row.end_name_id));
        // What remains after Except are speakers without a portrait, so a failure lists their ids.
        Assert.Empty(speakers.Select(id => $"{id}").Except(box["portraits"].Children.Select(portrait => portrait.Name)));
        Assert.All(chapters.SelectMany(row => row.start_string_id.Concat(row.end_string_id)), line =>
        {
            // The same label takes line after line and shrinks its text to fit. A line passes if
            // it is shown at 24 or larger, and never above the label's own size.
            label.Text = Localized.Text(line);
            Assert.InRange(label.ShownSize, 24, label.FontSize);
        });
    }

    static Session AtTheStory(out Node box, string language = "en")
    {
        // Stage 11 opens chapter 2, while the list of told stories holds just chapter 1's first
        // stage. That makes the announcement appear, and tapping it starts the story.
        var game = Session.InLobby(Profiles.At(11).With("introStory", "1") with { Language = language });
        game.Host.Run(2);
        game.TapInLobby("storyMode/chapter_intro/chapter_image");
        box = game.WaitFor<PopupIntro>().Node["intro_scene/text_box"];
        return game;
    }

    static void AssertIsBackInTheLobby(Session game)
    {
        game.WaitForLobby();
        game.Host.Run(1);
        Assert.True(Session.CanTap(Lobby.At(Lobby.Play)));
        // Effects are in the list too, so it is narrowed to music by prefix; the last entry is
        // what was started most recently and must be the lobby's.
        string music = game.Host.Sounds.Last(name => name.StartsWith("_bgm", StringComparison.Ordinal));
        Assert.Equal(BGMFileName._bgm_Worldmap_01, music);
    }
}
