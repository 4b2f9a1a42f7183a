namespace Tessel.Game;

// A stage whose own pictures cannot be read is not played: the player is told so and taken home, and it has cost nothing.
public sealed partial class IngameManager
{
    /// <summary>
    /// Reads the stage's pictures anew and decodes them, as only decoding tells whether a picture can be drawn. While the
    /// frames are drawn they decode elsewhere, and the stage waits for them.
    /// </summary>
    static IEnumerator ReadPictures(QVData_stageNormalRow stage, Action<bool> then)
    {
        var pictures = stage.imgset_id_ref?.SetMapDataList() ?? [];
        var drawable = pictures.ConvertAll(picture => picture.CanDraw());
        while (!drawable.TrueForAll(check => check.IsCompleted))
            yield return null;

        bool canRead = pictures.Count > 0;
        for (int i = 0; i < pictures.Count; i++)
            canRead &= drawable[i].Result && pictures[i].CanBeRead();
        then(canRead);
    }

    void RefuseUnreadableStage()
    {
        var stage = SelectStageData;
        QVDebug.LogError($"Stage {stage.index} ({stage.StageMode}) cannot be played: a picture of it cannot be read.");
        isMissionAni = true;
        ClearBoards();
        orignal_image.Node.SetActive(false);
        compare_image.Node.SetActive(false);
        StartRoutine(SayUnreadable());
    }

    static IEnumerator SayUnreadable()
    {
        while (GlobalManager.Instance.isChangeScene)
            yield return WaitCache.WaitSeconds(LoadingPollSeconds);
        Popups.ShowNormal(Strings.StageUnreadable, LeaveUnplayed);
    }

    static void LeaveUnplayed()
    {
        Sounds.PlayMainMusic();
        PopupLoading.SwitchTo(E_Scene.Lobby);
    }
}
