/*
 * Registers ad units and packages by number and turns a request for a package into a show by one
 * of its units. A package must be added before its units, because addUnit joins a unit only to a
 * package that is already registered. Packages hold unit numbers alone, so show lends them getUnit
 * for the lookup.
 */
namespace Morv;

/// <summary>The registry of advertisement units and packages, which share one sequence of numbers.</summary>
public class AdsManager<T> : QuorSingleton<T>, IDisposable where T : AdsManager<T>, new()
{
    private readonly OrderedDictionary<int, AdsUnit> m_units = [];
    private readonly OrderedDictionary<int, AdsPackage> m_packages = [];
    private readonly UUID m_uuid = new();
    private bool m_isNoAds;

    public bool isNoAds => m_isNoAds;

    public virtual void Dispose() => Dispose(true);

    public virtual void initialize(bool _isNoAds)
    {
        m_uuid.initialize();
        setNoAds(_isNoAds);
    }

    public virtual void setNoAds(bool _isNoAds) => m_isNoAds = _isNoAds;

    public int addPackage<P>() where P : AdsPackage, new()
    {
        var package = new P();
        package.initialize(m_uuid.make());
        m_packages[package.uuid] = package;
        return package.uuid;
    }

    public int addUnit<U>(int packageUuid, string appId, string unitId) where U : AdsUnit, new()
    {
        // A unit of this type that the stage already holds is taken over, and a new scene object
        // is made only when there is none.
        var unit = Stage.Find<U>() ?? new SceneObject(typeof(U).Name, Object).Add<U>();
        unit.initialize(m_uuid.make(), appId, unitId);
        m_units[unit.uuid] = unit;
        // With an unknown package number the unit is still registered and its number returned, but
        // no package will show it.
        getPackage(packageUuid)?.addUnit(unit.uuid);
        Console.trace("addUnit packageUuid {0}, appId {1}, unitId {2}, name {3}", packageUuid, appId, unitId, typeof(U).Name);
        return unit.uuid;
    }

    public AdsUnit? getUnit(int uuid) => m_units.GetValueOrDefault(uuid);

    /// <summary>
    /// Where several units match, the one registered first wins, since the dictionary keeps
    /// insertion order.
    /// </summary>
    public U? getUnit<U>(AdsUnit.eCom comType, AdsUnit.eUnit unitType) where U : AdsUnit =>
        m_units.Values.OfType<U>().FirstOrDefault(unit => unit.comType == comType && unit.unitType == unitType);

    public AdsPackage? getPackage(int uuid) => m_packages.GetValueOrDefault(uuid);

    /// <summary>
    /// A refusal reaches the callback here, with its reason and Fail. Once a unit accepts, this
    /// method stays silent and the unit reports the outcome.
    /// </summary>
    public virtual void show(int packageUuid, AdsCallback? callback)
    {
        if (!SystemHelper.isInternetReachable())
            callback?.Invoke(eAdsShowResult.InternetNotRechable, eAdsPlayResult.Fail);
        else if (getPackage(packageUuid) is not { } package)
            callback?.Invoke(eAdsShowResult.InvalidPackage, eAdsPlayResult.Fail);
        else if (!package.show(getUnit, callback))
            callback?.Invoke(eAdsShowResult.Exhausted, eAdsPlayResult.Fail);
    }

    public bool isShowing() => m_units.Values.Any(unit => unit.isShowing());

    public void request(int unitUuid) => getUnit(unitUuid)?.request();

    protected virtual void Dispose(bool disposing)
    {
        if (!disposing)
            return;
        foreach (var unit in m_units.Values)
            unit.Dispose();
        // Emptying the tables makes a second Dispose find nothing to release.
        m_units.Clear();
        foreach (var package in m_packages.Values)
            package.Dispose();
        m_packages.Clear();
    }
}
