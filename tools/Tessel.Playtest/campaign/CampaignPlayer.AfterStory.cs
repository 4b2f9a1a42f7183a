/*
 * Plays what follows a chapter's story: the hard stages with their star chests, then the album
 * gift, then a challenge. Each method expects the lobby and ends there again, with the story layer
 * or difficulty restored for the next step. Clear, GoHome and OpenBox do the shared work and check
 * the rewards.
 */
namespace Tessel.Playtest;

// What a finished chapter opens: its hard stages with their star chests, its album page, and a challenge.
public sealed partial class CampaignPlayer
{
    void PlayHard(QVData_chapterRow chapter)
    {
        // Comes before the difficulty is switched, as the next chapter's announcement takes the
        // first taps in the lobby.
        ReadNextIntro(chapter);
        game.SwitchDifficulty();
        game.TapInLobby("storyMode/btn/btn_stage");
        for (int stage = chapter.start_level; stage <= chapter.end_level; stage++)
        {
            var screen = Clear<PopupGameClearHard>(Tables.GetstageHardRow(stage)!, () => Account.open_hard_no);
            // The stage number serves as the star count, and chest costs are taken off it in row
            // order. With costs of 3 and 5, stage 3 earns the first chest, stage 8 the second, and
            // stage 5 none.
            if (ChestEarnedAt(stage) is { } chest)
            {
                game.Tap(screen["stars/star_box"]);
                OpenBox<PopupStarBox>(chest);
            }

            if (stage < chapter.end_level)
                game.Tap(screen["button/button_next"]);
            else
                GoHome(screen["button/button_home"]);
        }
        game.SwitchDifficulty();
    }

    /// <summary>Each hard stage is a star, and each chest costs its own number of them.</summary>
    static QVData_giftChestRow? ChestEarnedAt(int stars) =>
        Tables.GetgiftChestDatabase().Rows.Find(chest => (stars -= chest.max_star) == 0);

    void OpenAlbum(QVData_chapterRow chapter)
    {
        game.ShowLayer(LobbyUI.E_LayerType.Album);
        // Chapter ids count from 1 and album items from 0.
        game.Tap(game.Reveal<AlbumItem>(chapter.id - 1)["giftBox/on"]);
        game.Tap<PopupAlbum>("background/scrollview/viewport/content/photo_ending/next_photo/button");
        OpenBox<PopupGiftBox>(chapter.hard_gift_box_ref!);
        game.Tap<PopupAlbum>("background/back_button");
        game.ShowLayer(LobbyUI.E_LayerType.Story);
    }

    void PlayChallenge(int card)
    {
        var challenge = Challenge.All[card];
        game.StartChallenge(card);
        for (int stage = 1; stage <= challenge.StageCount; stage++)
        {
            var screen = Clear<PopupChallengeResult>(challenge.Stage(stage), () => challenge.Progress)["base"];
            if (stage < challenge.StageCount)
                game.Tap(screen["btn_ok"]);
            else
                GoHome(screen["btn_home"]);
        }
        game.ShowLayer(LobbyUI.E_LayerType.Story);
    }
}
