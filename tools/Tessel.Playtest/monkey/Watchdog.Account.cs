/*
 * Compares the account with the check before and throws when goods, progress or stage starts do
 * not add up. CheckAccount takes a snapshot and lets NotePayers register the popups on show; then
 * CheckIncome charges a gain to one of them, and CheckStageStart matches a lost heart with a
 * started stage. Credit is carried from frame to frame in _rewardsEarned, _payers and
 * _hasPaidForStage.
 */
namespace Tessel.Playtest;

// The account: every heart that goes must start a stage, and all goods that come must have a payer.
sealed partial class Watchdog
{
    /// <summary>Coins are still in flight for a moment when their popup has gone.</summary>
    const float FlightSeconds = 3;

    /// <summary>The payments that a popup may still make, and when it was last seen.</summary>
    readonly Dictionary<AbstractPopup, (int Payments, double Seen)> _payers = [];

    /// <summary>
    /// Null until the first check. It outlives a relaunch, so the first check after one compares
    /// with the last check before it.
    /// </summary>
    Snapshot? _before;
    int _rewardsEarned;
    bool _hasPaidForStage, _wasOnMissionCard;

    /// <summary>An advert was watched to its end, or a push message sent.</summary>
    public void AllowReward() => _rewardsEarned++;

    /// <summary>The account must come back as it was; what was on the screen is gone.</summary>
    public void ExpectRelaunch()
    {
        _payers.Clear();
        (_hasPaidForStage, _wasOnMissionCard, _blockedSeconds) = (false, false, 0);
    }

    void CheckAccount()
    {
        var (account, now) = (MyInfo.Account, Snapshot.Take());
        Expect.That(account.coin >= 0 && account.coin <= GameConfig.max_coin, "The coins are out of bounds.");
        Expect.That(account is { heart: >= 0 and <= GameConfig.MAX_HEART, max_heart: >= 0 }, "The hearts are out of bounds.");
        Expect.That(account.hint >= 0, "The hints are out of bounds.");

        // Comes before the comparison, so that a popup that pays in the very frame it appears is
        // already known.
        NotePayers();
        if (_before is { } before && !PopupSingleton.Instance.IsShow<PopupGameData>())
        {
            Expect.That(now.Progress.Zip(before.Progress).All(pair => pair.First >= pair.Second), "The progress has gone back.");
            CheckIncome(before, now);
            CheckStageStart(before, now);
        }
        // Taken even while PopupGameData is up, so that what changes under it is not held against
        // a later frame.
        _before = now;
    }

    void NotePayers()
    {
        foreach (var popup in ShownPopups)
        {
            if (!_payers.TryGetValue(popup, out var payer))
            {
                // The credit goes down only for a PopupReward, as the left side already settles
                // the matter for other popups.
                Expect.That(popup is not PopupReward || --_rewardsEarned >= 0, "A reward is offered that nothing has earned.");
                payer.Payments = popup switch
                {
                    PopupCard => 2,
                    PopupReward or BoxPopup or ClearScreen or PopupChallengeResult or PopupIngameHeartShop => 1,
                    _ => 0,
                };
            }
            // Only the time is renewed while a popup stays up, never its payments: a PopupCard
            // goes from 2 to 1 to 0 and can then pay no more.
            _payers[popup] = (payer.Payments, Clock.Time);
        }
    }

    void CheckIncome(Snapshot before, Snapshot now)
    {
        bool heartsCameByThemselves = now.NextHeart != before.NextHeart || MyInfo.Account.ad_remove_user;
        var gain = (Coins: now.Coins - before.Coins, Hearts: now.Hearts - before.Hearts, Hints: now.Hints - before.Hints);
        bool hasGained = gain.Coins > 0 || gain.Hints > 0 || (gain.Hearts > 0 && !heartsCameByThemselves);
        // A gain in the frame of a pointer's release with a shop open passes as a purchase and
        // needs no payer.
        if (!hasGained || (Input.PointerWentUp && (Scene.FindAll<ShopMode>().Any() || Session.FrontPopup is PopupIngameShop)))
            return;

        // Fewer coins but more hearts or hints make a trade, which only PopupIngameHeartShop can
        // pay for; a gain without loss of coins must come from one of the others.
        bool isTrade = gain.Coins < 0;
        var payers = _payers.Where(payer => payer.Value.Payments > 0 && Clock.Time - payer.Value.Seen < FlightSeconds)
            .Where(payer => payer.Key is PopupIngameHeartShop == isTrade).ToList();
        if (payers is not [var (popup, (payments, seen)), ..])
            Expect.Fail($"Coins, hearts and hints have come that nothing had left to pay: {gain}.");
        else
            _payers[popup] = (payments - 1, seen);
    }

    void CheckStageStart(Snapshot before, Snapshot now)
    {
        if (now.Hearts < before.Hearts)
        {
            // A fall from 5 to 4 sets the mark; a second fall before a mission card has used it up
            // is a fault.
            Expect.That(now.Hearts == before.Hearts - 1 && !_hasPaidForStage, "A stage start has cost more than one heart.");
            _hasPaidForStage = true;
        }

        bool isOnMissionCard = Session.Stage is { isMissionAni: true };
        // Only the frame in which the card appears counts. It uses up the mark, so the next start
        // needs another heart.
        if (isOnMissionCard && !_wasOnMissionCard)
        {
            Expect.That(_hasPaidForStage || MyInfo.Account.ad_remove_user, "A stage has started for free.");
            _hasPaidForStage = false;
        }
        _wasOnMissionCard = isOnMissionCard;
    }

    sealed record Snapshot(int Coins, long Hearts, int Hints, DateTime NextHeart, int[] Progress)
    {
        public static Snapshot Take()
        {
            var it = MyInfo.Account;
            // CheckAccount compares these place by place, so the order must stay fixed and an
            // entry may only ever grow.
            int[] progress =
            [
                it.open_story_no, it.open_hard_no, it.open_speed_no, it.open_camera_no, it.open_rotation_no, it.open_pair_no,
                it.star_reward, it.hardChapterInfoList.Sum(chapter => chapter.clearStageIndexList.Count + (int)chapter.giftBox),
            ];
            return new(it.coin, (long)it.heart + it.max_heart, it.hint, it.lastHeartTime, progress);
        }
    }
}
