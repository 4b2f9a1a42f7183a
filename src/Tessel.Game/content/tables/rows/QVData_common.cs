namespace Tessel.Game;

public sealed partial class QVData_commonRow : TableRow
{
    public string key = "";
    public int value;
}

public sealed partial class QVData_common : Table<QVData_commonRow>
{
    public List<QVData_commonRow> listcommonRow = [];

    public override List<QVData_commonRow> Rows => listcommonRow;
    public IReadOnlyDictionary<int, QVData_commonRow> diccommonRow => ById;

    /// <summary>While the remote flag is on, each key is read with "_B" after it.</summary>
    public QVData_commonRow? GetCommon(string key)
    {
        string wanted = RemoteServicesManager.IsOn(E_REMOTE_CONFIG.is_iapuser_flag) ? $"{key}_B" : key;
        return Rows.Find(row => row.key == wanted);
    }
}
