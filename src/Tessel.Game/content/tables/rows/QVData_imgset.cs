namespace Tessel.Game;

/// <summary>The pictures of a stage. Each is named by the story stage whose <c>imgset_id</c> is its map number.</summary>
public sealed class QVData_imgsetRow : TableRow
{
    const int Empty = QVDataManager.EMPTY;

    public int image_1 = Empty, image_2 = Empty, image_3 = Empty, image_4 = Empty, image_5 = Empty;
    public int image_6 = Empty, image_7 = Empty, image_8 = Empty, image_9 = Empty, image_10 = Empty;
    public int image_11 = Empty, image_12 = Empty, image_13 = Empty, image_14 = Empty, image_15 = Empty;

    /// <summary>The crop of the album icon; y counts up from the picture's bottom edge.</summary>
    public int thumbnail_x, thumbnail_y, thumbnail_w, thumbnail_h;

    public List<int> image_list { get; private set; } = [];
    public List<MapDataFile> mapDataList { get; private set; } = [];

    int[] Slots =>
    [
        image_1, image_2, image_3, image_4, image_5,
        image_6, image_7, image_8, image_9, image_10,
        image_11, image_12, image_13, image_14, image_15,
    ];

    public override void Init() => InitData();

    public void InitData() => image_list = [.. Slots.Where(slot => !CheckImageEmpty(slot))];

    /// <summary>Loads the pictures anew; an id without a story stage is logged and left out.</summary>
    /// <param name="pictures">Replaces the set's own list.</param>
    public List<MapDataFile> SetMapDataList(List<int>? pictures = null)
    {
        image_list = pictures ?? image_list;
        var stages = image_list.Select(QVDataManager.Instance.GetstageNormalRow).OfType<StageRow>();
        return mapDataList = [.. stages.Select(stage => new MapDataFile($"{stage.imgset_id:000}"))];
    }

    static bool CheckImageEmpty(int slot) => slot == Empty;
}

public sealed class QVData_imgset : Table<QVData_imgsetRow>
{
    public List<QVData_imgsetRow> listimgsetRow = [];

    public override List<QVData_imgsetRow> Rows => listimgsetRow;
    public IReadOnlyDictionary<int, QVData_imgsetRow> dicimgsetRow => ById;
}
