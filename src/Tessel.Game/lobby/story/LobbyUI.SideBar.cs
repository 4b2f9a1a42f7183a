/*
 * Shows how many of the chapter's photos are taken and whether the star box can be opened, and
 * leads to the minimap. InitSideBar binds the buttons, and LoadScrollView calls DrawSideBar
 * whenever the chapter panel is redrawn.
 */
namespace Tessel.Game;

// The left side of the story layer: the way to the minimap, the chapter's photos and the star box.
public sealed partial class LobbyUI
{
    Node SideBar => Story["LeftUI"];
    Button btn_minimap => SideBar.Get<Button>("minimap");
    QVText text_story_count => SideBar.Get<QVText>("reward/story_photo/box/text");
    Button btn_hard_box => SideBar.Get<Button>("reward/hard_star_box");
    Node hardBoxOpenObj => btn_hard_box.Node["open"];
    QVText text_hard_count => btn_hard_box.Node.Get<QVText>("box/text");

    void InitSideBar()
    {
        btn_minimap.OnClick(OnClickBtnMinimap);
        btn_hard_box.Clicked = OnClickBtnHardStarBox;
    }

    void DrawSideBar(QVData_chapterRow chapter)
    {
        var account = MyInfo.Account;
        // With start_level 11, 10 stages and open stage 14, this gives 3 of 9. Chapters further
        // back clamp to 9 and later ones to 0. StageCount must be at least 1, as Clamp throws when
        // its upper bound is negative.
        int photos = chapter.StageCount - 1, taken = Math.Clamp(account.OpenStoryIndex - chapter.start_level, 0, photos);
        text_story_count.text = $"{taken}/{photos}";

        btn_hard_box.Node.SetActive(!account.isOverStarReward);
        hardBoxOpenObj.SetActive(account.IsStarRewardAble);
        if (!account.isOverStarReward)
            text_hard_count.text = PopupStarBox.ProgressText;
    }

    void OnClickBtnMinimap()
    {
        Analytics.Menu("미니맵");
        Popups.Show<PopupMinimap>(minimap =>
        {
            // Hidden inside the callback, so the bar goes only when there is a minimap whose
            // closing brings it back.
            SideBar.SetActive(false);
            minimap.delegateOnHideComplete = () => SideBar.SetActive(true);
        });
    }

    static void OnClickBtnHardStarBox()
    {
        if (MyInfo.Account.IsStarRewardAble)
            Popups.Show<PopupStarBox>();
    }
}
