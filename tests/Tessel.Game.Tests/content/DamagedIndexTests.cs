/*
 * Damages the index of the screens or the dependency list of a pack in a ContentCopy, then starts
 * a game on that copy and reads what the host logged. The copy is edited before the session is
 * created, because the game is meant to meet the damage while it starts. Where only one entry is
 * bad, the quit popup is opened and closed to show that play goes on. Where the index yields no
 * screen at all, the run has to end with a failure.
 */
using System.Text;
using System.Text.RegularExpressions;
using static Tessel.Game.Tests.ContentCopy;

namespace Tessel.Game.Tests;

/// <summary>What says which packs there are and what they hold, damaged: a bad entry costs only itself.</summary>
public sealed class DamagedIndexTests : IDisposable
{
    const string Index = $"{Screens}/_manifestTotalInfo.json";

    readonly ContentCopy _content = new();

    SessionOptions Install => Profiles.At(12) with { Host = _content.Options.Host, AllowsErrors = true };

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData("null,", "\"PopupQuit\"]", "popupquit")]
    [InlineData("null,", "{\"assetBundleName\":\"font\"", "null")]
    [InlineData("5,{\"assets\":[\"PopupQuit\"]},", "{\"assetBundleName\":\"font\"", "5")]
    [InlineData("{\"assetBundleName\":\"popupquit\",\"assets\":7},", "{\"assetBundleName\":\"popupquit\"", "7")]
    public void A_bad_entry_is_logged_and_skipped_and_every_screen_still_opens(string damage, string before, string named)
    {
        // Puts the damage right in front of a sound piece of the index, which itself stays whole:
        // in the first row, "PopupQuit"] becomes null,"PopupQuit"].
        _content.EditText(Index, text => text.Replace(before, damage + before));
        using var game = Session.InLobby(Install);

        game.Host.PressBackKey();
        game.Tap<PopupQuit>("AnimationRoot/stay");
        game.WaitForLobby();

        Assert.Contains(game.Host.Errors, error => error.Contains("_manifestTotalInfo.json") && error.Contains(named));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("{}")]
    [InlineData("{\"infoList\":[null]}")]
    public void An_index_of_no_screen_is_named_and_the_game_ends_with_a_failure(string index)
    {
        // The words "cut short" are a marker and not content: they keep the first half of the real
        // bytes. The other rows replace the whole index.
        _content.Edit(Index, bytes => index == "cut short" ? bytes[..(bytes.Length / 2)] : Encoding.UTF8.GetBytes(index));
        using var game = new Session(Install);
        // Read before the run, so that the last assertion can show that the failed start left the
        // saved preferences as they were.
        string saved = File.ReadAllText(Path.Combine(game.Host.DataFolder, Preferences.FileName));

        game.Host.RunUntil(() => game.Host.HasQuit);

        Assert.Contains("cannot go on", game.Host.Runtime.Failure);
        Assert.Contains(game.Host.Runtime.Failure!, game.Host.Errors);
        Assert.True(Session.Global.PopupCI.IsActiveSelf);
        Assert.Equal(saved, File.ReadAllText(Path.Combine(game.Host.DataFolder, Preferences.FileName)));
    }

    [Theory]
    [InlineData(Screens, "popupquit")]
    [InlineData(Data, "jsoncommon")]
    public void A_pack_that_depends_on_one_with_no_name_is_logged_and_still_opens(string folder, string pack)
    {
        // [^}]* keeps the match inside the object of this pack, and only an empty dependency list
        // matches. $1 puts the captured text back, so the list becomes [null,""], with two
        // nameless entries.
        _content.EditText($"{folder}/Android", text => Regex.Replace(
            text, $$"""("name":"{{pack}}",[^}]*"dependencies":)\[\]""", """$1[null,""]"""));
        using var game = Session.InLobby(Install);

        game.Host.PressBackKey();
        game.Tap<PopupQuit>("AnimationRoot/stay");
        game.WaitForLobby();

        Assert.Contains(game.Host.Errors, error => error.Contains($"The pack {pack} depends on a pack with no name"));
    }
}
