/*
 * Draws the fish grade for a bait and remembers which bait an advertisement refills. pickGrade
 * gives the selector each allowed grade's number as an id, with the bait's weight, then casts the
 * selected id back to a grade.
 */
namespace Brookmere.Game;

public class FishBaitTable : Table<FishBaitRow>
{
    private int m_freeFishBaitId;

    /// <summary>The bait that an advertisement refills, or 0.</summary>
    public int freeFishBaitId => m_freeFishBaitId;

    /// <summary>Draws one of the grades by the bait's weights.</summary>
    public eFishGrade pickGrade(int rowId, List<eFishGrade> grades)
    {
        Console.assert(rowId > 0, "Invalid rowId {0}", rowId);
        Console.assert(grades.Count > 0, "Invalid grade count {0}", grades.Count);
        // Without a row there are no weights, so the first grade is returned, or None for an empty
        // list.
        if (getRow(rowId) is not FishBaitRow bait)
            return grades.FirstOrDefault();

        var selector = new ProbabilityHelper.Selector();
        foreach (eFishGrade grade in grades)
            selector.add((int)grade, bait.getProbability(grade));

        return (eFishGrade)selector.selectId();
    }

    protected override void loadDone()
    {
        base.loadDone();
        m_freeFishBaitId = findRow(row => row.isAdsRepurchase)?.id ?? 0;
    }
}
