namespace Tessel.Game;

// Each side has two boards: the front one shows the picture, and they trade places when it changes.
public sealed partial class IngameManager
{
    Image orignal_image = null!, change_origin_image = null!, compare_image = null!, change_compare_image = null!;
    Animator change_origin_ani = null!, change_compare_ani = null!;

    List<MapDataFile> _selectMapDataList = [];

    /// <summary>The pictures that this round has not finished yet.</summary>
    List<MapDataFile> _tempMapDataList = [];

    MapDataFile _currentMapfile = null!;

    /// <summary>Counts the pictures shown in this round, whichever they are; it picks the row's entry for the picture.</summary>
    int _currentDiffIndex;

    bool isImageChange;

    int PictureGoal => SelectStageData.diff_goal_count[_currentDiffIndex];

    /// <summary>Rotation and Pair are solved, not searched.</summary>
    bool IsPuzzle => CurrentStageDataMode is E_GameMode.Rotation or E_GameMode.Pair;

    /// <summary>Called by the event at the end of the picture-change clip.</summary>
    public void RefreshImageAniEnd()
    {
        orignal_image.Node.SetAsFirstSibling();
        compare_image.Node.SetAsFirstSibling();
        change_origin_image.Node.SetActive(false);
        change_compare_image.Node.SetActive(false);
        CaseByImageChange(() =>
        {
            isTouchBlock = false;
            StartTimer();
        });
    }

    void InitBoards()
    {
        Image Board(string side, string name)
        {
            var board = Node[$"{side}/Mask/ScaleControl/{name}"];
            board.Get<Button>().Clicked = OnClickWrongPlace;
            return board.Get<Image>();
        }
        (orignal_image, change_origin_image) = (Board("orignal", "orignal_image"), Board("orignal", "change_image"));
        (compare_image, change_compare_image) = (Board("compare", "orignal_image"), Board("compare", "change_image"));
        (change_origin_ani, change_compare_ani) = (Node.Get<Animator>("orignal/Mask"), Node.Get<Animator>("compare/Mask"));
        InitCandidates();
    }

    void ShowFirstPicture()
    {
        ClearBoards();
        InitScratchPool();
        Node[] layers =
        [
            _focusMask.Node, scratchModeTrans, GlobalManager.Instance.scratchTextObj, clockAni.Node, samePictureMode,
            cameraAni.Node, .. RotationLayouts, .. CompletionEffects, change_origin_image.Node, change_compare_image.Node,
        ];
        foreach (var layer in layers)
            layer.SetActive(false);
        change_origin_ani.Play("idle");
        change_compare_ani.Play("idle");

        _selectMapDataList = SelectStageData.imgset_id_ref!.mapDataList;
        _tempMapDataList = [];
        SetUpNextPicture();
    }

    void SetUpNextPicture()
    {
        if (_tempMapDataList.Count == 0)
            (_tempMapDataList, _currentDiffIndex) = ([.. _selectMapDataList], 0);
        _currentMapfile = _tempMapDataList.Find(picture => picture == _nextMapfile) ?? Rng.Pick(_tempMapDataList);
        SetImageData();
    }

    /// <summary>Lays the whole board in one go, so that neither a slide nor the curtain can show it half laid.</summary>
    void SetImageData()
    {
        Action lay = CurrentStageDataMode switch
        {
            E_GameMode.Camera => SetCameraPieceItem,
            E_GameMode.Rotation => SetRotationItem,
            E_GameMode.Pair => SetSamePieceItem,
            E_GameMode.Sameness => SetCandidates,
            _ => SetPieceSpriteList,
        };
        lay();
    }

    /// <param name="background">Shown instead of the picture; such a board takes no wrong taps.</param>
    void SetDefaultImage(Image board, Sprite? background = null)
    {
        board.Node.SetActive(true);
        (board.Enabled, board.Color, board.Sprite) = (true, Color.White, background ?? _currentMapfile.GetOrignalSpriteImage());
        board.Node.TryGet<Button>()?.Enabled = background is null;
    }

    void ShowPictureOnBothBoards(Sprite? background = null)
    {
        SetDefaultImage(orignal_image, background);
        SetDefaultImage(compare_image, background);
    }

    /// <summary>The boards that are not plain pictures are revealed by a curtain.</summary>
    void CaseByImageChange(Action onReady)
    {
        if (!IsPuzzle && CurrentStageDataMode != E_GameMode.Sameness)
        {
            onReady();
            return;
        }
        Action reveal = CurrentStageDataMode switch
        {
            E_GameMode.Pair => ShowCards,
            E_GameMode.Rotation => ShowTiles,
            _ => ShowCandidates,
        };
        Popups.Show<PopupSlateReady>(
            curtain =>
            {
                if (CurrentStageDataMode == E_GameMode.Pair)
                    curtain.PairAnimation(reveal);
                else
                    curtain.RotationAnimation(reveal);
                curtain.delegateOnHideComplete = onReady.Invoke;
            },
            onFail: reveal + onReady);
    }
}
