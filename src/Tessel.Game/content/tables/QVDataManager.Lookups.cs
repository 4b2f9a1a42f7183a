/*
 * Keeps one instance of each data table and gives typed access to it. LoadAllData walks Tables
 * once for each step of the load (reading, indexing, linking, deriving), so a table that is
 * missing from that list would stay empty. The row getters go through Table.Row, which answers
 * from the index by id. SetReference calls these same getters while rows are being linked, so the
 * tables must all be indexed before the first one is linked. Lookups of story and hard stages
 * first move the id into the active stage set.
 */
namespace Tessel.Game;

// For each table: one row by id, a copy of all rows, and the table itself. Before the load every table is empty.
public sealed partial class QVDataManager
{
    /// <summary>
    /// The tables are created empty and filled in place, so a table handed out before the load is
    /// the same object that holds the rows afterwards. A new table needs a field here, an entry in
    /// Tables and its own getters.
    /// </summary>
    readonly QVData_ads adsDatabase = new();
    readonly QVData_chapter chapterDatabase = new();
    readonly QVData_common commonDatabase = new();
    readonly QVData_giftBox giftBoxDatabase = new();
    readonly QVData_giftChest giftChestDatabase = new();
    readonly QVData_goods goodsDatabase = new();
    readonly QVData_imgset imgsetDatabase = new();
    readonly QVData_share shareDatabase = new();
    readonly QVData_shop shopDatabase = new();
    readonly QVData_stageCamera stageCameraDatabase = new();
    readonly QVData_stageHard stageHardDatabase = new();
    readonly QVData_stageNormal stageNormalDatabase = new();
    readonly QVData_stagePair stagePairDatabase = new();
    readonly QVData_stageRotation stageRotationDatabase = new();
    readonly QVData_stageSpeed stageSpeedDatabase = new();
    readonly QVData_stringtable stringtableDatabase = new();

    /// <summary>In the order in which they load.</summary>
    Table[] Tables =>
    [
        adsDatabase, chapterDatabase, commonDatabase, giftBoxDatabase,
        giftChestDatabase, goodsDatabase, imgsetDatabase, shareDatabase,
        shopDatabase, stageCameraDatabase, stageHardDatabase, stageNormalDatabase,
        stagePairDatabase, stageRotationDatabase, stageSpeedDatabase, stringtableDatabase,
    ];

    /// <summary>
    /// The result is null when the id has no row. EMPTY (-999) gives that null without a log entry,
    /// while 0 is logged whether or not a row has it.
    /// </summary>
    public QVData_adsRow? GetadsRow(int id) => adsDatabase.Row(id);
    /// <summary>
    /// The array is new on each call, so it can be sorted or cut freely, but its elements are the
    /// table's own row objects: a change to one of them is seen by all who hold it.
    /// </summary>
    public QVData_adsRow[] GetAlladsRow() => [.. adsDatabase.Rows];
    public QVData_ads GetadsDatabase() => adsDatabase;

    public QVData_chapterRow? GetchapterRow(int id) => chapterDatabase.Row(id);
    public QVData_chapterRow[] GetAllchapterRow() => [.. chapterDatabase.Rows];
    public QVData_chapter GetchapterDatabase() => chapterDatabase;

    /// <summary>
    /// This finds a value by id and ignores the remote flag; QVData_common.GetCommon finds one by
    /// key and heeds it.
    /// </summary>
    public QVData_commonRow? GetcommonRow(int id) => commonDatabase.Row(id);
    public QVData_commonRow[] GetAllcommonRow() => [.. commonDatabase.Rows];
    public QVData_common GetcommonDatabase() => commonDatabase;

    public QVData_giftBoxRow? GetgiftBoxRow(int id) => giftBoxDatabase.Row(id);
    public QVData_giftBoxRow[] GetAllgiftBoxRow() => [.. giftBoxDatabase.Rows];
    public QVData_giftBox GetgiftBoxDatabase() => giftBoxDatabase;

    public QVData_giftChestRow? GetgiftChestRow(int id) => giftChestDatabase.Row(id);
    public QVData_giftChestRow[] GetAllgiftChestRow() => [.. giftChestDatabase.Rows];
    public QVData_giftChest GetgiftChestDatabase() => giftChestDatabase;

