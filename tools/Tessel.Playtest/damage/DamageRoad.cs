namespace Tessel.Playtest;

/// <summary>
/// Drives a game with damaged content from the splash to the lobby, into a story stage, through a pause and to its clear, and
/// holds it to the rule: it answers, or it ends with one line that names the file.
/// </summary>
sealed partial class DamageRoad(Session game, string file, Road road, bool runsOut, bool reads)
{
    const float LongestWait = 60;
    const int MostMoves = 600;

    sealed class Ended : Exception;

    string _sight = "the splash";
    readonly List<Action<Session>> _abandoned = [];

    HeadlessHost Host => game.Host;

    /// <returns>
    /// What the game did, when it held the rule, and the road that the player walked: less the errands that could not be done
    /// for what was logged, whose rewards a fair save lacks.
    /// </returns>
    /// <exception cref="InvalidOperationException">It did not.</exception>
    /// <param name="meddle">Plants a fault in the game, to show that the road finds it.</param>
    /// <param name="runsOut">Lets the time run out, and refuses to go on, instead of clearing the stage.</param>
    /// <param name="reads">The road reads the file, so that a game which logs nothing has missed its damage.</param>
    public static (string What, Road Walked) Drive(SessionOptions options, string file, Road road, bool runsOut = false, bool reads = false,
        Action<Session>? meddle = null)
    {
        Session game;
        try
        {
            game = new Session(options);
        }
        catch (Exception failure)
        {
            throw Broken($"the start-up throws {Summary(failure)}");
        }
        using (game)
        {
            meddle?.Invoke(game);
            var walk = new DamageRoad(game, file, road, runsOut, reads);
            return (walk.Follow(), road.Without(walk._abandoned));
        }
    }

    string Follow()
    {
        // As the window does, no frame runs once the game has quit, not even the first.
        Host.Stepped += () =>
        {
            if (Host.HasQuit)
                throw new Ended();
        };
        string what;
        try
        {
            if (Host.HasQuit)
                throw new Ended();
            what = Walk();
        }
        catch (Ended)
        {
            ExpectLinesInTheLog();
            return HasEndedFairly(Host.Runtime.Failure);
        }
        catch (InvalidOperationException failure) when (failure.InnerException is { } thrown)
        {
            string after = Host.Runtime.Failure is { } ending ? $" after the game had ended with \"{FirstLine(ending)}\"" : "";
            throw Broken($"at {_sight}, an exception reached the log{after}: {Summary(thrown)}");
        }
        catch (InvalidOperationException failure)
        {
            throw Broken($"at {_sight}, {failure.Message}");
        }
        catch (Exception failure) when (failure is TimeoutException or KeyNotFoundException)
        {
            throw Broken($"at {_sight}, the game stands still: {failure.Message} ({Standing()})");
        }
        catch (Exception failure)
        {
            throw Broken($"at {_sight}, a frame throws {Summary(failure)}");
        }
        ExpectLinesInTheLog();
        int errors = Host.Errors.Count();
        if (errors == 0 && reads)
            throw Broken($"{what}, but nothing was logged: the road ({road}) did not read the file, or the game missed its damage");
        return errors == 0 ? $"{what}; nothing was logged" : $"{what}; {errors} errors logged, first: {Host.Errors.First()}";
    }

