/*
 * Checks that the game can still be played, by leading it back to the lobby and clearing a story
 * stage from there. ComeToRestInLobby waits and calls StepTowardsLobby by turns until the lobby
 * stays calm. The taps that follow rely on that calm, so it is called again after a change of
 * layer and after an advert.
 */
namespace Tessel.Playtest;

/// <summary>A sensible player who takes the game over from the monkey, in whatever state it is.</summary>
sealed class Recovery(Session game)
{
    /// <summary>
    /// With StepSeconds this allows 140 s of game time before it gives up.
    /// </summary>
    const int MostSteps = 200;
    const float StepSeconds = 0.7f;

    static bool IsAtRest => Session.IsInLobby && !Session.IsOverlayUp && !Session.ChapterAnnouncement.IsActiveInScene;

    public void ClearAStageFromTheLobby()
    {
        ComeToRestInLobby();
        game.ShowLayer(LobbyUI.E_LayerType.Story);
        ComeToRestInLobby();
        if (Session.Global.isHardMode)
            game.SwitchDifficulty();
        // A stage start costs a heart, so an account at zero first watches an advert for one.
        if (MyInfo.Account.heart == 0)
            EarnHeart();

        game.StartStoryStage();
        game.Player.Finish();
        game.WaitFor<PopupGameClear>();
    }

    void EarnHeart()
    {
        game.TapInLobby("TopUI/Top_heart/icon");
        game.Tap<PopupIngameHeartShop>("AnimationRoot/btn_ad");
        game.WatchAdvert();
        ComeToRestInLobby();
    }

    /// <summary>Twice in a row, since a reward may yet be on its way.</summary>
    void ComeToRestInLobby()
    {
        for (int steps = 0, calm = 0; calm < 2; steps++)
        {
            Expect.That(steps < MostSteps, "There is no way from here to the lobby.");
            game.Host.Run(StepSeconds);
            // Calm twice running ends the wait; calm, restless, calm does not, as the count falls
            // back to 0 in between.
            calm = IsAtRest ? calm + 1 : 0;
            if (calm == 0)
                StepTowardsLobby();
        }
    }

    static IEnumerable<Node> CardsOf(PopupCard popup) => popup.Node.Subtree().Where(node => node.Name == "card_1");

    void StepTowardsLobby()
    {
        // The back key leads out of everything else.
        IEnumerable<Node> ways = Session.IsOverlayUp ? [] : Session.FrontPopup switch
        {
            PopupGDPR consent => [consent.btnAgree.Node, consent.btnAgreeOption.Node, consent.btnAgreeNotice.Node],
            PopupCard cards => [cards.Node["AnimationRoot/button/button_close"], .. CardsOf(cards)],
            BoxPopup box => [box.Node["AnimationRoot/AdRewardGet/button_get"], box.Node["background"]],
            PopupPause pause => [pause.Node["AnimationRoot/btn_home"]],
            null when Session.Global.PopupTitle.IsActiveSelf => [Session.Global.PopupTitle["background"]],
            null when Session.Global.LobbyUI.IsActiveSelf => [Session.ChapterAnnouncement],
            _ => [],
        };
        // When ways are listed but none can be tapped yet, nothing is done and a later step tries
        // again. The back key is for an empty list, which an overlay gives too.
        if (ways.FirstOrDefault(Session.CanTap) is { } way)
            game.Host.Tap(way);
        else if (!ways.Any())
            game.Host.PressBackKey();
    }
}
