/*
 * Rewrites screens or their index in a copy of the content, then plays past the broken dialog to
 * show that the player is not stuck. Each test edits first and starts its session afterwards,
 * since the session is given that copy as its host's content. The proof has two halves: an error
 * that names the culprit, and taps that still get through to the lobby or a stage.
 */
using static Tessel.Game.Tests.ContentCopy;

namespace Tessel.Game.Tests;

/// <summary>A screen that is not as the code expects is logged, and never leaves the blocker up or the lobby covered.</summary>
public sealed class BrokenScreenTests : IDisposable
{
    /// <summary>A dialog with no popup on its root, whose cover would take every tap if it stayed.</summary>
    const string NoPopup = """
        PopupQuit stretch
         black stretch +Tessel.Engine.Image,Tessel.Engine color=#12292e/0.5 takesTouches
        """;

    readonly ContentCopy _content = new();

    SessionOptions Install => Profiles.At(12) with { Host = _content.Options.Host, AllowsErrors = true };

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData("popup_animator_show")]
    [InlineData("popup_animator_idle")]
    [InlineData("popup_animator_hide")]
    public void A_dialog_whose_animator_lacks_a_state_still_opens_and_closes(string state)
    {
        // The line break in the pattern keeps a longer state name from matching. If nothing
        // matched, the screen would stay whole and the check for a logged error would fail.
        _content.EditScreen("popupquit", nameof(PopupQuit), screen => screen.Replace($"state {state}\n", "state unused\n"));
        using var game = Session.InLobby(Install);

        game.Host.PressBackKey();
        game.Tap<PopupQuit>("AnimationRoot/stay");
        game.WaitForLobby();

        Assert.Contains(game.Host.Errors, error => error.Contains($"\"{state}\""));
    }

    [Theory]
    [InlineData("a damaged pack")]
    [InlineData("a bad entry of the index")]
    [InlineData("no popup at the root")]
    public void A_chapter_whose_story_cannot_be_shown_still_lets_the_player_into_the_lobby(string damage)
    {
        switch (damage)
        {
            case "a damaged pack":
                _content.Edit($"{Screens}/popupintro", bytes => bytes[..(bytes.Length / 2)]);
                break;
            case "a bad entry of the index":
                // The index stays valid JSON, but the entry is a number where a list of names
                // stood.
                _content.EditText($"{Screens}/_manifestTotalInfo.json", index => index.Replace("[\"PopupIntro\"]", "7"));
                break;
            default:
                // The root is renamed to the dialog that is asked for, so the missing popup is the
                // only thing wrong with it.
                _content.EditScreen("popupintro", nameof(PopupIntro), _ => NoPopup.Replace("PopupQuit", "PopupIntro"));
                break;
        }
        var newcomer = Profiles.BeforeTutorials(1).With("introStory", "");
        using var game = Session.OnTitle(newcomer with { Host = _content.Options.Host, AllowsErrors = true });
        game.Tap(Session.Global.PopupTitle["background"]);

        // A single tap may come too early, so the tap is repeated until the announcement has gone.
        game.TapUntil(Session.ChapterAnnouncement, () => !Session.ChapterAnnouncement.IsActiveInScene);

        game.StartStoryStage();
        game.AssertStageStarts(E_GameMode.Normal, 1);
        // Case is ignored because the error may name the pack, which is in lower case, or the
        // class.
        Assert.Contains(game.Host.Errors, error => error.Contains(nameof(PopupIntro), StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData("no popup")]
    [InlineData("another popup")]
    public void A_dialog_whose_root_lacks_its_class_is_logged_and_the_lobby_stays_usable(string root)
    {
        string other = "";
        // This edit changes nothing: it returns the text as it was and keeps it in other, which
        // the next edit puts under the name of PopupQuit. The order of the two edits therefore
        // matters.
        _content.EditScreen("popupreview", nameof(PopupReview), screen => other = screen);
        _content.EditScreen("popupquit", nameof(PopupQuit), _ => root == "no popup" ? NoPopup : other);
        using var game = Session.InLobby(Install);

        game.Host.PressBackKey();
        // No dialog will come to be waited for, so a fixed time is run instead.
        game.Host.Run(2);

        Assert.Contains(game.Host.Errors, error => error.Contains($"{nameof(PopupQuit)} has no {nameof(PopupQuit)}"));
        Assert.True(Session.IsInLobby);
        // A cover left behind would take this tap, so reaching the stage shows that the lobby is
        // free.
        game.TapInLobby(Lobby.Play);
        game.AssertStageStarts(E_GameMode.Normal, 12);
    }
}