    string Walk()
    {
        Await("the splash", () => Session.Global.isLoadComplete && RemoteServicesManager.isLoadComplete);
        _sight = "the title";
        game.Tap(Session.Global.PopupTitle["background"]);
        ReachLobby();
        Errands.Look(game);
        foreach (var errand in road.InLobby)
            Run(errand.Method.Name, errand, () => Session.IsInLobby, () => Errands.ShowStory(game));

        _sight = "the lobby";
        int errors = Host.Errors.Count();
        road.Start(game);
        // A lobby that is still there after an error may yet be on its way to the stage.
        const float Settle = 3;
        bool IsRefused() => IsSayingSo(errors) || (Session.IsInLobby && Host.Errors.Count() > errors);
        do
            Await("the stage", () => StagePlayer.IsInPlay || IsTutorial || IsRefused());
        while (!StagePlayer.IsInPlay && !IsTutorial && !IsSayingSo(errors) && SettlesOtherwise(Settle, IsRefused));
        if (IsTutorial)
        {
            Errands.Look(game);
            game.Player.WaitForPlay();
        }
        if (!StagePlayer.IsInPlay)
        {
            AnswerMessage();
            Await("a lobby that takes taps after a stage that did not start", () =>
                Session.IsInLobby && Session.CanTap(Session.LobbyBody["storyMode/btn/btn_story_stage"]));
            return "the stage did not start, and the lobby takes taps";
        }

        _sight = "the pause";
        errors = Host.Errors.Count();
        Host.PressBackKey();
        Await("the pause", () => Session.FrontPopup is PopupPause && !Session.IsBlocked
            || (StagePlayer.IsInPlay && Host.Errors.Count() > errors));
        if (Session.FrontPopup is PopupPause)
        {
            Errands.Look(game);
            game.Tap<PopupPause>("AnimationRoot/btn_continue");
        }
        Await("the play after the pause", () => StagePlayer.IsInPlay);
        foreach (var errand in road.InStage)
            Run(errand.Method.Name, errand, () => StagePlayer.IsInPlay, () => { });

        if (runsOut)
            return RunOut();
        _sight = "the play";
        for (int move = 0; ; move++)
        {
            Expect.That(move < MostMoves, "the stage does not end");
            Await("the play", () =>
                StagePlayer.IsInPlay || Session.FrontPopup is PopupTutorial || IsStageOver || Session.IsInLobby);
            if (!StagePlayer.IsInPlay && Session.FrontPopup is not PopupTutorial)
                break;
            game.Player.MakeMove();
            Host.Draw();
        }
        if (Session.IsInLobby)
        {
            MissClear();
            return "the stage ended in the lobby by itself";
        }
        Expect.That(IngameManager.Instance.isGameClear, "the stage ended without a clear");
        _sight = "the clear";
        GoHome();
        return "played on to the clear";
    }

    /// <summary>
    /// Title screens in front of the lobby: the consent, agreed to, and the day's card, turned and taken. A message box is
    /// answered.
    /// </summary>
    void ReachLobby()
    {
        int errors = Host.Errors.Count();
        bool hadCard = false;
        for (var end = Host.Now.AddSeconds(LongestWait); ; Host.Step())
        {
            Await("the lobby", () => Session.IsInLobby || (Session.FrontPopup is PopupGDPR or PopupCard or MessageBox
                && !Session.IsBlocked));
            if (Session.IsInLobby)
                break;
            Expect.That(Host.Now < end, $"no way leads from {Session.FrontPopup} to the lobby");
            _sight = $"the {Session.FrontPopup!.GetType().Name}";
            Errands.Look(game);
            if (Session.FrontPopup is PopupGDPR)
                game.Tap<PopupGDPR>("AnimationRoot/atTitle/agree");
            else if (Session.FrontPopup is PopupCard && road.AtTitle is { } card)
            {
                hadCard = true;
                Run(card.Method.Name, card, () => Session.IsInLobby, () => { });
            }
            else
                AnswerMessage();
        }
        if (road.AtTitle is { } missed && !hadCard && Host.Errors.Count() > errors)
            _abandoned.Add(missed);
    }

    /// <summary>
    /// An errand, which must end where it began. Where it cannot be done for what was logged on the way, the player goes back
    /// there by the back key.
    /// </summary>
    /// <param name="recover">After the back key, returns to where the errand began.</param>
    void Run(string name, Action<Session> errand, Func<bool> isBack, Action recover)
    {
        _sight = $"the errand {name}";
        int errors = Host.Errors.Count();
        try
        {
            errand(game);
        }
        catch (Exception lost) when (lost is TimeoutException or KeyNotFoundException or NullReferenceException
            && Host.Errors.Count() > errors)
        {
            _abandoned.Add(errand);
            const int MostPresses = 5;
            for (int press = 0; press < MostPresses && !isBack(); press++)
            {
                Host.RunUntil(() => !Session.IsBlocked, LongestWait, "the blockers to go");
                Host.PressBackKey();
                Host.Run(1);
            }
            Await($"the way back from the errand {name}", isBack);
            recover();
        }
        Await($"the way back from the errand {name}", isBack);
    }

    /// <summary>Waits for the time to run out, refuses to go on, and goes home from the failure screen.</summary>
    string RunOut()
    {
        const float LongestStage = 300;
        _sight = "the time running out";
        for (var end = Host.Now.AddSeconds(LongestStage); !Session.IsInLobby; Host.Step())
        {
            DrawNowAndThen();
            Expect.That(Host.Now < end, $"no way leads from {Session.FrontPopup?.ToString() ?? "the stage"} to the lobby");
            if (Session.IsOverlayUp)
                game.WatchAdvert(seconds: 0.5f);
            else if (!Session.IsBlocked && Session.FrontPopup is (PopupContinue or PopupGameFailed or MessageBox) and var front)
            {
                _sight = $"the {front.GetType().Name}";
                Errands.Look(game);
                Host.PressBackKey();
                Host.Run(1);
            }
        }
        return "played on to the end of the time";
    }

