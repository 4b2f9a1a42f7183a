namespace Tessel.Playtest;

/// <summary>The splash, the title, the consent and the small dialogs.</summary>
sealed class StartTour : ITour
{
    public void Walk(Photographer camera)
    {
        using var game = new Session(camera.Speaking(Profiles.New) with { Country = "DE" });
        camera.Take(game, "splash", after: 0.5f);
        game.Host.RunUntil(() => Session.Global.isLoadComplete);
        camera.Take(game, "title");

        game.Host.PressBackKey();
        camera.Take(game, "dialog-quit");
        game.Tap<PopupQuit>("AnimationRoot/stay");

        // Nothing leads to the confirmation box, so it is opened by hand, and the other two with it.
        var popups = PopupSingleton.Instance;
        (string Name, Action Open)[] dialogs =
        [
            ("dialog-confirm", () => popups.ShowPopup(Localized.Text(Strings.ConfirmLoad), null, null, null)),
            ("dialog-message", () => popups.ShowNormal(Strings.Offline)),
            ("dialog-review", () => popups.Show<PopupReview>()),
        ];
        foreach (var (name, open) in dialogs)
        {
            game.Host.RunUntil(() => Session.FrontPopup is null);
            open();
            camera.Take(game, name, after: 1);
            game.Host.PressBackKey();
        }

        game.Tap(Session.Global.PopupTitle["background"]);
        camera.Take(game, "consent");
    }
}
