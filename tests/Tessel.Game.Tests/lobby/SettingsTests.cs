/*
 * Drives the settings popup from the lobby: its sound switches, the button that reopens the
 * consent, and the backup button when its services cannot be reached. A test starts its own
 * session, taps the gear icon and then works inside the popup, looking nodes up under the shared
 * Panel path. The backup test has to cause its obstacle, offline or a file in the way, before it
 * opens the popup.
 */
namespace Tessel.Game.Tests;

public sealed class SettingsTests
{
    const string Panel = "AnimationRoot/UIAnimation/Inspector/popup/setting";

    [Theory]
    [InlineData("button_bgm", "isBGM")]
    [InlineData("button_sound", "isEffect")]
    public void A_switch_mutes_its_own_player_and_is_stored_at_once(string button, string key)
    {
        using var game = Session.InLobby();
        game.TapInLobby("TopUI/setting_icon");

        // The first tap turns the switch off and the second turns it on again, hence false before
        // true. Both players are checked after each tap, so a switch that also muted the other one
        // would fail.
        foreach (bool isOn in new[] { false, true })
        {
            game.TapInSettings(button);
            Assert.Equal(isOn, PreferenceStore.GetFlag(key));
            Assert.Equal(isOn, Session.FrontPopup!.Node[$"{Panel}/{button}/check"].IsActiveSelf);
            Assert.Equal(!isOn && key == "isBGM", QVSound.Instance.bgm.mute);
            Assert.Equal(!isOn && key == "isEffect", QVSound.Instance.effect.mute);
        }

        game.TapInSettings("ui_popup_button_close");
        game.WaitForLobby();
    }

    [Theory]
    [InlineData("FR", true)]
    [InlineData("US", false)]
    public void The_consent_can_be_read_again_in_the_European_Union(string country, bool isOffered)
    {
        using var game = Session.InLobby(Profiles.Far with { Country = country });
        game.TapInLobby("TopUI/setting_icon");

        Assert.Equal(isOffered, game.WaitFor<PopupSetting>().Node[$"{Panel}/button_gdpr"].IsActiveSelf);
        if (!isOffered)
            return;
        game.TapInSettings("button_gdpr");
        game.Tap<PopupGDPR>("AnimationRoot/inSettings/agree");
        game.WaitFor<PopupSetting>();
    }

    /// <param name="inFolder">Where a file stands in the way of the game services, under the folder that the settings name.</param>
    [Theory]
    [InlineData(null, Strings.Offline)]
    [InlineData("", Strings.ServicesFolderBlocked)]
    [InlineData("..", Strings.ServicesFolderBlocked)]
    [InlineData("players", Strings.ServicesFolderUnwritable)]
    public void The_backup_says_why_it_cannot_open(string? inFolder, int message)
    {
        using var game = Session.InLobby();
        string folder = Path.Combine(game.Host.DataFolder, "shared", "saved-games");
        Settings.Current.SavedGamesFolder = folder;
        // With the folder at shared/saved-games, "" puts the file at saved-games itself, ".." at
        // shared, and "players" inside saved-games. GetFullPath resolves the ".." first; otherwise
        // the parent taken in InTheWay would be saved-games, and the write would hit a folder.
        if (inFolder is null)
            game.GoOffline();
        else
            InTheWay(game, Path.GetFullPath(Path.Combine(folder, inFolder)));
        game.TapInLobby("TopUI/setting_icon");

        game.TapInSettings("button_data");

        game.AnswerMessage(Localized.Format(message, folder));
        game.WaitFor<PopupSetting>();
    }

    static void InTheWay(Session game, string file)
    {
        game.Host.AllowsErrors = true;
        // WriteAllText does not create folders, so the parent comes first. For "players" this
        // makes the services folder itself, leaving just the entry below it blocked.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "");
    }
}
