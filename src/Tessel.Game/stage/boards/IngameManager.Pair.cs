/*
 * Lays out and plays the card-matching board. SetSamePieceItem fills both sides, and OnClickCard
 * keeps the first tap in saveSamePieceItem until a second one leads to Match or to a wrong tap.
 * PairHintProccess sends pairs through the same Match, so found and hinted pairs are counted
 * alike.
 */
using static Tessel.Game.GameConfig;

namespace Tessel.Game;

// Both sides are cut into cards and shuffled; the player taps a card and then its twin, which has the same name.
public sealed partial class IngameManager
{
    const float PairHintPause = 0.2f;

    /// <summary>The card that was tapped first.</summary>
    PieceItem? saveSamePieceItem;

    /// <summary>
    /// One entry for each picture of the stage; the row must have this list, or the lookup throws.
    /// </summary>
    public E_SamePieceMode CurrentSamePieceMode => SelectStageData.samePieceMode![_currentDiffIndex];

    /// <summary>The compare side's cards are mirrored.</summary>
    public bool IsPieceReverse => PictureGoal == 1;

    void SetSamePieceItem()
    {
        refreshCount = (int)CurrentSamePieceMode;
        ShowPictureOnBothBoards();
        SetSamePieceProcess(orignalPieceItems, orignal_image, isReverse: false);
        SetSamePieceProcess(comparePieceItems, compare_image, IsPieceReverse);
    }

    /// <summary>Lays the cards in the order of the grid's places, each with a cell of the picture drawn at random.</summary>
    void SetSamePieceProcess(List<PieceItem> side, Image board, bool isReverse)
    {
        // A count of 8 gives 4 columns and 8 / 4 = 2 rows, so index 5 lies in column 1, row 1.
        int count = (int)CurrentSamePieceMode, columns = CurrentSamePieceMode == E_SamePieceMode.PCS_4 ? 2 : 4;
        var size = new Vector2(DEFAULT_WIDTH / columns, DEFAULT_HEIGHT / (count / columns));
        Rect Cell(int index) => new(new Vector2(index % columns, index / columns) * size, size);

        // Each side draws its own order, so twins can lie in different places; the name comes from
        // the cell, not the place, and still agrees.
        foreach (var (place, cell) in QVUtility.GetRandomIntList(count, count).Index())
        {
            side.Add(GetPieceItemPool());
            side[^1].SetSamePieceData(
                $"{cell % columns},{cell / columns}", board.Node, _currentMapfile.Crop(Cell(cell)), Cell(place), isReverse);
        }
    }

    void ShowCards()
    {
        ShowPictureOnBothBoards(GlobalManager.Instance.bgSamePiece);
        foreach (var card in orignalPieceItems.Concat(comparePieceItems))
            card.Node.SetActive(true);
    }

    void OnClickCard(PieceItem card)
    {
        if (card.IsPairAni || isHintAni)
            return;
        var first = saveSamePieceItem;
        // The second tap clears the choice whatever it hits, so tapping the same card again merely
        // deselects it.
        Select(first is null ? card : null);
        if (first is null || first == card)
            return;
        if (first.Node.Name == card.Node.Name)
            StartRoutine(Match(first, card));
        else
            OnClickWrongPlace();
    }

    void Select(PieceItem? card)
    {
        saveSamePieceItem?.clickObj.SetActive(false);
        (saveSamePieceItem = card)?.clickObj.SetActive(true);
    }

    IEnumerator Match(PieceItem card, PieceItem twin)
    {
        // The count drops and is shown at once, while SettleCounts waits for the first card's
        // animation; the twin's runs alongside and is not awaited.
        DecreseMissionCount();
        SetTextMissionCount = remainWrongCount;
        StartRoutine(twin.SamePieceProccess());
        yield return card.SamePieceProccess();
        SettleCounts();
    }

    IEnumerator PairHintProccess()
    {
        // A card chosen before the hint must not stay selected, as the hint may match it.
        Select(null);
        Routine? match = null;
        for (int left = hint_pair_piece; left > 0 && !isGameDone; left--)
        {
            // Cards already being matched are passed over; when none is free, the hint stops short
            // of hint_pair_piece.
            if (orignalPieceItems.Find(card => !card.IsPairAni) is not { } next)
                break;
            match = StartRoutine(Match(next, comparePieceItems.First(twin => twin.Node.Name == next.Node.Name)));
            yield return WaitCache.WaitSeconds(PairHintPause);
        }
        // Matches overlap, each starting PairHintPause after the one before, so the last is
        // awaited before OnClickCard takes taps again.
        yield return match;
        isHintAni = false;
    }
}
