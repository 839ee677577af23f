namespace Morv;

/// <summary>A table as its manager sees it, whatever its row class.</summary>
public interface ITable
{
    void load(string filename, string? cryptoIv, string? cryptoKey);

    TableRow? getRow(int row);

    bool existRow(int row);

    int rowCount { get; }

    List<int> getSortIds();

    IReadOnlyDictionary<int, TableRow> getEnumerator();
}
