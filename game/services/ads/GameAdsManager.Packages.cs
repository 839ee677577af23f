/*
 * Shows advertisements by package number on top of the base manager. AdsController decides whether
 * a placement is due and calls show here, which pauses the music, lets the base run the package
 * and reports the outcome. When the base answers, the music is restored and any failure is
 * explained before the caller's callback runs.
 */
namespace Brookmere.Game;

// The way through packages of units, paced by the controller table. No screen uses it, and the game registers no package.
public sealed partial class GameAdsManager
{
    public AdsController controller => field ??= new AdsController(this);

    /// <summary>Registers a package with the network's rewarded unit, and returns its number.</summary>
    public int initAdMob()
    {
        // The package number is returned even when the table has no matching row; the package then
        // has no unit.
        var package = addPackage<AdsPackage>();
        var ids = GameTableManager.instance.getTable<AdsIdTable>(eTable.AdsId);
        if (ids.findRow(AdsUnit.eCom.AdMob, eAdsDevice.Android, AdsUnit.eUnit.Reward) is { } row)
            request(addUnit<AdMobUnit>(package, row.appId, row.unitId));
        return package;
    }

    public override void show(int packageId, AdsCallback? callback)
    {
        stopBgm();
        base.show(packageId, (showResult, playResult) =>
        {
            resumeBgm();
            updateShowResult(showResult);
            callback?.Invoke(showResult, playResult);
        });
    }

    /// <summary>
    /// A placement without a table row has no data and counts as not enabled.
    /// </summary>
    public bool isEnableSystem(eAdsController type) => controller.getData(type) is { isEnable: true };

    /// <summary>
    /// True one occasion earlier than isEnableSystem: with an interval count of 3 it holds after
    /// the second occasion, once the interval time has also passed.
    /// </summary>
    public bool isNextEnableSystem(eAdsController type) => controller.getData(type) is { isNextEnable: true };

    public static string toResultString(eAdsShowResult result) => StringHelper.get(toResultStringId(result));

    private static eString toResultStringId(eAdsShowResult result) => result switch
    {
        eAdsShowResult.Show => eString.None,
        eAdsShowResult.InternetNotRechable => eString.NeedInternetConnection,
        _ => eString.AdsExhausted,
    };

    private void updateShowResult(eAdsShowResult result)
    {
        if (result == eAdsShowResult.Exhausted)
            FirebaseAnalyticsManager.instance.eventExhausted();
        if (result != eAdsShowResult.Show)
            showResultMessageBox(toResultStringId(result));
    }

    private static void stopBgm() => GameSoundManager.instance.setPauseBgm(true);

    /// <summary>
    /// Music stays paused when the player has turned sound off, so ending an advertisement does not
    /// switch it on.
    /// </summary>
    private static void resumeBgm() => GameSoundManager.instance.setPauseBgm(!OptionManager.instance.isSoundOn());
}
