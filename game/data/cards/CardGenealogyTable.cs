/*
 * Finds a combination's row and draws a combination at random by the rows' probabilities. loadDone
 * fills the map from combination to row id that findRow depends on, so findRow succeeds only after
 * the load.
 */
namespace Brookmere.Game;

public class CardGenealogyTable : Table<CardGenealogyRow>
{
    private readonly Dictionary<eCardGenealogy, int> m_idsByGenealogy = [];

    public CardGenealogyRow? findRow(eCardGenealogy gelealogy)
    {
        if (m_idsByGenealogy.TryGetValue(gelealogy, out int id))
            return getRow<CardGenealogyRow>(id);

        Console.error("Failed find CardGenealogyRow, id {0}", (int)gelealogy);
        return null;
    }

    public eCardGenealogy getRandGenealogy(bool exceptGenealogyNone)
    {
        var selector = new ProbabilityHelper.Selector();
        foreach (CardGenealogyRow row in rows)
        {
            if (!exceptGenealogyNone || row.genealogy != eCardGenealogy.None)
                selector.add(row.id, row.probability);
        }

        // None is also the result when the drawn id has no row, even if None was excluded.
        return getRow<CardGenealogyRow>(selector.selectId())?.genealogy ?? eCardGenealogy.None;
    }

    protected override void loadDone()
    {
        base.loadDone();
        // TryAdd keeps the first row when two share a combination.
        foreach (CardGenealogyRow row in rows)
            m_idsByGenealogy.TryAdd(row.genealogy, row.id);
    }
}
