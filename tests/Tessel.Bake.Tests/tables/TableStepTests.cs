/*
 * Tests how TableStep turns the CSV tables and texts into the JSON tables of the game, and how it
 * refuses mistakes. Each test edits its own TableCopy, usually by replacing a row, and then bakes
 * the whole copy. The edits have to come before Bake, which reads the files as they are at that
 * moment. Everything left unedited is the real data of the game, so some expected numbers rest on
 * it.
 */
using System.Text.Json.Nodes;

namespace Tessel.Bake.Tests;

public sealed class TableStepTests : IDisposable
{
    const string Story = "tables/stages-story";

    readonly TableCopy _copy = new();

    public void Dispose() => _copy.Dispose();

    /// <summary>
    /// Gathers the columns name_1 to name_15 into one text and drops those that hold -999, the mark
    /// of an unused slot.
    /// </summary>
    static string Slots(JsonNode row, string name) =>
        string.Join(' ', Enumerable.Range(1, 15).Select(slot => row[$"{name}_{slot}"]!.ToString()).Where(text => text != "-999"));

    /// <summary>
    /// The cells follow the key, and the last one lists the pictures. For Normal, "2e3h1v" becomes
    /// 6_231: the total of the board, then its three counts. For Rotation, "3/9" becomes 3_010,
    /// where the second number only decides which count is set.
    /// </summary>
    [Theory]
    [InlineData("Normal,8,90,,2,50,2e3h1v 2h,3 1", 11, "6_231 2_020")]
    [InlineData("Rotation,15,90,,2,50,2/4 3/9 10/12,3 1 2", 21, "2_100 3_010 10_001")]
    [InlineData("Pair,24,90,,2,50,4 8m 12,3 1 2", 22, "4_100 1_010 12_001")]
    [InlineData("Camera,2,90,11,2,50,,3 1", 15, "1_100 1_100")]
    public void A_stage_is_baked_into_both_sets_in_the_form_that_the_game_reads(string cells, int mode, string boards)
    {
        _copy.Replace(Story, "3", cells);
        var tables = _copy.Bake();

        // The story stage 3 must appear twice in stageNormal, under its own id and under 10003,
        // with the same content.
        Assert.All([tables["stageNormal"][3], tables["stageNormal"][10003]], stage =>
        {
            Assert.Equal((mode, 3, 10), ((int)stage["mission_id"]!, (int)stage["imgset_id"]!, (int)stage["gallery_piece_max"]!));
            Assert.Equal(boards, Slots(stage, "diff_count"));
        });
        // The picture cell goes into the image set in its written order, so "3 1" stays "3 1".
        Assert.Equal(cells.Split(',')[^1], Slots(tables["imgset"][3], "image"));
    }

    [Fact]
    public void The_rows_that_follow_from_others_are_derived()
    {
        _copy.Replace("tables/stages-hard", "2", "Normal,2,90,,2,50,1h 1v,7 4");
        _copy.Replace("tables/stages-pair", "2", "Pair,12,90,,2,50,4 4 4");
        _copy.Replace("tables/shop", "202", "Coin,800,,,");
        _copy.Replace("tables/gift-boxes", "1", ",,2");
        _copy.Replace("tables/common", "max_coin", "777,");
        var tables = _copy.Bake();
        var settings = tables["common"].Values.ToDictionary(row => (string)row["key"]!, row => (int)row["value"]!);

        Assert.Equal(16, tables.Count);
        // The image set is looked up through the id in the baked stage, so the test does not
        // depend on how the sets are numbered.
        Assert.Equal("7 4", Slots(tables["imgset"][(int)tables["stageHard"][10002]["imgset_id"]!], "image"));
        Assert.Equal(3, (int)tables["stagePair"][2]["imgset_id"]!);
        // Row 10202 is not written in this test; it follows from row 202, with 800 coins becoming
        // 1200, half as many again.
        Assert.Equal(1200, (int)tables["shop"][10202]["sell_coin_count"]!);
        Assert.Equal((93000, -999), ((int)tables["giftBox"][1]["gift_1"]!, (int)tables["giftBox"][1]["gift_2"]!));
        // max_coin_B follows the edited max_coin. last_stage, and the start_level below, come from
        // tables that keep their number of rows here, so adding stages or chapters to the game can
        // change them.
        Assert.Equal((777, 80), (settings["max_coin_B"], settings["last_stage"]));
        Assert.Equal(11, (int)tables["chapter"][2]["start_level"]!);
    }

