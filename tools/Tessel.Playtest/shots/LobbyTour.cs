/*
 * Walks three lobby sessions in turn: a new player, one at stage 71 and one far into the game. The
 * helpers tap their way to a screen, let the photographer take it, and go back so that the next
 * step finds its button reachable. Their order matters, because each starts from the screen that
 * the one before it left. Settings comes last, since it spoils the saved backup and leaves errors
 * allowed.
 */
using static Tessel.Game.LobbyUI;

namespace Tessel.Playtest;

/// <summary>Every layer of the lobby and what opens from it, for a new player and for one who is far into the game.</summary>
sealed class LobbyTour : ITour
{
    public void Walk(Photographer camera)
    {
        using (var game = Session.InLobby(camera.Speaking(Profiles.At(1))))
        {
            Layers(camera, game, "new");
            game.SwitchDifficulty();
            camera.Take(game, "lobby-new-hard");
            // Back to story, because the stage button tapped next lies under storyMode.
            game.SwitchDifficulty();
            game.TapInLobby("storyMode/btn/btn_story_stage");
            game.Player.WaitForPlay();
            game.Tap(IngameManager.Instance.Node["TopUI/Top_icon/Top_coin/coin_base"]);
            camera.Take(game, "shop-in-stage");
        }
        // At(71) marks the stories of stages 1, 11, 21 and on to 71 as heard. Emptying that list
        // afterwards leaves the chapter announcement up for LastChapter to photograph and tap
        // away.
        using (var game = Session.InLobby(camera.Speaking(Profiles.At(71).With("introStory", "").With("ad_remove_user", 1))))
            LastChapter(camera, game);

        // This session lives until Walk returns. The two before it have blocks of their own, so
        // each game is disposed before the next one starts; Session reaches the running game
        // through static members.
        using var far = Session.InLobby(camera.Speaking(Profiles.Far) with { Country = "FR" });
        far.SwitchDifficulty();
        camera.Take(far, "lobby-far-hard");
        far.SwitchDifficulty();
        Layers(camera, far, "far");
        Album(camera, far);
        Club(camera, far);
        Settings(camera, far);
    }

    static void Layers(Photographer camera, Session game, string profile)
    {
        // Enum values come in ascending order, so the reversed walk ends on the lowest layer, and
        // the story mode's minimap button is tapped from there.
        foreach (var layer in Enum.GetValues<E_LayerType>().Reverse())
        {
            game.ShowLayer(layer);
            camera.Take(game, $"lobby-{profile}-{layer}".ToLowerInvariant());
        }
        game.TapInLobby("storyMode/LeftUI/minimap");
        camera.Take(game, $"lobby-{profile}-minimap");
        game.Host.PressBackKey();
    }

    static void LastChapter(Photographer camera, Session game)
    {
        camera.Take(game, "lobby-last-announced", after: 1.2f);
        game.TapInLobby("storyMode/chapter_intro/chapter_image");
        game.Tap<PopupIntro>("intro_scene/skip");
        camera.Take(game, "lobby-last-story");
        game.TapInLobby("storyMode/LeftUI/minimap");
        // Only the scrolling is wanted here, so the returned node is dropped.
        game.Reveal<MinimapItem>(8);
        camera.Take(game, "lobby-last-minimap");
        game.Host.PressBackKey();
        game.ShowLayer(E_LayerType.Shop);
        camera.Take(game, "lobby-last-shop");
    }

    static void Album(Photographer camera, Session game)
    {
        game.ShowLayer(E_LayerType.Album);
        game.Tap(game.Reveal<AlbumItem>(0)["open"]);
        camera.Take(game, "album-photos");
        game.Host.PressBackKey();
        // The cell is looked up afresh, since the list recycles its cells and an earlier node may
        // by now show another item.
        game.Tap(game.Reveal<AlbumItem>(0)["giftBox/on"]);
        camera.Take(game, "album-gift");
        game.Host.PressBackKey();
    }

    static void Club(Photographer camera, Session game)
    {
        game.ShowLayer(E_LayerType.Share);
        game.TapInLobby("shareMode/Content/share_banner/Image");
        camera.Take(game, "toast");
        game.ShowLayer(E_LayerType.Ranking);
        foreach (var (button, name) in new[] { ("BtnAchievements", "achievements"), ("BtnRanking", "leaderboard") })
        {
            game.TapInLobby($"rankingMode/Title/{button}");
            camera.Take(game, $"service-{name}", after: 4);
            game.Host.PressBackKey();
        }
    }

    static void Settings(Photographer camera, Session game)
    {
        game.TapInLobby("TopUI/setting_icon");
        camera.Take(game, "settings");
        game.TapInSettings("button_data");
        game.WaitFor<PopupGameData>();
        camera.Take(game, "settings-backup");
        // The second save meets the file that the first one wrote, and BackupFaults later needs
        // that file to exist.
        foreach (string backup in new[] { "settings-backup-first", "settings-backup-again" })
        {
            game.Tap<PopupGameData>("base/btn_save");
            Answer(camera, game, backup);
        }
        BackupFaults(camera, game);
        game.TapInSettings("button_gdpr");
        game.Tap<PopupGDPR>("AnimationRoot/inSettings/disagree");
        camera.Take(game, "consent-refused");
    }

    /// <summary>A backup cut in half, a folder named under a file, and a folder where the backup should be.</summary>
    static void BackupFaults(Photographer camera, Session game)
    {
        game.Host.AllowsErrors = true;
        game.WaitFor<PopupGameData>();
        var settings = Services.Settings.Current;
        string folder = settings.SavedGamesFolder, backup = Path.Combine(folder, QVGameServices.SaveDataFile);
        // Cuts the real backup in place, so that the download that follows has to read a damaged
        // file.
        File.WriteAllBytes(backup, Damage.CutInHalf.Apply(File.ReadAllBytes(backup), backup, seed: 0)!);
        game.Tap<PopupGameData>("base/btn_download");
        game.Tap<PopupNormal>("AnimationRoot/ok");
        Answer(camera, game, "settings-backup-damaged");

        // The backup is a file, so no folder can be created beneath it and the save cannot
        // succeed.
        settings.SavedGamesFolder = Path.Combine(backup, "saved-games");
        game.Tap<PopupGameData>("base/btn_save");
        Answer(camera, game, "settings-backup-folder-blocked");

        settings.SavedGamesFolder = folder;
        // The file has to go first, because a directory cannot take the name of an existing file.
        File.Delete(backup);
        Directory.CreateDirectory(backup);
        game.TapInSettings("button_data");
        Answer(camera, game, "settings-backup-folder-unwritable");
    }

    /// <summary>Photographs the message that the last tap brings, once it is up, and answers it.</summary>
    static void Answer(Photographer camera, Session game, string name)
    {
        // The tap before may have been on another PopupNormal, as in the download's confirmation.
        // Waiting until that one has gone, or a blocker is up, keeps WaitFor from taking the old
        // message for the new one.
        game.Host.RunUntil(() => Session.FrontPopup is not PopupNormal || Session.IsBlocked);
        game.WaitFor<PopupNormal>();
        camera.Take(game, name);
        game.Tap<PopupNormal>("AnimationRoot/ok");
    }
}
