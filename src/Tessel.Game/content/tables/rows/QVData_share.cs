/*
 * Holds the share table, whose rows carry two store addresses and link to nothing, so the
 * inherited load steps suffice.
 */
namespace Tessel.Game;

public sealed class QVData_shareRow : TableRow
{
    public string store_address_aos = "", store_address_ios = "";
}

public sealed class QVData_share : Table<QVData_shareRow>
{
    public List<QVData_shareRow> listshareRow = [];

    public override List<QVData_shareRow> Rows => listshareRow;
    public IReadOnlyDictionary<int, QVData_shareRow> dicshareRow => ById;
}
