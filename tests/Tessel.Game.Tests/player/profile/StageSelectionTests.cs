/*
 * Checks which stage row the current selection leads to. Selection holds the mode and the stage
 * index, and GetSelectStageData picks the table row from them, while Tables gives the rows to
 * compare with.
 */
namespace Tessel.Game.Tests;

public class StageSelectionTests : ProfileTest
{
    static MyInfo.StageProperties Selection => MyInfo.Selection;
    static QVDataManager Tables => QVDataManager.Instance;

    [Fact]
    public void Only_the_normal_mode_reads_the_hard_table()
    {
        // Stays on for the whole test, so the Focus part shows that this flag alone does not lead
        // to the hard table.
        Session.Global.isHardMode = true;
        Selection.CurrentGameMode = E_GameMode.Normal;
        var (played, hard) = (Selection.GetSelectStageData, Tables.GetstageHardRow(1)!);

        Assert.Equal(1, Selection.selectStageIndex);
        Assert.Equal((hard.total_time, hard.imgset_id_ref), (played.total_time, played.imgset_id_ref));
        Assert.Equal(hard.diff_list, played.diff_list);

        Selection.CurrentGameMode = E_GameMode.Focus;
        Assert.Same(Tables.GetstageNormalRow(1), Selection.GetSelectStageData);
    }

    [Theory]
    [InlineData(E_GameMode.Speed)]
    [InlineData(E_GameMode.Camera)]
    [InlineData(E_GameMode.Rotation)]
    [InlineData(E_GameMode.Pair)]
    public void A_challenge_stops_at_its_last_stage_and_draws_on_the_first_story_stages(E_GameMode mode)
    {
        (Selection.CurrentGameMode, Selection.selectStageIndex) = (mode, 5000);
        // Reading the row also pulls selectStageIndex back from 5000 to the last stage, so it must
        // come before the comparison.
        var row = Selection.GetSelectStageData;

        Assert.Equal((mode, Selection.selectStageIndex), (row.StageMode, row.id));
        // imgset_id is the number of story stages drawn on: 3 would mean image_1 of stages 1, 2
        // and 3, in any order.
        Assert.Equal(
            Enumerable.Range(1, row.imgset_id).Select(stage => Tables.GetstageNormalRow(stage)!.imgset_id_ref!.image_1).Order(),
            row.imgset_id_ref!.image_list.Order());
    }

    [Fact]
    public void A_chapter_starts_until_its_intro_has_been_shown()
    {
        int first = Selection.selectStageIndex = Tables.GetAllchapterRow()[1].start_level;
        // If the chapter began at 21, this would be 1,210: the digits are there but the entry is
        // not.
        Account.introStory = $"1,{first}0";
        Assert.True(Selection.IsChapterStart);

        Account.introStory += $",{first}";
        Assert.False(Selection.IsChapterStart);
    }
}
