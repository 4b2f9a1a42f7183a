/*
 * Holds the shop's offers and picks them by type; the last step of the load sets the Mix rows
 * aside as the list that GetShopList returns.
 */
namespace Tessel.Game;

public enum E_Shop_type
{
    Mix = 1,
    Coin,
    Heart,
    Continue,
    Hint,
}

public sealed class QVData_shopRow : TableRow
{
    public E_Shop_type shop_type;
    public int sell_coin_count, sell_hints_count, sell_heart_count, price_coin;
}

public sealed class QVData_shop : Table<QVData_shopRow>
{
    public List<QVData_shopRow> listshopRow = [];

    public override List<QVData_shopRow> Rows => listshopRow;
    public IReadOnlyDictionary<int, QVData_shopRow> dicshopRow => ById;

    public List<QVData_shopRow> listShopSell { get; private set; } = [];

    /// <summary>
    /// Replaces the base pass over the rows, which loses nothing because a shop row derives
    /// nothing.
    /// </summary>
    public override void Init() => listShopSell = [.. GetShopTypeList(E_Shop_type.Mix)];

    public List<QVData_shopRow> GetShopList() => listShopSell;

    /// <summary>
    /// Searches the list and not the index, so an unknown id gives null without a log entry.
    /// </summary>
    public QVData_shopRow? GetShop(int id) => Rows.Find(row => row.id == id);

    public QVData_shopRow[] GetShopTypeList(E_Shop_type type) => [.. Rows.Where(row => row.shop_type == type)];
}
