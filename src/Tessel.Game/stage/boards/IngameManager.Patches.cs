namespace Tessel.Game;

// The boards of Normal, Focus, Scratch and Speed: a patch on the compare side for each difference, and its invisible twin.
public sealed partial class IngameManager
{
    Node FocusLayer => field ??= Node["FocusMode"];

    void SetPieceSpriteList()
    {
        ShowPictureOnBothBoards();
        if (CurrentStageDataMode == E_GameMode.Focus)
            ShowSpotlight();
        else if (CurrentStageDataMode == E_GameMode.Scratch)
            scratchModeTrans.SetActive(true);
        else if (CurrentStageDataMode == E_GameMode.Speed)
            SetUpPictureClock();

        List<Sprite> pieces = [];
        CheckRectOverlaps(pieces, E_Level.VERY_HARD, SelectStageData.diff_veryHardList[_currentDiffIndex]);
        CheckRectOverlaps(pieces, E_Level.HARD, SelectStageData.diff_hardList[_currentDiffIndex]);
        CheckRectOverlaps(pieces, E_Level.EASY, SelectStageData.diff_easyList[_currentDiffIndex]);
        if ((refreshCount = pieces.Count) != PictureGoal)
            QVDebug.LogError($"Stage {SelectStageData.id} asks for {PictureGoal} differences, but {pieces.Count} could be laid.");

        foreach (var sprite in pieces)
        {
            SetNomarlPieceItem(orignalPieceItems, orignal_image, sprite, isShow: false);
            SetNomarlPieceItem(comparePieceItems, compare_image, sprite, isShow: true);
        }
    }

    /// <summary>Adds so many pieces of a level, drawing again for any that overlap what is there, while any are left.</summary>
    void CheckRectOverlaps(List<Sprite> pieces, E_Level level, int count)
    {
        bool isFirstLevel = pieces.Count == 0;
        List<int> passList = [];
        int wanted = pieces.Count + count;
        while (_currentMapfile.GetSpriteImageByLevel(level, wanted - pieces.Count, passList) is [_, ..] drawn)
        {
            foreach (var piece in drawn)
            {
                passList.Add(MapDataFile.PieceNumberOf(piece));
                var rect = _currentMapfile.GetSpriteRectData(piece);
                if (isFirstLevel || !pieces.Exists(other => _currentMapfile.GetSpriteRectData(other).Overlaps(rect)))
                    pieces.Add(piece);
            }
        }
    }

    void SetNomarlPieceItem(List<PieceItem> side, Image board, Sprite sprite, bool isShow)
    {
        var piece = GetPieceItemPool();
        piece.SetPieceData(board.Node, sprite, _currentMapfile.GetSpriteRectData(sprite), isShow);
        if (CurrentStageDataMode == E_GameMode.Scratch && !isShow)
            piece.Node.Tag = ScratchTag;
        side.Add(piece);
    }

    /// <summary>The original is seen only under the moving light, though it can be tapped anywhere.</summary>
    void ShowSpotlight()
    {
        const float Dusk = 0.1f;
        FocusLayer.SetActive(true);
        SetDefaultImage(FocusLayer.Get<Image>("orignal_image"));
        orignal_image.Color = new Color(Dusk, Dusk, Dusk * 1.6f);
    }
}
