namespace Tessel.Game;

/// <summary>A fault in the tables that the game cannot start with.</summary>
public sealed class DataError(string message) : Exception(message);

public abstract class QVData_Base
{
    /// <summary>Derives whatever follows from the file, after all tables are linked.</summary>
    public virtual void Init() { }
}

/// <summary>
/// A row of a table; its public fields are the keys of the file, except that a link (<c>_ref</c>) is filled at load.
/// </summary>
public abstract class TableRow : QVData_Base
{
    public int id;

    internal virtual void SetReference(QVDataManager tables) { }
}

public abstract class Table : QVData_Base
{
    /// <summary>The name of the table's asset.</summary>
    public string Name => GetType().Name.Replace("QVData_", "");

    /// <summary>Builds the index by id.</summary>
    public abstract void Reflection();

    /// <summary>Links the rows to those of other tables.</summary>
    public abstract void SetReference();
}

public abstract class Table<TRow> : Table where TRow : TableRow
{
    readonly Dictionary<int, TRow> _byId = [];

    /// <summary>In the order of the file.</summary>
    public abstract List<TRow> Rows { get; }

    protected IReadOnlyDictionary<int, TRow> ById => _byId;

    public override void Reflection()
    {
        _byId.Clear();
        if (Rows.Find(row => !_byId.TryAdd(row.id, row)) is { } twin)
            throw new DataError($"[{Name}Row] class have same id = {twin.id}");
    }

    public override void SetReference() => Rows.ForEach(row => row.SetReference(QVDataManager.Instance));

    public override void Init() => Rows.ForEach(row => row.Init());

    /// <summary>An id without a row is logged, unless it is the one that means none.</summary>
    internal TRow? Row(int id)
    {
        var row = _byId.GetValueOrDefault(id);
        if (id == 0 || (row is null && id != QVDataManager.EMPTY))
            QVDebug.LogError($"{GetType().Name} is null [ id = {id}, \nStackTraceInfo\n{Environment.StackTrace}");
        return row;
    }
}
