/*
 * Checks the game's data tables at three depths. Sessions on the baked content show that rows load
 * and that their ids are linked to other rows. Sessions on a ContentCopy with one faulty table
 * show that the start-up stops and names the fault. Rows built by hand test the values derived by
 * InitData and the weighted draw of GetReward without reading any table.
 */
namespace Tessel.Game.Tests;

public class TableTests
{
    static QVDataManager Tables => QVDataManager.Instance;

    [Fact]
    public void The_baked_tables_load_and_link()
    {
        using var game = Session.OnTitle();

        Assert.All(Tables.GetAllchapterRow(), chapter =>
        {
            Assert.NotEmpty(chapter.Title);
            // The _ref members are the rows that the ids point to, so this follows two links: from
            // chapter to box, and from the box's gift to its name.
            Assert.All([chapter.story_gift_box_ref, chapter.hard_gift_box_ref], box => Assert.NotNull(box!.gift_1_ref!.name_ref));
        });
        Assert.All<StageRow>([.. Tables.GetAllstageNormalRow(), .. Tables.GetAllstageHardRow()], stage =>
        {
            Assert.Equal(E_Goods_Type.Coin, stage.clear_gift_id_ref!.Type);
            // A stage needs one picture for each of its difference counts; the two lists must be
            // equally long.
            Assert.Equal(stage.diff_list.Count, stage.imgset_id_ref!.image_list.Count);
        });
        Assert.Equal(Tables.GetAllchapterRow()[^1].end_level, GameConfig.last_stage);
    }

    /// <summary>
    /// EMPTY is the id that means no row and gives null quietly. 0 is not such an id: it is logged
    /// like 404.
    /// </summary>
    [Theory]
    [InlineData(QVDataManager.EMPTY, 0)]
    [InlineData(0, 1)]
    [InlineData(404, 1)]
    public void An_id_without_a_row_is_logged_unless_it_means_none(int id, int errors)
    {
        using var game = Session.OnTitle(Profiles.New.AllowingErrors());

        Assert.Null(Tables.GetchapterRow(id));

        Assert.Equal(errors, game.Host.Errors.Count(error => error.StartsWith($"QVData_chapter is null [ id = {id}, \n")));
    }

    [Theory]
    [InlineData("chapter", "{\"id\":2,", "{\"id\":1,", "[chapterRow] class have same id = 1")]
    [InlineData("shop", "[", "", "shop.json  Parse error [https://example.org/json]")]
    [InlineData("stagePair", "\"diff_count_15\":\"-999\"", "\"diff_count_15\":\"4\"", "\"4\" is not a difference count")]
    [InlineData("common", "hint_timer", "hint_time", "no key \"hint_timer\"")]
    public void A_fault_in_the_data_is_named_and_ends_the_start_up(string table, string sound, string faulty, string error)
    {
        using var content = new ContentCopy();
        // Replace changes each place where the sound text occurs. For chapter, the row with id 2
        // becomes a second row with id 1; for shop, removing the opening brackets leaves text that
        // cannot be parsed.
        content.EditData("jsontable", table, json => json.Replace(sound, faulty));
        using var game = new Session(content.Options);

        game.Host.RunUntil(() => game.Host.HasQuit);

        // Single also demands that the first fault stops the start-up, with no further errors
        // logged in its wake.
        Assert.Contains(error, Assert.Single(game.Host.Errors));
        Assert.StartsWith(TesselGame.CannotGoOn, game.Host.Runtime.Failure);
        Assert.DoesNotContain('\n', game.Host.Runtime.Failure!);
        Assert.False(Session.Global.isLoadComplete);
    }

    [Theory]
    [InlineData(E_GameMode.Rotation, new[] { 4, 9, 12 }, null)]
    [InlineData(E_GameMode.Pair, null, new[] { 4, 8, 12 })]
    [InlineData(E_GameMode.Normal, null, null)]
    public void A_stage_derives_its_pictures_from_the_slots_in_use(E_GameMode mode, int[]? tiles, int[]? cards)
    {
        var row = new QVData_stageNormalRow
        {
            mission_id = (int)mode,
            diff_count_1 = "3_1205",
            diff_count_3 = "6_040",
            diff_count_15 = "4_7",
        };

        // Reads the slots as goal_digits, with the digits taken from the right: very hard, hard,
        // easy. "3_1205" gives goal 3 and (2, 0, 5), the leading 1 being ignored; "4_7" gives goal
        // 4 and (0, 0, 7). Slots left unset add nothing, so slots 1, 3 and 15 fill three
        // neighbouring entries.
        row.InitData();

        Assert.Equal([3, 6, 4], row.diff_goal_count);
        Assert.Equal([(2, 0, 5), (0, 4, 0), (0, 0, 7)], row.diff_easyList.Zip(row.diff_hardList, row.diff_veryHardList));
        Assert.Equal(tiles, row.rotationMode?.Select(count => (int)count));
        Assert.Equal(cards, row.samePieceMode?.Select(count => (int)count));
    }

    /// <summary>
    /// The shares fit a whole draw below the sum of the rates, where a draw equal to a running sum
    /// still goes to the earlier row. With rates 2, 0, 2 the draws 0, 1 and 2 pick the first row
    /// and 3 picks the last: 0.75 and 0.25. With a sum of zero the first row takes all.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 0, 2 }, new[] { 0.75, 0, 0.25 })]
    [InlineData(new[] { 0, 0 }, new[] { 1.0, 0 })]
    public void A_draw_on_the_border_of_two_rewards_goes_to_the_earlier(int[] rates, double[] shares)
    {
        const int Draws = 4000;
        using var host = new HeadlessHost();
        QVData_adsRow[] rows = [.. rates.Select(rate => new QVData_adsRow { rate = rate })];

        List<QVData_adsRow?> drawn = [.. Enumerable.Range(0, Draws).Select(_ => new QVData_ads().GetReward(rows))];

        // With 4000 draws a share of 0.75 has a standard deviation of about 0.007, so the
        // tolerance of 0.03 leaves chance failures very rare.
        Assert.All(rows, (row, i) => Assert.Equal(shares[i], drawn.Count(each => each == row) / (double)Draws, tolerance: 0.03));
    }
}
