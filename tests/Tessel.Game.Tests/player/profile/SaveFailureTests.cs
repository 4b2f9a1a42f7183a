/*
 * Checks what the player is told when progress cannot be written. Both tests block the store's
 * path with something of the wrong kind, make the game save by playing, and then read the toasts,
 * the error log and the quit dialog. The dialog's body tells whether the latest save got through.
 */
using System.Text.Json.Nodes;

namespace Tessel.Game.Tests;

public sealed class SaveFailureTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    /// <summary>
    /// Asks the open store, so it has to be read while the session under test is running.
    /// </summary>
    static string StoreFile => Preferences.Store.FilePath;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Saves_that_fail_are_told_once_and_the_quit_dialog_does_not_call_them_kept_until_one_is()
    {
        using var game = Session.InLobby(Profiles.At(1).AllowingErrors());
        // A directory under this name stands where the save has to write its new file, so saving
        // fails until it is deleted.
        var obstacle = Directory.CreateDirectory($"{StoreFile}.new");
        game.TapInLobby("TopUI/setting_icon");
        game.TapInSettings("button_bgm");
        var notice = Assert.Single(Notices());
        // A second failed save must leave the same toast up, add no other and log nothing more.
        game.TapInSettings("button_bgm");
        Assert.Equal([notice], Notices());
        Assert.Single(game.Host.Errors, error => error.Contains(StoreFile));
        CloseSettings(game);
        Assert.Equal(Localized.Text(Strings.QuitBodyUnsaved), QuitBody(game));

        obstacle.Delete();
        game.TapInLobby("TopUI/setting_icon");
        game.TapInSettings("button_bgm");
        // The music was switched three times, on to off, on, and off again, so 0 proves that the
        // latest state was written and not an earlier one.
        Assert.Equal(0, (int)JsonNode.Parse(File.ReadAllText(StoreFile))!["isBGM"]!);
        CloseSettings(game);
        Assert.Equal(Localized.Text(Strings.QuitBody), QuitBody(game));

        // Told again, as it is logged again, when saves fail once more; the first notice has gone by then.
        obstacle.Create();
        // Long enough for the first toast to go, so that the single notice found below is a new
        // one.
        game.Host.Run(4);
        game.TapInLobby("TopUI/setting_icon");
        game.TapInSettings("button_bgm");
        Assert.Single(Notices());
        Assert.Equal(2, game.Host.Errors.Count(error => error.Contains(StoreFile)));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_told_at_the_first_save_and_the_game_plays_on()
    {
        // A plain file takes the place of the parent folder, so the data folder beneath it cannot
        // be created.
        File.WriteAllText(_folder["file"], "");
        using var game = Session.OnTitle(Profiles.New.In(Path.Combine(_folder["file"], "data")).AllowingErrors());
        game.Tap(Session.Global.PopupTitle["background"]);
        var table = game.WaitFor<PopupCard>().Node["AnimationRoot"];
        game.Host.Run(1.5f);
        game.Host.Tap(table["card_1_1/Root"]);
        game.Host.Run(1);

        Assert.Single(Notices());
        game.Tap<PopupCard>("AnimationRoot/button/button_close");
        game.WaitForLobby();
        Assert.Equal(Localized.Text(Strings.QuitBodyUnsaved), QuitBody(game));
        Assert.False(File.Exists(StoreFile));
    }

    /// <summary>The toasts on screen that say where the progress could not go.</summary>
    static List<Label> Notices() =>
        [.. Scene.FindAll<Label>().Where(label => label.Node.IsActiveInScene && label.Text.Contains(StoreFile))];

    /// <summary>
    /// Waits for the lobby, because the next step, a tap there or the back key, needs the popup
    /// gone.
    /// </summary>
    static void CloseSettings(Session game)
    {
        game.TapInSettings("ui_popup_button_close");
        game.WaitForLobby();
    }

    /// <summary>Opens the quit dialog with the back key, reads its body, and stays.</summary>
    static string QuitBody(Session game)
    {
        game.Host.PressBackKey();
        string body = game.WaitFor<PopupQuit>().Node.Get<Label>("AnimationRoot/text").Text;
        game.Tap<PopupQuit>("AnimationRoot/stay");
        game.WaitForLobby();
        return body;
    }
}
