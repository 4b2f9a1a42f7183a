namespace Tessel.Playtest;

/// <summary>Plays a stage by pointer. It looks into the scene for where things are, and at the pixels for what to do.</summary>
public sealed partial class StagePlayer(Session game)
{
    /// <summary>Until the sparks of a find, or the cross of a miss, have gone.</summary>
    const float SettleSeconds = 1.05f;

    const int MostMoves = 600;

    static IngameManager Stage => IngameManager.Instance;

    /// <summary>Whether the boards take taps, with nothing in front of them.</summary>
    public static bool IsInPlay => Session.Stage is { IsPlayable: true } && Session.FrontPopup is null && !Session.IsBlocked;

    /// <summary>A point of the lower board at which there is nothing to find.</summary>
    public static Vector2 EmptySpot
    {
        get
        {
            var board = Stage.Node["compare/Mask"].WorldRect;
            return Enumerable.Range(0, 400).Select(i => board.Min + board.Size * new Vector2(i % 20 + 0.5f, i / 20 + 0.5f) / 20)
                .First(point => Touch.ButtonAt(point)?.Node.Parent?.Name == "ScaleControl");
        }
    }

    /// <summary>Waits through the mission card, the curtain or a change of picture, and closes a tutorial.</summary>
    public void WaitForPlay()
    {
        game.Host.RunUntil(() => IsInPlay || IsOver || (Session.FrontPopup is PopupTutorial && !Session.IsBlocked));
        if (Session.FrontPopup is not PopupTutorial)
            return;
        game.Host.PressBackKey();
        WaitForPlay();
    }

    /// <summary>Plays until the stage is over, one way or the other.</summary>
    public void Finish()
    {
        for (int move = 0; !IsOver; move++)
        {
            if (move == MostMoves)
                throw new TimeoutException($"Stage {Stage.SelectStageData.index} ({Stage.CurrentStageDataMode}) does not end.");
            MakeMove();
        }
    }

    /// <summary>One find, turn, match or pick; in Focus, perhaps only a look.</summary>
    public void MakeMove()
    {
        WaitForPlay();
        if (IsOver)
            return;
        Action move = Stage.CurrentStageDataMode switch
        {
            E_GameMode.Focus => FindUnderSpotlight,
            E_GameMode.Scratch => ScratchAndFind,
            E_GameMode.Camera => FindCloseUp,
            E_GameMode.Rotation => TurnTile,
            E_GameMode.Pair => MatchPair,
            E_GameMode.Sameness => PickCandidate,
            _ => () => FindDifference(isSeen: null),
        };
        move();
    }

    static bool IsOver => Session.Stage is { isGameDone: true } && !Session.Global.isChangeScene;

    (View Original, View Compare) Look()
    {
        var frame = game.Host.Capture();
        return (View.Of(frame, Stage.Node["orignal/Mask"]), View.Of(frame, Stage.Node["compare/Mask"]));
    }

    void TapAndWatch(Vector2 point, float seconds = SettleSeconds)
    {
        game.Host.Tap(point);
        game.Host.Run(seconds);
    }
}
