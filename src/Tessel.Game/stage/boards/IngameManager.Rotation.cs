namespace Tessel.Game;

// The compare side is cut into square tiles, some of them turned; a tap turns one a quarter.
public sealed partial class IngameManager
{
    /// <summary>The layout in use.</summary>
    Node rotationTrans = null!;

    public E_RotationMode CurrentRotationMode => SelectStageData.rotationMode![_currentDiffIndex];

    IEnumerable<Node> RotationLayouts => Enum.GetValues<E_RotationMode>().Select(LayoutOf);

    Node LayoutOf(E_RotationMode tiles) => Node[$"compare/rotation_{(int)tiles}"];

    void SetRotationItem()
    {
        refreshCount = PictureGoal;
        ShowPictureOnBothBoards();
        rotationTrans = LayoutOf(CurrentRotationMode);
        for (int slot = 1; slot <= (int)CurrentRotationMode; slot++)
        {
            comparePieceItems.Add(GetPieceItemPool());
            comparePieceItems[^1].SetRotationData($"RotationItem_{slot}", _currentMapfile, rotationTrans[$"PieceItem_{slot}"]);
        }
        foreach (int tile in QVUtility.GetRandomIntList(comparePieceItems.Count, PictureGoal))
            comparePieceItems[tile].SetRotationItem();
    }

    void ShowTiles() => rotationTrans.SetActive(true);

    /// <summary>A tile that has been set upright can be turned away again.</summary>
    void OnClickTile(PieceItem tile)
    {
        if (isHintAni || tile.isRotationAniPlay)
            return;
        if (tile.isRotationObj)
            tile.RotationProccess(CheckRotationPieceCount);
        else
            OnClickWrongPlace();
    }

    void CheckRotationPieceCount()
    {
        int turned = comparePieceItems.Count(tile => tile.CheckRotationObj);
        if (turned > 0)
            SetTextMissionCount = remainWrongCount - (PictureGoal - turned);

        // A turn that ends after the time is up waits for a continue; it must not clear the stage behind the banner.
        if (!isGameDone)
            RefreshCount = turned;
        else if ((refreshCount = turned) == 0)
            SetTextMissionCount = remainWrongCount -= PictureGoal;
    }

    /// <summary>So many quarter turns, spent on the first tile that needs them, and then on the next.</summary>
    IEnumerator HintRotation(int turns)
    {
        while (true)
        {
            while (comparePieceItems.Exists(tile => tile.isRotationAniPlay))
                yield return null;
            if (turns-- == 0 || isGameDone || comparePieceItems.Find(tile => tile.CheckRotationObj) is not { } next)
                break;
            next.RotationProccess(CheckRotationPieceCount);
        }
        isHintAni = false;
    }
}