    public QVData_goodsRow? GetgoodsRow(int id) => goodsDatabase.Row(id);
    public QVData_goodsRow[] GetAllgoodsRow() => [.. goodsDatabase.Rows];
    public QVData_goods GetgoodsDatabase() => goodsDatabase;

    public QVData_imgsetRow? GetimgsetRow(int id) => imgsetDatabase.Row(id);
    public QVData_imgsetRow[] GetAllimgsetRow() => [.. imgsetDatabase.Rows];
    public QVData_imgset GetimgsetDatabase() => imgsetDatabase;

    public QVData_shareRow? GetshareRow(int id) => shareDatabase.Row(id);
    public QVData_shareRow[] GetAllshareRow() => [.. shareDatabase.Rows];
    public QVData_share GetshareDatabase() => shareDatabase;

    public QVData_shopRow? GetshopRow(int id) => shopDatabase.Row(id);
    public QVData_shopRow[] GetAllshopRow() => [.. shopDatabase.Rows];
    public QVData_shop GetshopDatabase() => shopDatabase;

    /// <summary>
    /// A challenge stage is looked up by the id as given; the remote flag does not shift it.
    /// </summary>
    public QVData_stageCameraRow? GetstageCameraRow(int id) => stageCameraDatabase.Row(id);
    public QVData_stageCameraRow[] GetAllstageCameraRow() => [.. stageCameraDatabase.Rows];
    public QVData_stageCamera GetstageCameraDatabase() => stageCameraDatabase;

    /// <summary>
    /// Expects the plain stage number: 12 finds row 12, or row 10012 while the second set is on. An
    /// id that already carries the offset would be shifted again, to 20012.
    /// </summary>
    public QVData_stageHardRow? GetstageHardRow(int id) => stageHardDatabase.Row(InStageSet(id));
    public QVData_stageHardRow[] GetAllstageHardRow() => [.. stageHardDatabase.Rows];
    public QVData_stageHard GetstageHardDatabase() => stageHardDatabase;

    /// <summary>
    /// QVData_imgsetRow.SetMapDataList looks up its picture ids here as well, so the pictures of a
    /// stage also follow the active set.
    /// </summary>
    public QVData_stageNormalRow? GetstageNormalRow(int id) => stageNormalDatabase.Row(InStageSet(id));
    public QVData_stageNormalRow[] GetAllstageNormalRow() => [.. stageNormalDatabase.Rows];
    public QVData_stageNormal GetstageNormalDatabase() => stageNormalDatabase;

    public QVData_stagePairRow? GetstagePairRow(int id) => stagePairDatabase.Row(id);
    public QVData_stagePairRow[] GetAllstagePairRow() => [.. stagePairDatabase.Rows];
    public QVData_stagePair GetstagePairDatabase() => stagePairDatabase;

    public QVData_stageRotationRow? GetstageRotationRow(int id) => stageRotationDatabase.Row(id);
    public QVData_stageRotationRow[] GetAllstageRotationRow() => [.. stageRotationDatabase.Rows];
    public QVData_stageRotation GetstageRotationDatabase() => stageRotationDatabase;

    public QVData_stageSpeedRow? GetstageSpeedRow(int id) => stageSpeedDatabase.Row(id);
    public QVData_stageSpeedRow[] GetAllstageSpeedRow() => [.. stageSpeedDatabase.Rows];
    public QVData_stageSpeed GetstageSpeedDatabase() => stageSpeedDatabase;

    public QVData_stringtableRow? GetstringtableRow(int id) => stringtableDatabase.Row(id);
    public QVData_stringtableRow[] GetAllstringtableRow() => [.. stringtableDatabase.Rows];
    public QVData_stringtable GetstringtableDatabase() => stringtableDatabase;

    /// <summary>A remote flag switches the story and hard stages to their second set.</summary>
    static int InStageSet(int id) =>
        RemoteServicesManager.IsOn(E_REMOTE_CONFIG.is_iapuser_flag) ? id + StageRow.SecondSetOffset : id;
}
