namespace Tessel.Game;

// What is left to find, in the stage and in the picture, and the taps that change it.
public sealed partial class IngameManager
{
    const float FlightDelay = 0.1f, LandingSeconds = 0.4f;

    int remainWrongCount, refreshCount;

    /// <summary>Finds whose spark is still on its way to the count label.</summary>
    int _findsInFlight;

    /// <summary>Left in the stage. Setting it writes the label, and at 0 clears the stage.</summary>
    public int RemainWrongCount
    {
        get => remainWrongCount;
        private set
        {
            SetTextMissionCount = remainWrongCount = value;
            if (value <= 0)
                ClearStage();
            else if (value < SelectStageData.goal_count)
                FetchClearScreenAhead();
        }
    }

    /// <summary>Left in the picture. Setting it to 0 changes the picture.</summary>
    public int RefreshCount
    {
        get => refreshCount;
        private set
        {
            refreshCount = value;
            if (value > 0 || isImageChange)
                return;
            if (CurrentStageDataMode == E_GameMode.Rotation && !IsGameClearPopup)
                RemainWrongCount -= PictureGoal;
            if (!isGameDone)
                ChangeImage();
        }
    }

    int SetTextMissionCount
    {
        set => remainMissionCountText.text = $"{Math.Max(value, 0)}";
    }

    Animator remainMissionCountTextAni => field ??= Node.Get<Animator>("BottomUI/Currect_box");
    QVText remainMissionCountText => field ??= Node.Get<QVText>("BottomUI/Currect_box/Text_currect_number");
    Vector2 CountLabelPosition => remainMissionCountText.Node.WorldPosition;

    /// <summary>A tap on a piece, whatever it is in this play mode.</summary>
    public void OnClickPiece(PieceItem piece)
    {
        if (!IsPlayable)
            return;
        EndHintOn(piece);
        if (CurrentStageDataMode == E_GameMode.Pair)
            OnClickCard(piece);
        else if (CurrentStageDataMode == E_GameMode.Rotation)
            OnClickTile(piece);
        else if (CountsAsTap)
            OnClickPieceItem(piece);
    }

    void OnClickPieceItem(PieceItem tapped)
    {
        var (name, place) = (tapped.Node.Name, tapped.GetRotationImgPos);
        _isPressed = false;
        DecreseMissionCount();
        ResetIdleTime();
        if (CurrentStageDataMode != E_GameMode.Camera)
            orignalPieceItems.Find(piece => piece.Node.Name == name)?.InitData(isPositionReset: false);
        comparePieceItems.Find(piece => piece.Node.Name == name)?.InitData(isPositionReset: false);
        StartRoutine(EffMoveToMissionText(place));
    }

    void OnClickWrongPlace()
    {
        if (!IsPlayable || !CountsAsTap)
            return;
        ResetIdleTime();
        LoseTime();
        var cross = GetCheckItemPool();
        cross.Node.Name = "miss";
        cross.ClickWrongPos(Input.PointerInWorld);
    }

    /// <summary>Counts a find at once; what follows from it waits for <see cref="SettleCounts"/>.</summary>
    void DecreseMissionCount()
    {
        (remainWrongCount, refreshCount) = (remainWrongCount - 1, refreshCount - 1);
        _findsInFlight++;
        isGameDone |= remainWrongCount <= 0;
        isTouchBlock |= refreshCount <= 0;
        if (remainWrongCount <= 0 || refreshCount <= 0)
            StopTimer();
    }

    /// <summary>Only the last of several quick finds may end the picture, or the others would end the next one too.</summary>
    void SettleCounts()
    {
        SetTextMissionCount = remainWrongCount;
        if (--_findsInFlight > 0)
            return;
        RemainWrongCount = remainWrongCount;
        RefreshCount = refreshCount;
    }

    IEnumerator EffMoveToMissionText(Vector2 from)
    {
        var spark = GlobalManager.Instance.Eff_Move.CloneAt(from, Node);
        Tween.Move(spark, CountLabelPosition, GameConfig.EFF_MOVE_TIME).With(Ease.OutExpo).After(FlightDelay);
        yield return WaitCache.WaitSeconds(LandingSeconds);
        yield return RemainMissionCountTextScaleAni();
    }

    IEnumerator RemainMissionCountTextScaleAni()
    {
        GlobalManager.Instance.Eff_Point.CloneAt(CountLabelPosition, Node);
        remainMissionCountTextAni.SetTrigger("textscale");
        yield return WaitCache.WaitSeconds(remainMissionCountTextAni.LengthOf("number_scale") / 2);
        SettleCounts();
    }
}
