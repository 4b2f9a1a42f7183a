/*
 * Holds the chapters, each of which covers a run of stage numbers and names its title, stories,
 * pictures and gift boxes. The load links the title and the two boxes to their rows, while the
 * story ids stay plain numbers. GetCurrentChapterByStageIndex finds the chapter of a stage by that
 * run.
 */
namespace Tessel.Game;

public sealed class QVData_chapterRow : TableRow
{
    public int start_level, end_level;
    public int chapter_string_id;
    public QVData_stringtableRow? chapter_string_id_ref;

    /// <summary>The speakers and the lines of the two stories, as string ids.</summary>
    public List<int> start_name_id = [], start_string_id = [], end_name_id = [], end_string_id = [];

    public string start_bgm_id = "", end_bgm_id = "", start_img = "", end_img = "";
    public int minimap_thumbnail_x, minimap_thumbnail_y, minimap_thumbnail_w, minimap_thumbnail_h;

    /// <summary>Where the album crops the chapter's pictures.</summary>
    public int album_y;

    public int story_gift_box, hard_gift_box;
    public QVData_giftBoxRow? story_gift_box_ref, hard_gift_box_ref;

    /// <summary>
    /// Both ends belong to the chapter: levels 11 to 20 make 20 - 11 + 1 = 10 stages.
    /// </summary>
    public int StageCount => end_level - start_level + 1;

    /// <summary>Such as "Chapter 3".</summary>
    public string Heading => Localized.Numbered(Strings.Chapter, id);

    /// <summary>
    /// Picked on each read, so it follows a change of language; without a linked row it is empty.
    /// </summary>
    public string Title => chapter_string_id_ref?.GetLocalString() ?? "";

    public bool Holds(int stage) => stage >= start_level && stage <= end_level;

    internal override void SetReference(QVDataManager tables)
    {
        chapter_string_id_ref = tables.GetstringtableRow(chapter_string_id);
        (story_gift_box_ref, hard_gift_box_ref) = (tables.GetgiftBoxRow(story_gift_box), tables.GetgiftBoxRow(hard_gift_box));
    }
}

public sealed class QVData_chapter : Table<QVData_chapterRow>
{
    public List<QVData_chapterRow> listchapterRow = [];

    public override List<QVData_chapterRow> Rows => listchapterRow;
    public IReadOnlyDictionary<int, QVData_chapterRow> dicchapterRow => ById;

    /// <summary>
    /// The first match in file order wins, and a stage outside every range gives null.
    /// </summary>
    public QVData_chapterRow? GetCurrentChapterByStageIndex(int stage) => Rows.Find(chapter => chapter.Holds(stage));
}
