/*
 * Offers a show to its units in rotation until one accepts. It stores only unit numbers and
 * resolves them through the function that AdsManager passes in. A unit that is not loaded is asked
 * to load and skipped, so it may serve a later show.
 */
namespace Morv;

/// <summary>Units that are tried in turn, each show beginning where the last one stopped.</summary>
public class AdsPackage : IDisposable
{
    private readonly List<int> m_units = [];
    private int m_uuid;
    private int m_curShowIndex;

    public int uuid => m_uuid;

    public virtual void Dispose() => Dispose(true);

    public virtual void initialize(int _uuid) => m_uuid = _uuid;

    public void addUnit(int unitUuid) => m_units.Add(unitUuid);

    public bool show(Func<int, AdsUnit?> getUnit, AdsCallback? callback)
    {
        // Without units both assertions merely log, the loop does not run and the result is false.
        Console.assert(m_units.Count > 0, "package {0} has no units", m_uuid);
        Console.assert(m_curShowIndex < m_units.Count, "curShowIndex {0}", m_curShowIndex);
        for (var tries = 0; tries < m_units.Count; tries++)
        {
            var unit = getUnit(m_units[m_curShowIndex]);
            // Moves on before the try, so the next show starts after the unit that accepted. With
            // three units, index 2 wraps to 0.
            m_curShowIndex = (m_curShowIndex + 1) % m_units.Count;
            if (unit != null && tryShow(unit, callback))
                return true;
        }
        return false;
    }

    protected virtual void Dispose(bool disposing) { }

    private static bool tryShow(AdsUnit unit, AdsCallback? callback)
    {
        Console.trace("Ads show ready {0}, {1}", unit.comType, unit.unitType);
        if (unit.isLoaded())
            return unit.show(callback);

        Console.trace("Ads is not loaded {0}, {1}", unit.comType, unit.unitType);
        unit.request();
        return false;
    }
}
