/*
 * Holds the app id and unit ids for one combination of com, device and unit, the three values that
 * AdsIdTable searches by. parse stores both the normal and the test unit id, and unitId chooses
 * between them at each read.
 */
namespace Brookmere.Game;

/// <summary>The ids of one advertisement unit at one network.</summary>
public class AdsIdRow : TableRow
{
    private AdsUnit.eCom m_com;
    private eAdsDevice m_device;
    private AdsUnit.eUnit m_unit;
    private string m_appId = "";
    private string m_unitId = "";
    private string m_testUnitId = "";

    public AdsUnit.eCom com => m_com;
    public eAdsDevice device => m_device;
    public AdsUnit.eUnit unit => m_unit;
    public string appId => m_appId;

    /// <summary>
    /// The test id needs debug settings that exist and have both flags on; a null instance falls
    /// through to m_unitId.
    /// </summary>
    public string unitId => DebugSettings.instance is { isDebug: true, isTestAdsUnitId: true } ? m_testUnitId : m_unitId;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_com = (AdsUnit.eCom)toInt(cells, ref i);
        m_device = (eAdsDevice)toInt(cells, ref i);
        m_unit = (AdsUnit.eUnit)toInt(cells, ref i);
        m_appId = toString(cells, ref i);
        m_unitId = toString(cells, ref i);
        m_testUnitId = toString(cells, ref i);
    }
}
