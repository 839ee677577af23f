/*
 * Finds the gauge zone for a casting result, through a map that loadDone fills; the answer is null
 * for a result without a row.
 */
namespace Brookmere.Game;

public class CastingPercentTable : Table<CastingPercentRow>
{
    private readonly Dictionary<eCastingResult, int> m_idsByCastingResult = [];

    public CastingPercentRow? getRow(eCastingResult result) =>
        m_idsByCastingResult.TryGetValue(result, out int id) ? getRow<CastingPercentRow>(id) : null;

    protected override void loadDone()
    {
        base.loadDone();
        Console.assert(rowCount == 3, "Invalid CastingPercent row count");
        // Add throws on a repeated result, so each result may have only one row.
        foreach (CastingPercentRow row in rows)
            m_idsByCastingResult.Add(row.result, row.id);
    }
}
