namespace Tessel.Game;

/// <summary>A reward that is drawn by weight.</summary>
public sealed class QVData_adsRow : TableRow
{
    public int goods_id, count, rate;
    public QVData_goodsRow? goods_id_ref;

    internal override void SetReference(QVDataManager tables) => goods_id_ref = tables.GetgoodsRow(goods_id);
}

public sealed class QVData_ads : Table<QVData_adsRow>
{
    public List<QVData_adsRow> listadsRow = [];

    public override List<QVData_adsRow> Rows => listadsRow;
    public IReadOnlyDictionary<int, QVData_adsRow> dicadsRow => ById;

    public QVData_adsRow? GetRewardCardOpen() => GetReward([.. Rows.Where(row => row.id is >= 81000 and <= 81009)]);

    public QVData_adsRow? GetRewardReadyBooster() => GetReward([.. Rows.Where(row => row.id is >= 85001 and <= 86000)]);

    /// <summary>A draw that falls on the border between two rows goes to the earlier one.</summary>
    public QVData_adsRow? GetReward(QVData_adsRow[] rows)
    {
        int draw = Rng.Range(0, rows.Sum(row => row.rate));
        return rows.FirstOrDefault(row => (draw -= row.rate) <= 0);
    }
}
