namespace Tessel.Game;

/// <summary>Passes the events of the clips on its node on to the stage, or to the popup above it.</summary>
public sealed class AnimationEventScript : Component
{
    public void ChangeImage() => IngameManager.Instance.RefreshImageAniEnd();

    public void PopupGameClearGetStageImage() => Node.Parent!.Get<PopupGameClear>().GetStageIconAni();

    public void PopupGetRewardSound() => Sounds.Play(SoundFileName.con_used_remove);

    public void PopupGameMissionHide() => Node.Parent!.Get<PopupGameMission>().Hide();
}
