/*
 * Picks the monkey's random deeds and carries them out. Play calls Act in a loop; Act draws an
 * entry of Deeds by weight, and the deed drives the host with taps, keys or passing time. Tap,
 * Rest and their like write to the diary before they touch the host, so the diary of a failed run
 * ends with what led to the fault. Chance comes from _random, so a draw that is added, removed or
 * moved changes what a seed plays.
 */
namespace Tessel.Playtest;

// Everything that the monkey can do, and how often it does.
public sealed partial class Monkey
{
    (int Weight, Action Deed)[] Deeds => field ??=
    [
        (360, () => TapButton(times: 1)),
        (80, () => TapButton(times: 2)),
        (200, TapPiece),
        (60, TapBlindly),
        (40, Drag),
        (20, TurnWheel),
        (60, PressBackKey),
        (15, LoseFocus),
        (130, () => Rest(_random.NextSingle() * 1.5f)),
        (25, HeadForStage),
        (40, PlayOn),
        (25, RunOutOfTime),
        (5, JumpInTime),
        (10, () => _usualFrame = _random.Pick([0.025f, 0.025f, 0.025f, 0.025f, 0.016f, ShortestFrame, 0.1f, LongestFrame])),
        (4, SendPushMessage),
        (1, Relaunch),
    ];

    /// <summary>
    /// The origin is the middle of the screen: on a root 800 wide, x runs from -400 to 400. Another
    /// read gives another point.
    /// </summary>
    Vector2 AnyPoint => (new Vector2(_random.NextSingle(), _random.NextSingle()) - new Vector2(0.5f)) * Scene.Root.Size;

    void Act()
    {
        // Most adverts are watched to the end, or hardly any reward would ever be paid.
        if (Session.IsOverlayUp && _random.Next(3) == 0)
            Rest(5);

        int draw = _random.Next(Deeds.Sum(deed => deed.Weight));
        // The weights add up to 1075. A draw of 450 falls to 90 at the first entry and to 10 at
        // the second, and the third takes it below zero, so TapPiece is done.
        Deeds.First(deed => (draw -= deed.Weight) < 0).Deed();
    }

    /// <summary>It aims at what is in front; a blocker or a moving screen may still be in the way.</summary>
    void TapButton(int times)
    {
        var shown = Session.IsOverlayUp ? Scene.Root : Session.FrontPopup?.Node ?? Scene.Root;
        var buttons = shown.GetInSubtree<Button>().Where(button => button.IsRunning).Select(button => button.Node).ToArray();
        _random.Shuffle(buttons);
        // A button that cannot be tapped is still tried when there is no better one. With no
        // button at all a frame passes, so that game time moves on.
        if ((buttons.FirstOrDefault(Session.CanTap) ?? buttons.FirstOrDefault()) is { } target)
            Tap(target, times);
        else
            Host.Step();
    }

    /// <summary>A lucky eye, so that stages are also won. In Pair it goes on to the twin.</summary>
    void TapPiece()
    {
        if (Session.Stage is not { ComparePieceItems: [_, ..] pieces } stage)
        {
            Rest(0.2f);
            return;
        }

        var piece = (pieces.FirstOrDefault(tile => tile.CheckRotationObj) ?? _random.Pick(pieces)).Node;
        var twin = stage.OrignalPieceItems.FirstOrDefault(other => other.Node.Name == piece.Name);
        Tap(piece, times: 1);
        if (twin is not null && (stage.CurrentStageDataMode == E_GameMode.Pair || _random.Next(8) == 0))
            Tap(twin.Node, times: 1);
    }

    void HeadForStage()
    {
        if (!Session.Global.LobbyUI.IsActiveSelf)
            return;
        var lobby = Session.LobbyBody;
        bool isChallenge = _random.Next(4) == 0;
        Tap(lobby["BottomUI/bg"].Children[isChallenge ? 1 : 0], times: 1);
        Rest(0.5f);
        var start = isChallenge
            ? _random.Pick(lobby["challengeMode/layout"].Children)["mode_ready/button"]
            : lobby["storyMode/btn/btn_story_stage"];
        Tap(start, times: _random.Next(1, 3));
    }

    void PlayOn()
    {
        // The stage is looked up again before a move, since the tap before it may have ended the
        // stage.
        for (int moves = _random.Next(30); moves > 0 && Session.Stage is { isGameDone: false }; moves--)
        {
            TapPiece();
            Rest(_random.NextSingle() * 0.6f);
        }
    }

    void Tap(Node target, int times)
    {
        Note($"taps {target}{(times > 1 ? " twice" : "")}");
        // The centre is read once, so a second tap lands on the same spot even if the first has
        // moved or closed the target.
        foreach (var point in Enumerable.Repeat(target.WorldCentre, times))
            Host.Tap(point);
    }

    void TapBlindly()
    {
        var point = AnyPoint;
        Note($"taps at {point}");
        Host.Tap(point);
    }

    void Drag()
    {
        Note("drags");
        Host.Drag(AnyPoint, AnyPoint, frames: _random.Next(1, 12));
    }

    void TurnWheel()
    {
        Note("turns the wheel");
        Host.TurnWheel(AnyPoint, _random.Next(-5, 6));
    }

    void PressBackKey()
    {
        Note("presses the back key");
        Host.PressBackKey();
    }

    void LoseFocus()
    {
        Note("switches to another window and back");
        Host.Runtime.SetPaused(true);
        Host.Now += TimeSpan.FromSeconds(_random.Next(600));
        Host.Runtime.SetPaused(false);
    }

    void Rest(float seconds)
    {
        Note($"rests for {seconds:0.00} s");
        Host.Run(seconds);
    }

    /// <summary>Wrong taps eat the gauge up to its last seconds, where a find and the end of the time can meet.</summary>
    void RunOutOfTime()
    {
        const int MostTaps = 80;
        Note("wastes the stage's time");
        // Half of AnyPoint keeps the taps within the middle half of the screen, both across and
        // down.
        for (int taps = 0; taps < MostTaps && StagePlayer.IsInPlay && IngameManager.Instance.GaugeSeconds > 6; taps++)
            Host.Tap(AnyPoint / 2);
        // With 5.8 s left and a draw of 0.3 it rests for 5.5 s, which leaves PlayOn about 0.3 s.
        if (StagePlayer.IsInPlay)
            Rest(Math.Min(IngameManager.Instance.GaugeSeconds, 6) - _random.NextSingle());
        PlayOn();
    }

    void JumpInTime()
    {
        var jump = TimeSpan.FromHours(_random.Pick([0.4, 3, 25, 24 * 400, -2, -49]));
        Note($"moves the clock by {jump}");
        Host.Now += jump;
    }

    void SendPushMessage()
    {
        Note("gets a push message");
        string message = $$"""{"{{_random.Pick(["coin", "heart", "hint"])}}": "{{_random.Pick([1, 3, 500, int.MaxValue])}}"}""";
        File.WriteAllText(Path.Combine(_dataFolder.CreateSubdirectory("inbox").FullName, $"{_random.Next()}.json"), message);
        // Without this the watchdog would take the reward popup for one that nothing has earned.
        _watchdog.AllowReward();
    }
}
