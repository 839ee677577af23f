namespace Morv;

/// <summary>Read-only rows by id, from a tab-separated text with a header line and the id in the first cell.</summary>
public class Table<R> : ITable where R : TableRow, new()
{
    private static readonly string[] LineEnds = ["\r\n", "\r", "\n"];

    private readonly OrderedDictionary<int, TableRow> m_rows = [];

    public int rowCount => m_rows.Count;

    /// <summary>The rows in file order.</summary>
    public IEnumerable<R> rows => m_rows.Values.Cast<R>();

    /// <summary>The text resource is decrypted when both <paramref name="cryptoIv"/> and the key are given.</summary>
    public virtual void load(string filename, string? cryptoIv, string? cryptoKey)
    {
        Console.assert(!string.IsNullOrEmpty(filename));
        string? text = Assets.LoadText(filename + ".tsv");
        Console.assert(text != null, "Failed load table, not found {0}", filename);
        if (text == null)
            throw new FileNotFoundException($"Failed load table, not found {filename}", filename);

        if (text.Length > 0 && !string.IsNullOrEmpty(cryptoIv) && !string.IsNullOrEmpty(cryptoKey))
        {
            text = AES.Decode(text, cryptoIv, cryptoKey, true);
            if (text.Length == 0)
                throw new InvalidDataException($"Failed load table, {filename} does not decrypt with the table key");
        }

        try
        {
            readRows(text);
            loadDone();
        }
        catch (Exception e) when (e is ArgumentException or FormatException)
        {
            throw new InvalidDataException($"Failed load table {filename}: {e.Message}", e);
        }
    }

    public virtual TableRow? getRow(int row)
    {
        if (!m_rows.TryGetValue(row, out TableRow? found))
            Console.error("Failed {0} getRow(), {1} is not found", GetType().Name, row);

        return found;
    }

    public T? getRow<T>(int row) where T : TableRow
    {
        if (!m_rows.TryGetValue(row, out TableRow? found))
            Console.error("Failed getRow(), {0} is not found", row);

        return found as T;
    }

    public virtual bool existRow(int row) => m_rows.ContainsKey(row);

    /// <summary>The ids in file order.</summary>
    public List<int> getIds() => [.. m_rows.Keys];

    public virtual List<int> getSortIds() => [.. m_rows.Keys.Order()];

    /// <summary>The ids in reverse file order.</summary>
    public List<int> getReverseIds() => [.. m_rows.Keys.Reverse()];

    /// <summary>The rows by id; iterates in file order.</summary>
    public virtual IReadOnlyDictionary<int, TableRow> getEnumerator() => m_rows;

    public void forEach(Action<int, R> callback)
    {
        foreach (R row in rows)
            callback(row.id, row);
    }

    public R? findRow(Func<R, bool> predicate) => rows.FirstOrDefault(predicate);

    public int getRandId() => m_rows.GetAt(Rng.Range(0, m_rows.Count)).Key;

    /// <summary>The place to build derived lookups, once all rows are read.</summary>
    protected virtual void loadDone()
    {
    }

    private void readRows(string text)
    {
        foreach (string line in SystemHelper.fsplit(text, LineEnds).Skip(1))
        {
            List<string> cells = SystemHelper.fsplit(line, '\t');
            if (cells.Count < 2)
                continue;

            var row = new R();
            int i = 0;
            try
            {
                row.parse(cells, ref i);
            }
            catch (ArgumentOutOfRangeException e)
            {
                throw new FormatException($"row {row.id} has too few cells", e);
            }

            m_rows.Add(row.id, row);
        }
    }
}
