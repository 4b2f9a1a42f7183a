/*
 * Draws the challenge cards and starts the chosen challenge at its current stage. OnWake pairs the
 * layout's children with the enum values and wires the buttons; OnEnable redraws the cards from
 * the account, so progress made in a stage shows on return. A tap may pass through an interstitial
 * first and ends in LobbyUI.OnClickStageBtn, which checks the hearts.
 */
namespace Tessel.Game;

/// <summary>The challenge layer: four cards, which the first four chapters unlock in turn.</summary>
public sealed class ChallengeMode : Component
{
    /// <summary>The cards, in the order of <see cref="Challenge.All"/>.</summary>
    public enum E_Challenge_Type
    {
        /// <summary>
        /// The values serve as numbers: each is the index into Challenge.All, the position of the
        /// card in the layout and, plus one, the chapter that unlocks it. Reordering them would mix
        /// all three up.
        /// </summary>
        Speed,
        Camera,
        Rotation,
        Pair,
    }

    sealed class ChallengeModeItem(Node card, E_Challenge_Type type)
    {
        public Challenge Kind => Challenge.All[(int)type];
        public Button btn_challenge => mode_readeyObj.Get<Button>("button");

        QVText text_mode_index => card.Get<QVText>("base/title_text");
        Node mode_readeyObj => card["mode_ready"];
        QVText text_success_coin => mode_readeyObj.Get<QVText>("coin_reward/success_reward/coin_text");
        Node mode_lockObj => card["mode_lock"];
        QVText text_lock_lv => mode_lockObj.Get<QVText>("lock_text");

        public void Draw()
        {
            // Speed is 0 and waits for chapter 1; Pair is 3 and waits for chapter 4.
            var unlocking = QVDataManager.Instance.GetchapterRow((int)type + 1)!;
            // The comparison is strict, so the chapter's last stage has to be passed: with an
            // end_level of 20 the card opens at 21, not at 20.
            bool isOpen = MyInfo.Account.open_story_no > unlocking.end_level;
            mode_readeyObj.SetActive(isOpen);
            mode_lockObj.SetActive(!isOpen);
            text_mode_index.text = isOpen ? Kind.Title : "";
            // The reward is that of the stage the player would start now, so it can change as the
            // challenge advances.
            text_success_coin.text = $"{Kind.Stage(Kind.Progress).clear_gift_count}";
            text_lock_lv.text = Localized.Format(Strings.ChallengeLocked, unlocking.id);
        }
    }

    List<ChallengeModeItem> challengeItemList = [];

    /// <summary>An interstitial comes before a start.</summary>
    static bool isChallengeAD => RemoteServicesManager.IsOn(E_REMOTE_CONFIG.is_challenge_start_ad);

    protected override void OnWake()
    {
        // Zip pairs by position and stops at the shorter side, so a child beyond the enum's values
        // gets no item.
        challengeItemList = [.. Node["layout"].Children.Zip(
            Enum.GetValues<E_Challenge_Type>(), (card, type) => new ChallengeModeItem(card, type))];
        foreach (var item in challengeItemList)
            item.btn_challenge.OnClick(() => OnClickChallengeBtn(item.Kind));
    }

    protected override void OnEnable()
    {
        // Asked for as the layer appears, to give the ad time to load before a tap.
        if (isChallengeAD)
            AdManager.Instance.RequestInterstitialAD();
        foreach (var item in challengeItemList)
            item.Draw();
    }

    static void OnClickChallengeBtn(Challenge kind)
    {
        // Progress is read when this runs, which may be after the ad, and not at the tap.
        void Start() => LobbyUI.Instance!.OnClickStageBtn(kind.Mode, kind.Progress);

        // With no hearts the ad is skipped, since the start would only lead to the heart shop.
        if (isChallengeAD && MyInfo.Account.heart > 0)
            AdManager.Instance.ShowInterstitialAD(Start);
        else
            Start();
    }
}
