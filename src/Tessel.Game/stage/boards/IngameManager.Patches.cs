namespace Tessel.Game;

// The boards of Normal, Focus, Scratch and Speed: a patch on the compare side for each difference, and its invisible twin.
public sealed partial class IngameManager
{
    /// <summary>The pieces drawn for this picture, and where they lie.</summary>
    readonly List<Sprite> _pieceSpriteList = [];

    SpriteMask _focusMask => field ??= Node.Get<SpriteMask>("FocusMode");
    Image focus_orignal_image => _focusMask.Node.Get<Image>("orignal_image");

    void SetPieceSpriteList()
    {
        ShowPictureOnBothBoards();
        if (CurrentStageDataMode == E_GameMode.Focus)
            ShowSpotlight();
        else if (CurrentStageDataMode == E_GameMode.Scratch)
            scratchModeTrans.SetActive(true);
        else if (CurrentStageDataMode == E_GameMode.Speed)
            SetUpPictureClock();

        _pieceSpriteList.Clear();
        CheckRectOverlaps(E_Level.VERY_HARD, SelectStageData.diff_veryHardList[_currentDiffIndex]);
        CheckRectOverlaps(E_Level.HARD, SelectStageData.diff_hardList[_currentDiffIndex]);
        CheckRectOverlaps(E_Level.EASY, SelectStageData.diff_easyList[_currentDiffIndex]);
        if ((refreshCount = _pieceSpriteList.Count) != PictureGoal)
            QVDebug.LogError($"Stage {SelectStageData.id} asks for {PictureGoal} differences, but {refreshCount} could be laid.");

        foreach (var sprite in _pieceSpriteList)
        {
            SetNomarlPieceItem(orignalPieceItems, orignal_image, sprite, isShow: false);
            SetNomarlPieceItem(comparePieceItems, compare_image, sprite, isShow: true);
        }
    }

    /// <summary>Adds so many pieces of a level, drawing again for any that overlap what is there, while any are left.</summary>
    void CheckRectOverlaps(E_Level level, int count)
    {
        bool isFirstLevel = _pieceSpriteList.Count == 0;
        List<int> passList = [];
        int wanted = _pieceSpriteList.Count + count;
        while (_currentMapfile.GetSpriteImageByLevel(level, wanted - _pieceSpriteList.Count, passList) is [_, ..] drawn)
        {
            foreach (var piece in drawn)
            {
                passList.Add(MapDataFile.PieceNumberOf(piece));
                var rect = _currentMapfile.GetSpriteRectData(piece);
                if (isFirstLevel || !OverlapsDrawn(rect))
                    _pieceSpriteList.Add(piece);
            }
        }
    }

    // A plain loop: a query over rectangles would first be compiled in the middle of a stage's opening frame.
    bool OverlapsDrawn(Rect rect)
    {
        foreach (var piece in _pieceSpriteList)
        {
            if (_currentMapfile.GetSpriteRectData(piece).Overlaps(rect))
                return true;
        }
        return false;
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
        _focusMask.Node.SetActive(true);
        SetDefaultImage(focus_orignal_image);
        orignal_image.Color = new Color(Dusk, Dusk, Dusk * 1.6f);
    }
}