    /// <summary>
    /// Each row holds one mistake. "Normal,7" with "3e 3e" fails because 3 + 3 is 6; "Hearts,
    /// again" has a comma that makes an extra cell; and "1 3" fails for story stage 3, whose first
    /// picture has to be 3.
    /// </summary>
    [Theory]
    [InlineData("text/shop", "13009", "Hearts,Hearts,,ハート", "Korean text is missing")]
    [InlineData("text/shop", "13009", "Hearts,{0} hearts,하트 {0},ハート{1}", "Japanese text has the placeholders [{1}]")]
    [InlineData("text/shop", "13009", "Hearts,Hearts {,하트,ハート", "has a brace")]
    [InlineData("text/shop", "13009", "Hearts,Hearts,똠,ハート", "U+B620")]
    [InlineData("text/shop", "13009", "Hearts,Hearts, again,하트,ハート", "5 cells")]
    [InlineData("text/shop", "13015", "Hearts,Hints,힌트,ヒント", "already used at assets/text/shop.csv")]
    [InlineData(Story, "3", "Normal,7,90,,2,50,3e 3e,3 1", "add up to 6")]
    [InlineData(Story, "3", "Normal,3,90,,2,50,3v,3", "'3v' is not a board")]
    [InlineData(Story, "3", "Rotation,5,90,,2,50,5/4,3", "'5/4' is not a board")]
    [InlineData(Story, "3", "Puzzle,3,90,,2,50,3e,3", "'Puzzle' is not one of")]
    [InlineData(Story, "3", "NONE,3,90,,2,50,3e,3", "'NONE' is not one of")]
    [InlineData(Story, "3", "Normal,6,90,,2,50,3e 3e,3", "Each board needs one picture")]
    [InlineData(Story, "3", "Normal,6,90,,2,50,3e 3e,3 10", "no picture 10")]
    [InlineData(Story, "3", "Normal,6,90,,2,50,3e 3e,1 3", "must be its own")]
    [InlineData(Story, "3", "Speed,1,90,12,2,50,1e,3", "picture_time of 1 to 11")]
    [InlineData("tables/stages-pair", "3", "Normal,3,90,,2,50,3e", "has the mode Pair")]
    [InlineData("tables/chapters", "1", "10,61000,0,99,101,_bgm_sad,_bgm_sad,Kestra:61101,Kestra:61201", "no gift box 99")]
    [InlineData("tables/chapters", "1", "10,61000,0,1,101,_bgm_sad,_bgm_sad,Kestra:1,Kestra:61201", "no text 1")]
    [InlineData("tables/chapters", "1", "10,61000,0,1,101,_bgm_sad,_bgm_sad,Bob:61101,Kestra:61201", "SpeakerBob")]
    [InlineData("tables/chapters", "1", "10,61000,0,1,101,_bgm_sad,polka,Kestra:61101,Kestra:61201", "no music named polka")]
    [InlineData("tables/chapters", "1", "10,61000,0,1,101,_bgm_sad,_bgm_sad,,Kestra:61201", "each need a line")]
    [InlineData("tables/common", "ads_clear_price_coin", "1,", "must promise")]
    [InlineData("tables/gift-boxes", "1", ",,", "nothing in this box")]
    [InlineData("tables/goods", "Coin", "Money", "No text is named Money")]
    public void A_mistake_is_refused_with_its_file_and_line(string file, string key, string cells, string reason)
    {
        // Replace gives the line counted from 1, the same way as the errors do.
        int line = _copy.Replace(file, key, cells);

        // One mistake must give one error, without others that merely follow from it.
        var error = Assert.Single(Assert.Throws<SourceException>(_copy.Bake).Errors);

        Assert.Equal(($"assets/{file}.csv", line), (error.File, error.Line));
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void A_setting_that_the_game_reads_cannot_be_left_out()
    {
        string path = _copy.Workspace.Asset("tables/common.csv");
        // With the row gone there is no line to expect, so only the reason is compared.
        File.WriteAllLines(path, File.ReadAllLines(path).Where(line => !line.StartsWith("hint_timer,")));

        Assert.Contains("'hint_timer' is missing", Assert.Single(Assert.Throws<SourceException>(_copy.Bake).Errors).Reason);
    }
}
