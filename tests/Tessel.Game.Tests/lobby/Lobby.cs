namespace Tessel.Game.Tests;

/// <summary>What a player sees in the lobby. Paths start under its "AnimationRoot".</summary>
static class Lobby
{
    public const string Play = "storyMode/btn/btn_story_stage", Heading = "storyMode/chapter_scene/chapter_text";
    public const string HeartLine = "TopUI/Top_heart/text", CoinLine = "TopUI/Top_coin/text";

    public static Node At(string path) => LobbyUI.Instance!.Node["AnimationRoot"][path];

    public static string Text(string path) => At(path).Get<Label>().Text;

    public static bool Shows(string path) => At(path).IsActiveInScene;

    public static string Reads(this Node node, string path) => node.Get<Label>(path).Text;

    /// <summary>The date as a profile stores it, so long after the game has started.</summary>
    public static string After(int seconds) => $"{Profiles.New.Host.Start.AddSeconds(seconds):yyyyMMddHHmmss}";

    /// <summary>Checks the message box's text, and answers it.</summary>
    public static void AnswerMessage(this Session game, int stringId, string button = "ok") =>
        game.AnswerMessage(Localized.Text(stringId), button);

    public static void AnswerMessage(this Session game, string message, string button = "ok")
    {
        Assert.Equal(message, game.WaitFor<PopupNormal>().descText.text);
        game.Tap<PopupNormal>($"AnimationRoot/{button}");
        game.Host.RunUntil(() => Session.FrontPopup is not PopupNormal || Session.IsBlocked);
        game.Host.Run(0.2f);
    }

    public static void AssertStageStarts(this Session game, E_GameMode mode, int stage)
    {
        game.Host.RunUntil(() => Session.Global.GameRoomUI.IsActiveSelf);
        Assert.Equal((mode, stage), (MyInfo.Selection.CurrentGameMode, MyInfo.Selection.selectStageIndex));
    }

    /// <summary>Taps a button that must do nothing.</summary>
    public static void AssertRefuses(this Session game, Node button)
    {
        var front = Session.FrontPopup;
        int hearts = MyInfo.Account.AllHearts;
        game.Tap(button);
        game.Host.Run(1);
        Assert.Equal((front, hearts, false), (Session.FrontPopup, MyInfo.Account.AllHearts, Session.IsBlocked));
    }

    public static void GoOffline(this Session game) =>
        Settings.Current.ProbeAddress = Path.Combine(game.Host.DataFolder, "nowhere");

    /// <summary>Puts a file where the game service wants its folder, so that it refuses to sign anyone in.</summary>
    public static void BreakGameService(this Session game)
    {
        game.Host.AllowsErrors = true;
        File.WriteAllText(Settings.Current.SavedGamesFolder, "");
    }
}
