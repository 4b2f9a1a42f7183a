/*
 * Fills the mission card from the selected stage as it awakes, so IngameManager must have its
 * stage by then. StageMode chooses the title and the task, while mission_id chooses the picture.
 * The card closes when a clip event reaches Hide through AnimationEventScript.
 */
namespace Tessel.Game;

/// <summary>The card that says what a stage is about.</summary>
public sealed class PopupGameMission : StageOverlay
{
    /// <summary>A picture for each play mode, named by the mode's number.</summary>
    public Node[] modeList = [];

    QVText modeName => Node.Get<QVText>("AnimationRoot/layout/title");
    QVText info_dec => Node.Get<QVText>("AnimationRoot/info/info_text");
    QVText mission_count => Node.Get<QVText>("AnimationRoot/info/mission_count");

    public override void Show()
    {
        Sounds.Play(SoundFileName.missionpopup_in);
        base.Show();
    }

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        var stage = IngameManager.Instance.SelectStageData;
        // A mode without an arm of its own gets the normal texts.
        var (title, task) = stage.StageMode switch
        {
            E_GameMode.Focus => (Strings.FocusMode, Strings.FocusMission),
            E_GameMode.Scratch => (Strings.ScratchMode, Strings.ScratchMission),
            E_GameMode.Speed => (Strings.SpeedMode, Strings.SpeedMission),
            E_GameMode.Camera => (Strings.CameraMode, Strings.CameraMission),
            E_GameMode.Rotation => (Strings.RotationMode, Strings.RotationMission),
            E_GameMode.Pair => (Strings.PairMode, Strings.PairMission),
            E_GameMode.Sameness => (Strings.SamenessMode, Strings.SamenessMission),
            _ => (Strings.NormalMode, Strings.NormalMission),
        };
        modeName.text = Localized.Text(title);
        info_dec.text = Localized.Format(task, stage.goal_count);
        mission_count.text = $"{stage.goal_count}";
        // With a mission_id of 3, only the picture named "3" is switched on and the others are
        // switched off; an id that matches no name leaves them all off.
        foreach (var picture in modeList)
            picture.SetActive(picture.Name == $"{stage.mission_id}");
    }
}
