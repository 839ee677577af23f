/*
 * Searches by com, device and unit. getAppId leaves the unit out, so rows that share com and
 * device are expected to carry the same app id.
 */
namespace Brookmere.Game;

public class AdsIdTable : Table<AdsIdRow>
{
    public AdsIdRow? findRow(AdsUnit.eCom com, eAdsDevice device, AdsUnit.eUnit unit) =>
        findRow(row => row.com == com && row.device == device && row.unit == unit);

    public string? getAppId(AdsUnit.eCom com, eAdsDevice device) => findRow(row => row.com == com && row.device == device)?.appId;
}
