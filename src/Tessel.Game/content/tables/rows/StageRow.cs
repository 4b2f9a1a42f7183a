/*
 * Carries what story, hard and challenge stages have in common: mode, goals, times, pictures and
 * gifts. The load first links the picture set and the gifts in SetReference; Init then turns the
 * diff_count texts into parallel lists with one entry for each used slot. Pair and Rotation stages
 * also get a piece mode for each picture, chosen from those lists. CopyAsNormalRow turns a row of
 * any kind into the normal shape.
 */
namespace Tessel.Game;

/// <summary>A stage of any of the six stage tables.</summary>
public abstract class StageRow : TableRow
{
    public const int SecondSetOffset = 10000;

    /// <summary>
    /// EMPTY as text, since the slots below are strings.
    /// </summary>
    const string None = "-999";

    public int mission_id, goal_count, total_time, img_time, minus_time;
    public int imgset_id;
    public QVData_imgsetRow? imgset_id_ref;

    // One text for each picture: "5_311" is five differences, of which three are easy, one is hard and one is very hard.
    public string diff_count_1 = None, diff_count_2 = None, diff_count_3 = None, diff_count_4 = None, diff_count_5 = None;
    public string diff_count_6 = None, diff_count_7 = None, diff_count_8 = None, diff_count_9 = None, diff_count_10 = None;
    public string diff_count_11 = None, diff_count_12 = None, diff_count_13 = None, diff_count_14 = None, diff_count_15 = None;

    public int clear_gift_id, clear_gift_count, fail_gift_id, fail_gift_count;
    public QVData_goodsRow? clear_gift_id_ref, fail_gift_id_ref;
    public int ingame_tutorial, gallery_id, gallery_piece_order, gallery_piece_max, gallery_gift, gallery_gift_count;

    // Derived from those texts, one entry for each picture.
    public List<string> diff_list = [];
    public List<int> diff_goal_count = [], diff_easyList = [], diff_hardList = [], diff_veryHardList = [];
    public List<E_RotationMode>? rotationMode;
    public List<E_SamePieceMode>? samePieceMode;

    public E_GameMode StageMode => (E_GameMode)mission_id;

    private protected virtual bool HasPictureSet => true;

    string[] Slots =>
    [
        diff_count_1, diff_count_2, diff_count_3, diff_count_4, diff_count_5,
        diff_count_6, diff_count_7, diff_count_8, diff_count_9, diff_count_10,
        diff_count_11, diff_count_12, diff_count_13, diff_count_14, diff_count_15,
    ];

    public override void Init() => InitData();

    public void InitData()
    {
        // Unused slots are dropped and the rest close up, so a position in these lists need not
        // match the number of the slot.
        diff_list = [.. Slots.Where(slot => slot != None)];
        var counts = diff_list.ConvertAll(CheckDiffCount);
        diff_goal_count = counts.ConvertAll(count => count.Goal);
        // Each digit of the second number counts one level, so a level holds nine at most: in
        // "4_130", 130 / 100 % 10 = 1 easy, 130 / 10 % 10 = 3 hard and 130 % 10 = 0 very hard.
        diff_easyList = counts.ConvertAll(count => count.Levels / 100 % 10);
        diff_hardList = counts.ConvertAll(count => count.Levels / 10 % 10);
        diff_veryHardList = counts.ConvertAll(count => count.Levels % 10);

        // Must come after the level lists, which ByLevel reads. In other modes neither piece list
        // is set.
        if (StageMode == E_GameMode.Pair)
            samePieceMode = ByLevel(E_SamePieceMode.PCS_4, E_SamePieceMode.PCS_8, E_SamePieceMode.PCS_12);
        else if (StageMode == E_GameMode.Rotation)
            rotationMode = ByLevel(E_RotationMode.PCS_4, E_RotationMode.PCS_9, E_RotationMode.PCS_12);
    }

    /// <summary>A new row with the same values, which shares this one's lists.</summary>
    public QVData_stageNormalRow CopyAsNormalRow()
    {
        var copy = new QVData_stageNormalRow();
        // GetFields also returns the inherited id. Constants are filtered out because a value
        // cannot be set on them.
        foreach (var field in typeof(StageRow).GetFields().Where(field => !field.IsStatic))
            field.SetValue(copy, field.GetValue(this));
        return copy;
    }

    internal override void SetReference(QVDataManager tables)
    {
        imgset_id_ref = HasPictureSet ? tables.GetimgsetRow(imgset_id) : null;
        (clear_gift_id_ref, fail_gift_id_ref) = (tables.GetgoodsRow(clear_gift_id), tables.GetgoodsRow(fail_gift_id));
    }

    (int Goal, int Levels) CheckDiffCount(string text) =>
        text.Split('_') is [var first, var second, ..]
        && int.TryParse(first, out int goal) && int.TryParse(second, out int levels)
            ? (goal, levels)
            : throw new DataError($"{GetType().Name} {id}: \"{text}\" is not a difference count.");

    /// <summary>
    /// The easiest level present decides: "3_021" has no easy difference but two hard ones, so it
    /// gives PCS_8 in a Pair stage and PCS_9 in a Rotation stage.
    /// </summary>
    List<T> ByLevel<T>(T easy, T hard, T veryHard) =>
        [.. diff_easyList.Zip(diff_hardList, (easies, hards) => easies != 0 ? easy : hards != 0 ? hard : veryHard)];
}
