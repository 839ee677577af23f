namespace Morv;

/// <summary>Loads tables and keeps them under integer keys. Nothing changes after loading, so any thread may read.</summary>
public class TableManager<T> : NonQuorSingleton<T> where T : TableManager<T>, new()
{
    private readonly Dictionary<int, ITable> m_tables = [];
    private Action? m_loadingCallback;

    public int tableCount => m_tables.Count;

    /// <param name="loadingCallback">Called after each table.</param>
    public virtual void initialize(Action? loadingCallback)
    {
        m_loadingCallback = loadingCallback;
        load();
    }

    public void load<B>(int key, string filename, string? cryptoIv, string? cryptoKey) where B : ITable, new()
    {
        var table = new B();
        table.load(filename, cryptoIv, cryptoKey);
        m_tables.Add(key, table);
        m_loadingCallback?.Invoke();
    }

    /// <summary>Null when the table is of another class; an unregistered key throws.</summary>
    public B? getTable<B>(int key) where B : class, ITable => findTable(key) as B;

    /// <summary>Null, after a logged error, when the row is missing.</summary>
    public R? getRow<R>(int key, int row) where R : TableRow
    {
        if (row == 0)
            Console.assert(false, "row {0}", row);

        return findTable(key).getRow(row) as R;
    }

    public bool existRow(int key, int row) => findTable(key).existRow(row);

    public int getRowCount(int key) => findTable(key).rowCount;

    /// <summary>The place to register every table.</summary>
    protected virtual void load()
    {
    }

    private ITable findTable(int key) =>
        m_tables.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"Failed getTable(), {key} is not found");
}
