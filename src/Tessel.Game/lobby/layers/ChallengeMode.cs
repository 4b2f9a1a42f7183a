namespace Tessel.Game;

/// <summary>The challenge layer: four cards, which the first four chapters unlock in turn.</summary>
public sealed class ChallengeMode : Component
{
    /// <summary>An interstitial comes before a start.</summary>
    static bool isChallengeAD => RemoteServicesManager.IsOn(E_REMOTE_CONFIG.is_challenge_start_ad);

    IEnumerable<(Node Card, Challenge Kind)> Cards => Node["layout"].Children.Zip(Challenge.All);

    protected override void OnWake()
    {
        foreach (var (card, kind) in Cards)
            card.OnClick("mode_ready/button", () => OnClickChallengeBtn(kind));
    }

    protected override void OnEnable()
    {
        if (isChallengeAD)
            AdManager.Instance.RequestInterstitialAD();
        foreach (var (index, (card, kind)) in Cards.Index())
        {
            var unlocking = QVDataManager.Instance.GetchapterRow(index + 1)!;
            bool isOpen = MyInfo.Account.open_story_no > unlocking.end_level;
            card.ShowEither(isOpen, "mode_ready", "mode_lock");
            card.SetText("base/title_text", isOpen ? kind.Title : "");
            card.SetText("mode_ready/coin_reward/success_reward/coin_text", $"{kind.Stage(kind.Progress).clear_gift_count}");
            card.SetText("mode_lock/lock_text", Localized.Format(Strings.ChallengeLocked, unlocking.id));
        }
    }

    static void OnClickChallengeBtn(Challenge kind)
    {
        void Start() => LobbyUI.Instance!.OnClickStageBtn(kind.Mode, kind.Progress);

        if (isChallengeAD && MyInfo.Account.heart > 0)
            AdManager.Instance.ShowInterstitialAD(Start);
        else
            Start();
    }
}