    static bool IsTutorial => Session.FrontPopup is PopupTutorial && !Session.IsBlocked;

    static bool IsStageOver => Session.Stage is { isGameDone: true } && !Session.Global.isChangeScene;

    /// <summary>Through the review, the chapter's gift and its ending, if they come, and home.</summary>
    void GoHome()
    {
        int errors = Host.Errors.Count();
        Await("the clear screen", () => Session.FrontPopup is ClearScreen or PopupChallengeResult or PopupReview or PopupGiftBox
            && !Session.IsBlocked
            || IsSayingSo(errors) || (Session.IsInLobby && Host.Errors.Count() > errors)
            || Session.IsOverlayUp);
        AnswerMessage();
        if (Session.IsInLobby || Session.IsOverlayUp)
            MissClear();
        if (Session.IsInLobby)
            return;
        Errands.Look(game);
        foreach (var errand in Session.IsOverlayUp ? [] : road.AtClear)
            Run(errand.Method.Name, errand, () => Session.FrontPopup is ClearScreen or PopupChallengeResult && !Session.IsBlocked,
                () => { });
        for (var end = Host.Now.AddSeconds(LongestWait); !Session.IsInLobby; Host.Step())
        {
            DrawNowAndThen();
            Expect.That(Host.Now < end, $"no way leads from {Session.FrontPopup} to the lobby; it shows "
                + string.Join(", ", Scene.FindAll<Button>().Select(button => button.Node).Where(Session.CanTap)));
            if (Session.IsOverlayUp)
                game.WatchAdvert(seconds: 0.5f);
            else if (Session.IsBlocked)
                continue;
            else if (Session.FrontPopup is PopupReview review)
                game.Tap(review.buttonCancel.Node);
            else if (Session.FrontPopup is PopupGiftBox)
                game.OpenBox<PopupGiftBox>();
            else if (Session.FrontPopup is ClearScreen or PopupChallengeResult && WayOut(Session.FrontPopup.Node["AnimationRoot"]) is { } button)
            {
                // The skip button of a chapter's ending sways as long as it shows.
                Host.Tap(button);
                Host.Run(1);
            }
        }
    }

    /// <summary>What was to be done on a clear screen that did not come cannot be done.</summary>
    void MissClear() => _abandoned.AddRange(road.AtClear);

    /// <summary>Through the chapter's ending line by line, and then home.</summary>
    static Node? WayOut(Node screen) =>
        new[] { "ending_scene/text_box", "button/button_home", "button/button_fin", "base/btn_home" }.Select(path => screen.Find(path))
            .FirstOrDefault(button => button is not null && Session.CanTap(button));

    /// <summary>Whether the condition no longer holds after a while.</summary>
    bool SettlesOtherwise(float seconds, Func<bool> condition)
    {
        Host.Run(seconds);
        return !condition();
    }

    /// <summary>Whether a message box is up, after an error was logged.</summary>
    bool IsSayingSo(int errorsBefore) =>
        Session.FrontPopup is MessageBox && !Session.IsBlocked && Host.Errors.Count() > errorsBefore;

    /// <summary>Closes a message box, as the back key does.</summary>
    void AnswerMessage()
    {
        if (Session.FrontPopup is not MessageBox)
            return;
        Host.PressBackKey();
        Host.Run(1);
    }

    /// <summary>
    /// Until the game shows what it should, and draws it. A scene that lacks what the condition looks for does not show it.
    /// </summary>
    void Await(string sight, Func<bool> condition)
    {
        _sight = sight;
        Host.RunUntil(() =>
        {
            DrawNowAndThen();
            try
            {
                return condition();
            }
            catch (Exception missing) when (missing is NullReferenceException or KeyNotFoundException)
            {
                return false;
            }
        }, LongestWait, sight);
        // The window draws every frame, and a picture is only read when it is first drawn.
        Host.Draw();
    }

    /// <summary>
    /// The window draws every frame, and a picture is read when it is first drawn; every few frames is enough to see what
    /// passes on the way, such as a card being dealt or the curtain of a stage, and costs less.
    /// </summary>
    void DrawNowAndThen()
    {
        const int DrawEvery = 10;
        if (Clock.Frame % DrawEvery == 0)
            Host.Draw();
    }
}
