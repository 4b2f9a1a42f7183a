namespace Tessel.Playtest;

// Short errands that take more than one tap.
public sealed partial class Session
{
    static Node LobbyBody => LobbyUI.Instance!.Node["AnimationRoot"];

    public void ShowLayer(LobbyUI.E_LayerType layer) => Tap(LobbyBody["BottomUI/bg"].Children[(int)layer]);

    /// <summary>From story to hard, or back.</summary>
    public void SwitchDifficulty() => TapInLobby($"storyMode/RightUI/chapter_mode/{(Global.isHardMode ? "story_mode" : "hard_mode")}");

    /// <param name="card">The challenge's place in <see cref="Challenge.All"/>.</param>
    public void StartChallenge(int card)
    {
        ShowLayer(LobbyUI.E_LayerType.Challenge);
        Tap(LobbyBody["challengeMode/layout"].Children[card]["mode_ready/button"]);
    }

    /// <summary>Waits for a gift box or a star chest, opens it and takes what is in it.</summary>
    public void OpenBox<TBox>() where TBox : BoxPopup
    {
        var box = WaitFor<TBox>().Node;
        Host.RunUntil(() => box["AnimationRoot/get_item/touck_text"].IsActiveInScene);
        Tap(box["background"]);
        Tap(box["AnimationRoot/AdRewardGet/button_get"]);
    }
}
