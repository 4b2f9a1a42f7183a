/*
 * Walks a profile through the whole game, or through the story alone, and compares its holdings
 * with a ledger built from the tables. Play takes the daily card first, then goes chapter by
 * chapter. Clear, OpenBox and TakeDailyCard each add the expected reward to the one ledger before
 * checking it, so a reward that is missing, extra or left unrecorded shows up at the next check.
 */
namespace Tessel.Playtest;

/// <summary>Plays a fresh profile from the title on, takes all that is offered, and holds the game to its tables.</summary>
public sealed partial class CampaignPlayer(Session game, TextWriter progress)
{
    readonly Ledger _ledger = new();

    public int StagesCleared { get; private set; }

    static QVDataManager Tables => QVDataManager.Instance;
    static MyInfo.AccountProperties Account => MyInfo.Account;

    /// <param name="lastStage">Only the story, up to this stage; none for the whole game.</param>
    public void Play(int? lastStage)
    {
        TakeDailyCard();
        // Comparing with a null last stage gives false, so the negation keeps every chapter. With
        // last stage 14, a chapter starting at 11 is played up to 14 and one starting at 21 ends
        // the loop.
        foreach (var chapter in Tables.GetchapterDatabase().Rows.TakeWhile(chapter => !(chapter.start_level > lastStage)))
        {
            PlayStory(chapter, Math.Min(chapter.end_level, lastStage ?? int.MaxValue));
            if (lastStage is null)
            {
                PlayHard(chapter);
                OpenAlbum(chapter);
                if (chapter.id <= Challenge.All.Count)
                    PlayChallenge(chapter.id - 1);
            }
            progress.WriteLine($"Chapter {chapter.id}: {StagesCleared} stages, {Account.coin} coins, {Account.AllHearts} hearts, "
                + $"{Account.hint} hints; {Memory.Settled()}.");
        }
    }

    void TakeDailyCard()
    {
        game.Tap(Session.Global.PopupTitle["background"]);
        var table = game.WaitFor<PopupCard>().Node["AnimationRoot"];
        var card = table["card_2_2/Root/card"];
        game.TapUntil(card["card_1"], () => table["button/button_close"].IsActiveSelf);
        // Works back from the screen to the table row: the active icon is named after the goods
        // type in lower case, and the label must read, say, x2 for a count of 2.
        var shown = Tables.GetadsDatabase().Rows.Find(row =>
            card["item"][$"{row.goods_id_ref!.Type}".ToLowerInvariant()].IsActiveSelf
            && card.Get<Label>("item/num_text").Text == $"x{row.count}");
        Expect.That(shown is not null, "The daily card shows something that is not in its table.");

        game.Tap(table["button/button_close"]);
        _ledger.Add(shown!.goods_id_ref, shown.count);
        _ledger.Check("after the daily card");
    }

    /// <summary>From the button that starts a stage to its result screen.</summary>
    /// <returns>The body of that screen.</returns>
    Node Clear<TResult>(StageRow stage, Func<int> openStage) where TResult : AbstractPopup
    {
        string name = $"{stage.GetType().Name} {stage.id} ({stage.StageMode})";
        // The caller has already tapped the button that starts the stage; adverts may stand
        // between that tap and the mission popup.
        game.CloseAdvertsUntil(() => Session.FrontPopup is PopupGameMission);
        game.Player.Finish();
        // Checked before waiting for the result screen, so that a lost stage is reported as such
        // and not as a screen that never came.
        Expect.That(IngameManager.Instance.isGameClear, $"The time ran out in {name}.");
        var result = game.WaitFor<TResult>();

        StagesCleared++;
        _ledger.AddClear(stage);
        _ledger.Check($"after {name}");
        // The remainder turns an id of the second set back into a stage number. If the offset were
        // 1000, id 1003 would give 3, and stage 4 must be open.
        Expect.Equal(stage.id % StageRow.SecondSetOffset + 1, openStage(), $"open stage after {name}");
        return result.Node["AnimationRoot"];
    }

    void GoHome(Node button)
    {
        game.Tap(button);
        // Waiting for the loading popup first makes sure that the scene change has begun before
        // the lobby is awaited.
        game.CloseAdvertsUntil(() => Session.FrontPopup is PopupLoading);
        game.WaitForLobby();
    }

    void OpenBox<TBox>(GiftRow box) where TBox : BoxPopup
    {
        game.OpenBox<TBox>();
        _ledger.Add(box);
        _ledger.Check($"after {typeof(TBox).Name} {box.id}");
    }
}
