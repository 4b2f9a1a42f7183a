namespace Tessel.Playtest;

// Short errands that take more than one tap.
public sealed partial class Session
{
    public static Node LobbyBody => LobbyUI.Instance!.Node["AnimationRoot"];

    /// <summary>Covers the lobby until the player has tapped it and heard a new chapter's story.</summary>
    public static Node ChapterAnnouncement => LobbyBody["storyMode/chapter_intro/chapter_image"];

    public void StartStoryStage() => TapInLobby("storyMode/btn/btn_story_stage");

    public void ShowLayer(LobbyUI.E_LayerType layer) => Tap(LobbyBody["BottomUI/bg"].Children[(int)layer]);

    /// <summary>From story to hard, or back.</summary>
    public void SwitchDifficulty() =>
        TapInLobby($"storyMode/RightUI/chapter_mode/{(Global.isHardMode ? "story_mode" : "hard_mode")}");

    /// <param name="card">The challenge's place in <see cref="Challenge.All"/>.</param>
    public void StartChallenge(int card)
    {
        ShowLayer(LobbyUI.E_LayerType.Challenge);
        Tap(LobbyBody["challengeMode/layout"].Children[card]["mode_ready/button"]);
    }

    public void TapInSettings(string button) => Tap<PopupSetting>($"AnimationRoot/UIAnimation/Inspector/popup/setting/{button}");

    /// <summary>Turns the wheel over the list of such cells until the one for an item stands clear of the list's ends.</summary>
    public Node Reveal<TCell>(int index) where TCell : RecyclingCell
    {
        Host.RunUntil(() => Scene.FindAll<TCell>().Any() && !IsBlocked);
        var list = Scene.FindAll<TCell>().First().Node.TryGetInParents<RecyclingScrollView>()!;
        Node? Cell() => Scene.FindAll<TCell>().FirstOrDefault(cell => cell.Index == index)?.Node;
        for (int turns = 0; Cell() is not { } cell || !list.Node.WorldRect.Inflate(1).Contains(cell.WorldRect); turns++)
        {
            if (turns == list.ItemCount * 4)
                throw new TimeoutException($"The wheel does not bring item {index} of {list.Node} into view.");
            Host.TurnWheel(list.Node.WorldCentre, (index <= list.CurrentIndex) != list.Reversed ? 0.5f : -0.5f);
            Host.Run(0.5f);
        }
        return Cell()!;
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
