/*
 * Holds the gift boxes and gift chests, whose rows share the same three pairs of goods id and
 * count. The load links each id to its goods row in SetReference, and Slots then pairs those links
 * with their counts.
 */
namespace Tessel.Game;

/// <summary>Up to three gifts.</summary>
public abstract class GiftRow : TableRow
{
    public int gift_1, gift_count_1, gift_2, gift_count_2, gift_3, gift_count_3;
    public QVData_goodsRow? gift_1_ref, gift_2_ref, gift_3_ref;

    /// <summary>All three slots; an empty one has no goods.</summary>
    public (QVData_goodsRow? Goods, int Count)[] Slots =>
        [(gift_1_ref, gift_count_1), (gift_2_ref, gift_count_2), (gift_3_ref, gift_count_3)];

    internal override void SetReference(QVDataManager tables)
    {
        // The goods table is already indexed when this runs. An unused slot holds -999, which
        // gives a null link without a log entry; a 0 would be logged.
        gift_1_ref = tables.GetgoodsRow(gift_1);
        gift_2_ref = tables.GetgoodsRow(gift_2);
        gift_3_ref = tables.GetgoodsRow(gift_3);
    }
}

public sealed class QVData_giftBoxRow : GiftRow;

public sealed class QVData_giftChestRow : GiftRow
{
    /// <summary>The stars that it takes to open.</summary>
    public int max_star;
}

public sealed class QVData_giftBox : Table<QVData_giftBoxRow>
{
    public List<QVData_giftBoxRow> listgiftBoxRow = [];

    public override List<QVData_giftBoxRow> Rows => listgiftBoxRow;
    public IReadOnlyDictionary<int, QVData_giftBoxRow> dicgiftBoxRow => ById;
}

public sealed class QVData_giftChest : Table<QVData_giftChestRow>
{
    public List<QVData_giftChestRow> listgiftChestRow = [];

    public override List<QVData_giftChestRow> Rows => listgiftChestRow;
    public IReadOnlyDictionary<int, QVData_giftChestRow> dicgiftChestRow => ById;
}
