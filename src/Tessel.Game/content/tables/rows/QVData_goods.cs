/*
 * Holds the goods, whose names are links into the string table and whose row ids double as their
 * type.
 */
namespace Tessel.Game;

public enum E_Goods_Type
{
    Coin = 91000,
    Heart = 92000,
    Hint = 93000,
}

public sealed partial class QVData_goodsRow : TableRow
{
    public int name;
    public QVData_stringtableRow? name_ref;

    /// <summary>
    /// An id outside the enum still casts without an error and then equals none of its members.
    /// </summary>
    public E_Goods_Type Type => (E_Goods_Type)id;

    internal override void SetReference(QVDataManager tables) => name_ref = tables.GetstringtableRow(name);
}

public sealed class QVData_goods : Table<QVData_goodsRow>
{
    public List<QVData_goodsRow> listgoodsRow = [];

    public override List<QVData_goodsRow> Rows => listgoodsRow;
    public IReadOnlyDictionary<int, QVData_goodsRow> dicgoodsRow => ById;
}
