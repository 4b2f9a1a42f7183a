/*
 * Plays one chapter's story from the lobby back to the lobby. PlayStory reads the intro unless the
 * account lists it as read, clears stage after stage, and at the chapter's end opens the gift box
 * and reads the ending. Read compares each line on screen with the tables before tapping on, so a
 * wrong or missing text stops the run.
 */
namespace Tessel.Playtest;

// A chapter of the story: its intro, its stages, its gift box and its ending.
public sealed partial class CampaignPlayer
{
    void PlayStory(QVData_chapterRow chapter, int lastStage)
    {
        ReadIntro(chapter);
        game.StartStoryStage();
        for (int stage = chapter.start_level; stage <= lastStage; stage++)
        {
            var screen = Clear<PopupGameClear>(Tables.GetstageNormalRow(stage)!, () => Account.open_story_no);
            if (stage == GameConfig.evaluation_popup_stage_1)
                game.Tap(game.WaitFor<PopupReview>().buttonCancel.Node);

            // Tested before the last stage, because both hold when the run stops at a chapter's
            // end, and the gift and ending must still be gone through there.
            if (stage == chapter.end_level)
            {
                OpenBox<PopupGiftBox>(chapter.story_gift_box_ref!);
                Read(screen["ending_scene/text_box"], chapter.end_string_id);
                GoHome(screen["button/button_fin"]);
            }
            else if (stage == lastStage)
            {
                GoHome(screen["button/button_home"]);
            }
            else
            {
                game.Tap(screen["button/button_next"]);
            }
        }
    }

    void ReadIntro(QVData_chapterRow chapter)
    {
        // The account keeps start levels separated by commas; comparing whole entries keeps 1 from
        // matching 11. In a full run, ReadNextIntro has usually read the intro already, and this
        // return skips it.
        if (Account.introStory.Split(',').Contains($"{chapter.start_level}"))
            return;
        game.WaitForLobby();
        game.TapUntil(Session.ChapterAnnouncement, () => Session.FrontPopup is PopupIntro);
        Read(game.WaitFor<PopupIntro>().Node["intro_scene/text_box"], chapter.start_string_id);
        game.WaitForLobby();
    }

    /// <summary>The next chapter announces itself as soon as the lobby is back, and must be heard before anything else.</summary>
    void ReadNextIntro(QVData_chapterRow chapter)
    {
        // No chapter holds the stage after the last one, so nothing is read there.
        if (Tables.GetchapterDatabase().GetCurrentChapterByStageIndex(chapter.end_level + 1) is { } next)
            ReadIntro(next);
    }

    void Read(Node box, List<int> lines)
    {
        var label = box.Get<Label>("text");
        game.Host.RunUntil(() => box.IsActiveInScene);
        foreach (string line in lines.Select(Localized.Text))
        {
            Expect.Equal(line, label.Text, "story's next line");
            // After the last line the text need not change, so the box going away also ends the
            // tapping.
            game.TapUntil(box, () => !box.IsActiveInScene || label.Text != line);
        }
    }
}
