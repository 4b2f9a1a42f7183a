namespace Tessel.Playtest;

/// <summary>Each play mode's first stage: its loading screen, mission card and tutorial, and the middle of the play.</summary>
sealed class ModesTour : ITour
{
    public void Walk(Photographer camera)
    {
        foreach (var (mode, stage) in Profiles.FirstStageOfEachMode())
        {
            string name = $"stage-{mode}".ToLowerInvariant();

            // Focus has no tutorial, and Sameness shares one with Pair, which comes first.
            bool hasTutorial = mode is not (E_GameMode.Focus or E_GameMode.Sameness);
            var profile = hasTutorial ? Profiles.BeforeTutorials(stage) : Profiles.At(stage);
            using var game = Session.EnteringStage(camera.Speaking(profile));
            camera.Take(game, $"{name}-loading", after: 0.35f);
            game.WaitFor<PopupGameMission>();
            camera.Take(game, $"{name}-mission");
            if (mode == E_GameMode.Pair)
            {
                game.WaitFor<PopupSlateReady>();
                camera.Take(game, "stage-curtain", after: 0.5f);
            }
            if (hasTutorial)
            {
                game.WaitFor<PopupTutorial>();
                camera.Take(game, $"{name}-tutorial");
            }

            game.Player.WaitForPlay();
            if (mode == E_GameMode.Scratch)
                game.Host.Drag(new(-200, 300), new(180, 130));
            else if (mode is E_GameMode.Normal or E_GameMode.Pair)
                game.Player.MakeMove();
            camera.Take(game, name, after: 1.5f);
        }
    }
}
