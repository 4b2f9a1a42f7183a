/*
 * Takes a round from one picture to the next. ChangeImage stops the timer, picks and preloads the
 * successor, then runs either the completion effects or a plain delay; both lead to
 * ImageBaseChange, which trades the front and back boards before RefreshImage lays the new picture
 * and starts the slide. isImageChange holds off a second change until that slide begins, while
 * isTouchBlock stays set until RefreshImageAniEnd.
 */
namespace Tessel.Game;

// From a finished picture, or one whose own time has run out, to the next.
public sealed partial class IngameManager
{
    const float ChangeDelay = 0.5f, MissedAnswerDelay = 1.5f;

    /// <summary>Drawn as soon as a change begins, so that it is decoded by the time that it is shown.</summary>
    MapDataFile? _nextMapfile;

    IEnumerable<Node> CompletionEffects =>
        [GlobalManager.Instance.RotationCompletion.Node, GlobalManager.Instance.PairCompletion];

    void ChangeImage()
    {
        if (isImageChange)
            return;
        isImageChange = isTouchBlock = true;
        StopTimer();
        _tempMapDataList.Remove(_currentMapfile);
        // Once the last picture is removed the list is empty, so the pick comes from the whole
        // selection; SetUpNextPicture then refills the list from that same selection and finds the
        // pick in it.
        _nextMapfile = Rng.Pick(_tempMapDataList.Count > 0 ? _tempMapDataList : _selectMapDataList);
        _nextMapfile.GetOrignalSpriteImage().Texture.Preload();

        if (IsPuzzle)
        {
            StartRoutine(CompletionEffAni(ImageBaseChange));
            return;
        }
        if (CurrentStageDataMode == E_GameMode.Camera)
        {
            Sounds.Play(SoundFileName.se32_camera_01);
            cameraAni.SetTrigger("close");
        }

        // Only a Speed picture lost to the clock gives its answer away: the first piece of each
        // side is marked, and the wait is 1.5 seconds instead of 0.5.
        bool showsAnswer = CurrentStageDataMode == E_GameMode.Speed && speedModeTime <= 0;
        foreach (var piece in orignalPieceItems.Take(1).Concat(comparePieceItems.Take(1)).Where(_ => showsAnswer))
            piece.Marker.SpeedModeHint(piece.GetRotationImgPos);
        DelayProcces(showsAnswer ? MissedAnswerDelay : ChangeDelay, ImageBaseChange);
    }

    IEnumerator CompletionEffAni(Action then)
    {
        const float LastPairSeconds = 0.3f;
        var global = GlobalManager.Instance;
        if (CurrentStageDataMode == E_GameMode.Pair)
        {
            yield return WaitCache.WaitSeconds(LastPairSeconds);
            ShowPictureOnBothBoards();
            global.PairCompletion.SetActive(true);
        }
        global.RotationCompletion.Node.SetActive(true);
        yield return WaitCache.WaitSeconds(global.RotationCompletion.Clips.First().Length);
        foreach (var effect in CompletionEffects)
            effect.SetActive(false);
        WhenUninterrupted(then);
    }

    void ImageBaseChange()
    {
        (orignal_image, change_origin_image) = (change_origin_image, orignal_image);
        (compare_image, change_compare_image) = (change_compare_image, compare_image);
        RefreshImage();
    }

    /// <summary>The timer starts again when the new picture can be played, in <see cref="RefreshImageAniEnd"/>.</summary>
    void RefreshImage()
    {
        InitScratchPool();
        foreach (var layout in RotationLayouts)
            layout.SetActive(false);
        ClearBoards();
        // Moves on before SetUpNextPicture, because PictureGoal reads it while the board is laid.
        // With two entries, 1 becomes (1 + 1) % 2 = 0.
        _currentDiffIndex = (_currentDiffIndex + 1) % SelectStageData.diff_list.Count;
        _tempMapDataList.Remove(_currentMapfile);
        SetUpNextPicture();

        Sounds.Play(SoundFileName.wandreltreasure_move);
        // The boards have already traded places, so the first change finds change_image in front
        // and plays "refresh", the second plays "refresh_change", and so on in turn.
        string slide = compare_image.Node.Name == "change_image" ? "refresh" : "refresh_change";
        bool isCamera = CurrentStageDataMode == E_GameMode.Camera;
        change_compare_ani.SetTrigger(slide);
        change_origin_ani.SetTrigger(isCamera ? $"{slide}_idle" : slide);
        if (isCamera)
            cameraAni.SetTrigger("open");
        isImageChange = false;
    }
}
