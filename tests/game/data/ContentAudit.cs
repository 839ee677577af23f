/*
 * Runs the checks in turn on one instance and returns the faults they gathered, an empty list
 * meaning that all demands hold. The small helpers here are the vocabulary of the checks: Rows and
 * Find read loaded tables, Cells and ListCell read the files beneath them, and Require, Each,
 * Refer and Cover turn a broken demand into a line of text. The tables must be loaded before Run
 * is called.
 */
using System.Runtime.CompilerServices;
using Brookmere.Game;
using Morv;

namespace Brookmere.Tests;

/// <summary>Checks the loaded tables and settings against what the rules assume of them, and lists every fault.</summary>
internal sealed partial class ContentAudit
{
    private readonly GameTableManager _tables = GameTableManager.instance;
    private readonly List<string> _faults = [];

    public static List<string> Run()
    {
        // A new instance for each run starts with an empty list of faults.
        var audit = new ContentAudit();
        audit.CheckFiles();
        audit.CheckStrings();
        audit.CheckReferences();
        audit.CheckTackle();
        audit.CheckSpawning();
        audit.CheckFight();
        audit.CheckMissions();
        audit.CheckRewards();
        audit.CheckSettings();
        return audit._faults;
    }

    /// <summary>
    /// The class name decides the table: MapRow gives eTable.Map. A row class whose name has no
    /// matching key makes Parse throw.
    /// </summary>
    private static eTable KeyOf<R>() => Enum.Parse<eTable>(typeof(R).Name[..^"Row".Length]);

    private List<R> Rows<R>() where R : TableRow => Rows<R>(KeyOf<R>());

    /// <summary>
    /// Copies the rows into a new list, so a check may index and search it without touching the
    /// table.
    /// </summary>
    private List<R> Rows<R>(eTable key) where R : TableRow => [.. _tables.getTable<ITable>(key).getEnumerator().Values.Cast<R>()];

    private R? Find<R>(int id) where R : TableRow => Rows<R>().Find(row => row.id == id);

    private void Require(bool holds, string demand)
    {
        if (!holds)
            _faults.Add(demand);
    }

    /// <summary>
    /// The compiler fills demand with the source text of the lambda. If fish 7 has no hp, row =&gt;
    /// row.hp &gt; 0 reports "Fish 7 breaks row =&gt; row.hp &gt; 0", so the condition itself is
    /// the message.
    /// </summary>
    private void Each<R>(Func<R, bool> holds, [CallerArgumentExpression(nameof(holds))] string demand = "") where R : TableRow
    {
        foreach (var row in Rows<R>())
            Require(holds(row), $"{KeyOf<R>()} {row.id} breaks {demand}");
    }

    private void Refer(string from, eTable target, params IEnumerable<int> ids)
    {
        foreach (var id in ids)
            Require(_tables.existRow(target, id), $"{from} refers to the missing {target} {id}");
    }

    private void Refer<R>(eTable target, Func<R, IEnumerable<int>> ids) where R : TableRow
    {
        foreach (var row in Rows<R>())
            Refer($"{KeyOf<R>()} {row.id}", target, ids(row));
    }

    /// <summary>
    /// Convert is needed because a generic enum cannot be cast to int directly.
    /// </summary>
    private void Cover<E>(eTable target) where E : struct, Enum =>
        Refer(typeof(E).Name, target, Enum.GetValues<E>().Select(value => Convert.ToInt32(value)).Where(id => id != 0));

    /// <summary>The file's cells, header first, for the columns that a row keeps to itself.</summary>
    private static List<string[]> Cells(eTable key) =>
        [.. File.ReadLines(Assets.ContentFile($"Table/{key}Table.tsv")).Select(line => line.Split('\t'))];

    private static List<int> ListCell<R>(R row, string column) where R : TableRow
    {
        var cells = Cells(KeyOf<R>());
        // A cell of "4,5" gives 4 and 5. A missing row, an unknown column or a piece that is no
        // number throws.
        return [.. cells.First(line => line[0] == $"{row.id}")[Array.IndexOf(cells[0], column)].Split(',').Select(int.Parse)];
    }
}
