namespace Tessel.Playtest;

/// <summary>What must hold after every frame, whatever the player does. This file watches the screens.</summary>
sealed partial class Watchdog
{
    /// <summary>Several late answers in a row, with time to spare.</summary>
    const float LongestBlock = 6 * Gremlin.LongestDelay;

    /// <summary>The seconds tick in whole steps, and the gauge drains smoothly.</summary>
    const float TickSlack = 1.6f;

    float _blockedSeconds;

    /// <summary>The popups and the play modes that it has come to.</summary>
    public HashSet<string> Sights { get; } = [];

    static IEnumerable<AbstractPopup> ShownPopups =>
        PopupSingleton.Instance.popups.Values.Where(popup => popup.Node.IsActiveSelf);

    public void Check()
    {
        if (!Session.Global.isLoadComplete)
            return;
        CheckBlockers();
        CheckStage();
        CheckAccount();
        if (Session.FrontPopup is { } popup)
            Sights.Add(popup.assetName);
    }

    void CheckBlockers()
    {
        _blockedSeconds = Session.IsBlocked && !Session.IsOverlayUp ? _blockedSeconds + Clock.DeltaTime : 0;
        Expect.That(_blockedSeconds < LongestBlock, "A blocker stays up with nothing to wait for.");
    }

    void CheckStage()
    {
        // One that is on its way out may still be seen while the next springs in.
        var ends = ShownPopups.Where(popup => popup is ClearScreen or DecisionPopup or PopupTimeOver && !popup.IsHide()).ToList();
        if (ends.Count > 1 || (ends.Count == 1 && Session.Stage is null))
            Expect.Fail($"These end screens should not be up: {string.Join(", ", ends.Select(screen => screen.assetName))}.");
        if (Session.Stage is not { isTimerOn: true } stage)
            return;

        Sights.Add($"{stage.CurrentStageDataMode}");
        Expect.That(Math.Abs(stage.RemainTimeValue - stage.GaugeSeconds) < TickSlack, "The seconds have left the gauge.");
        if (ShownPopups.FirstOrDefault(popup => !popup.IsHide() && popup is not MessageBox) is { } cover)
            Expect.Fail($"The timer runs under {cover.assetName}.");
        Expect.That(!Session.IsOverlayUp, "The timer runs under an advert.");
    }
}
