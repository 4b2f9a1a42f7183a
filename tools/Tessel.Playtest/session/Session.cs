using System.Text.Json;
using System.Text.Json.Nodes;
using Tessel.Services.Local;

namespace Tessel.Playtest;

/// <summary>
/// A fresh game in the headless host, and a player who can only point and press the back key. It may look into the scene to
/// find a button, but it changes nothing there.
/// </summary>
public sealed partial class Session : IDisposable
{
    /// <summary>Launches the game; the splash screen is up.</summary>
    public Session(SessionOptions? options = null)
    {
        options ??= new();
        var device = options.Host.Device with { Language = options.Language, Country = options.Country };
        Host = new HeadlessHost(options.Host with { Device = device }) { AllowsErrors = options.AllowsErrors };
        var clients = options.Clients(LocalClients.Create());

        foreach (var (key, value) in options.Profile)
            Preferences.Store.Set(key, value is int number ? (JsonNode)number : $"{value}");
        Preferences.Store.Save();
        if (options.Remote.Count > 0)
            File.WriteAllText(Settings.Current.RemoteConfigAddress, JsonSerializer.Serialize(options.Remote));
        TesselGame.Start(clients);
    }

    public HeadlessHost Host { get; }
    public StagePlayer Player => new(this);

    public static GlobalManager Global => GlobalManager.Instance;
    public static AbstractPopup? FrontPopup => PopupSingleton.Instance.currentPopup;

    /// <summary>None while the lobby or the title is shown.</summary>
    public static IngameManager? Stage => Global.GameRoomUI.IsActiveSelf ? IngameManager.Instance : null;

    /// <summary>Whether the lobby is shown, with no popup or blocker in front of it.</summary>
    public static bool IsInLobby => Global.LobbyUI.IsActiveSelf && FrontPopup is null && !IsBlocked;

    /// <summary>Whether one of the two blockers is up.</summary>
    public static bool IsBlocked => Global.TouchBlockPopup.IsActiveSelf || Global.LoadingPopup.IsActiveSelf;

    public static Session OnTitle(SessionOptions? options = null)
    {
        var game = new Session(options);
        game.Host.RunUntil(() => Global.isLoadComplete && RemoteServicesManager.isLoadComplete);
        return game;
    }

    /// <param name="options">A profile that has had today's card; by default one at the first stage.</param>
    public static Session InLobby(SessionOptions? options = null)
    {
        var game = OnTitle(options ?? Profiles.At(1));
        game.Tap(Global.PopupTitle["background"]);
        game.WaitForLobby();
        return game;
    }

    /// <summary>Starts the profile's open story stage from the lobby; its mission card is about to show.</summary>
    public static Session EnteringStage(SessionOptions options)
    {
        var game = InLobby(options);
        game.StartStoryStage();
        return game;
    }

    /// <summary>The same, but the play has begun.</summary>
    public static Session InStage(SessionOptions options)
    {
        var game = EnteringStage(options);
        game.Player.WaitForPlay();
        return game;
    }

    /// <summary>Whether a tap on the middle of the node would reach its button, with nothing in the way.</summary>
    public static bool CanTap(Node button) =>
        button.IsActiveInScene && Touch.ButtonAt(button.WorldCentre) is { } hit && hit == button.TryGetInParents<Button>();

    /// <summary>Waits until the button is at rest and can be reached, and taps it.</summary>
    public void Tap(Node button)
    {
        // A button that only bobs or throbs moves less than this in a frame.
        const float AtRest = 2;
        var place = Vector2.NaN;
        bool IsAtRest() => Vector2.Distance(place, place = button.WorldRect.Max) < AtRest;
        Host.RunUntil(() => IsAtRest() && CanTap(button), what: $"a way to {button}");
        Host.Tap(button);
    }

    /// <summary>Waits for the popup to be in front, and taps the button at a path in it.</summary>
    public void Tap<TPopup>(string path) where TPopup : AbstractPopup => Tap(WaitFor<TPopup>().Node[path]);

    /// <summary>For something that ignores taps until it is ready.</summary>
    public void TapUntil(Node button, Func<bool> isDone)
    {
        const int MostTaps = 20;
        for (int taps = 0; !isDone(); taps++)
        {
            if (taps == MostTaps)
                throw new TimeoutException($"Taps on {button} do nothing.");
            Host.Tap(button);
            Host.Run(0.5f);
        }
    }

    /// <summary>Taps the button at a path under the lobby's "AnimationRoot".</summary>
    public void TapInLobby(string path) => Tap(LobbyBody[path]);

    /// <summary>Until the popup is in front and takes input.</summary>
    public TPopup WaitFor<TPopup>(float seconds = 20) where TPopup : AbstractPopup
    {
        Host.RunUntil(() => FrontPopup is TPopup && !IsBlocked, seconds, typeof(TPopup).Name);
        return (TPopup)FrontPopup!;
    }

    public void WaitForLobby() => Host.RunUntil(() => IsInLobby);

    /// <summary>Waits for a full-screen advert, watches it for so long, and closes it with the back key.</summary>
    public void WatchAdvert(float seconds = 5.5f)
    {
        Host.RunUntil(() => IsOverlayUp);
        Host.Run(seconds);
        Host.PressBackKey();
    }

    /// <summary>Taps the button of a rewarded advert, watches the advert to its reward, and claims it.</summary>
    public void EarnAdvertReward<TPopup>(string button) where TPopup : AbstractPopup
    {
        Tap<TPopup>(button);
        WatchAdvert();
        Tap<PopupReward>("AnimationRoot/button_claim");
    }

    /// <summary>Waits for something that an interstitial may delay.</summary>
    public void CloseAdvertsUntil(Func<bool> condition)
    {
        Host.RunUntil(() => condition() || IsOverlayUp);
        if (IsOverlayUp)
            WatchAdvert(seconds: 0.5f);
        Host.RunUntil(condition);
    }

    /// <summary>A full-screen advert, or one of the game services' screens.</summary>
    public static bool IsOverlayUp => Scene.Root.Children.Skip(1)
        .Any(node => node.IsAlive && node.GetInSubtree<Button>().Any(button => button.TakesBackKey));

    /// <returns>The path of a picture of the screen as it is now.</returns>
    public string SaveEvidence()
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("tessel-evidence-").FullName, "screen.png");
        Host.Capture().SavePng(path);
        return path;
    }

    public void Dispose() => Host.Dispose();
}
