/*
 * Sets up the local server and names its errors for the log. createDBs registers the records under
 * the names of eVirtualDB members, and addProtocols ties request ids to the handlers that answer
 * them. A request enters through process, which first limits the stored waits if the clock has
 * gone back, then goes on through the base class to its handler. The handler works on copies of
 * the records and either answers or throws a Refusal, which becomes an error code. The records are
 * the state that handlers share between requests.
 */
namespace Brookmere.Game;

/// <summary>The local server: all that the player owns and has done, and every rule that changes it.</summary>
public sealed partial class GameVirtualServer : VirtualServer
{
    /// <summary>
    /// The names must match the eVirtualDB members, because getVirtualDB looks a record up by the
    /// text of its member. With nameof, renaming a member keeps both sides in step. A new record
    /// may need more than a line here: if it stores a wait, limitWaits must list it too, and if the
    /// game can be played without it, SpareRecords must, or damage to it will block the login.
    /// </summary>
    protected override void createDBs()
    {
        createDB<VirtualItemDB>(nameof(eVirtualDB.ITEM));
        createDB<VirtualUserDB>(nameof(eVirtualDB.USER));
        createDB<VirtualFishingDB>(nameof(eVirtualDB.FISHING));
        createDB<VirtualRecordDB>(nameof(eVirtualDB.RECORD));
        createDB<VirtualMapDB>(nameof(eVirtualDB.MAP));
        createDB<VirtualAquariumDB>(nameof(eVirtualDB.AQUARIUM));
        createDB<VirtualMissionDB>(nameof(eVirtualDB.MISSION));
        createDB<VirtualDailyBonusDB>(nameof(eVirtualDB.DAILYBONUS));
        createDB<VirtualCatalogDB>(nameof(eVirtualDB.CATALOG));
        createDB<VirtualAchievementDB>(nameof(eVirtualDB.ACHIEVEMENT));
        createDB<VirtualAdsDB>(nameof(eVirtualDB.ADS));
        createDB<VirtualBoosterDB>(nameof(eVirtualDB.BOOSTER));
        createDB<VirtualAdsTimesRewardDB>(nameof(eVirtualDB.ADSTIMESREWARD));
        createDB<VirtualTutorialDB>(nameof(eVirtualDB.TUTORIAL));
        createDB<VirtualSocialDB>(nameof(eVirtualDB.SOCIAL));
        createDB<VirtualCouponDB>(nameof(eVirtualDB.COUPON));
        createDB<VirtualRouletteDB>(nameof(eVirtualDB.ROULETTE));
        // Holds the ids of credited store purchases, which creditOnce checks in order to refuse
        // the same id a second time.
        createDB<VirtualInAppDB>(nameof(eVirtualDB.INAPP));
        createDB<VirtualCardDB>(nameof(eVirtualDB.CARD));
    }

    /// <summary>
    /// One handler object is made per id and serves its later requests, so a handler must not keep
    /// anything of a request in its fields. The id must be the one that the handler's request class
    /// passes to C2S_Game. The compiler accepts a wrong pair, since add takes any Protocol, but the
    /// cast in GameProtocol.process would then throw an InvalidCastException, which is not turned
    /// into an error answer as a Refusal is.
    /// </summary>
    protected override void addProtocols()
    {
        add(eVirtualProtocol.Test, new VirtualProtocolTest());
        add(eVirtualProtocol.Login, new VirtualProtocolLogin());
        add(eVirtualProtocol.FishingThrow, new VirtualProtocolFishingThrow());
        add(eVirtualProtocol.FishingSuccess, new VirtualProtocolFishingSuccess());
        add(eVirtualProtocol.FishingFail, new VirtualProtocolFishingFail());
        add(eVirtualProtocol.FishingRetry, new VirtualProtocolFishingRetry());
        add(eVirtualProtocol.CaughtFishSell, new VirtualProtocolCaughtFishSell());
        add(eVirtualProtocol.ItemBuy, new VirtualProtocolItemBuy());
        add(eVirtualProtocol.ItemEquip, new VirtualProtocolItemEquip());
        add(eVirtualProtocol.ItemUpgrade, new VirtualProtocolItemUpgrade());
        add(eVirtualProtocol.AquariumChangeName, new VirtualProtocolAquariumChangeName());
        add(eVirtualProtocol.AquariumExpand, new VirtualProtocolAquariumExpand());
        add(eVirtualProtocol.AquariumPutIn, new VirtualProtocolAquariumPutIn());
        // This handler and the next share the sell method of VirtualProtocolAquariumSale, so a
        // change to its pricing reaches both.
        add(eVirtualProtocol.AquariumFishSell, new VirtualProtocolAquariumFishSell());
        add(eVirtualProtocol.AquariumFishAllSell, new VirtualProtocolAquariumFishAllSell());
        add(eVirtualProtocol.AquariumFeedCoolTime, new VirtualProtocolAquariumFeedCoolTime());
        add(eVirtualProtocol.AquariumFeeding, new VirtualProtocolAquariumFeeding());
        add(eVirtualProtocol.MapInfo, new VirtualProtocolMapInfo());
        add(eVirtualProtocol.MapMission, new VirtualProtocolMapMission());
        add(eVirtualProtocol.MapMissionReward, new VirtualProtocolMapMissionReward());
        add(eVirtualProtocol.GoMap, new VirtualProtocolGoMap());
        add(eVirtualProtocol.BaseMission, new VirtualProtocolBaseMission());
        add(eVirtualProtocol.BaseMissionReward, new VirtualProtocolBaseMissionReward());
        add(eVirtualProtocol.CastingResult, new VirtualProtocolCastingResult());
        add(eVirtualProtocol.PurchaseGold, new VirtualProtocolPurchaseGold());
        add(eVirtualProtocol.PurchaseDiamond, new VirtualProtocolPurchaseDiamond());
        add(eVirtualProtocol.AdsFreeFishBait, new VirtualProtocolAdsFreeFishBait());
        add(eVirtualProtocol.RouletteItemSelectId, new VirtualProtocolRouletteItemSelectId());
        add(eVirtualProtocol.RouletteGetItem, new VirtualProtocolRouletteGetItem());
        add(eVirtualProtocol.RouletteInfo, new VirtualProtocolRouletteInfo());
        add(eVirtualProtocol.DailyBonusStatus, new VirtualProtocolDailyBonusStatus());
        add(eVirtualProtocol.DailyBonusReward, new VirtualProtocolDailyBonusReward());
        add(eVirtualProtocol.DailyBonusReservation, new VirtualProtocolDailyBonusReservation());
        add(eVirtualProtocol.Catalog, new VirtualProtocolCatalog());
        add(eVirtualProtocol.CatalogReward, new VirtualProtocolCatalogReward());
        add(eVirtualProtocol.LevelUpAdsReward, new VirtualProtocolLevelUpAdsReward());
        add(eVirtualProtocol.Achievement, new VirtualProtocolAchievement());
        add(eVirtualProtocol.AdsReward, new VirtualProtocolAdsReward());
        add(eVirtualProtocol.OpenWindow, new VirtualProtocolOpenWindow());
        add(eVirtualProtocol.BoosterData, new VirtualProtocolBoosterData());
        add(eVirtualProtocol.BoosterActive, new VirtualProtocolBoosterActive());
        add(eVirtualProtocol.AdsTimesGetReward, new VirtualProtocolAdsTimesGetReward());
        add(eVirtualProtocol.AdsTimesRewardInfo, new VirtualProtocolAdsTimesRewardInfo());
        add(eVirtualProtocol.AdsTimesRewardCoolTime, new VirtualProtocolAdsTimesRewardCoolTime());
        add(eVirtualProtocol.SetChallengeFish, new VirtualProtocolSetChallengeFish());
        add(eVirtualProtocol.GetChallengeFish, new VirtualProtocolGetChallengeFish());
        add(eVirtualProtocol.CatchFishInfo, new VirtualProtocolCatchFishInfo());
        add(eVirtualProtocol.SnsShareReward, new VirtualProtocolSnsShareReward());
        add(eVirtualProtocol.ItemUpgradeAdsCoolTime, new VirtualProtocolItemUpgradeAdsCoolTime());
        add(eVirtualProtocol.ItemUpgradeStatus, new VirtualProtocolItemUpgradeStatus());
        // Login marks the tutorial completed as well, so this request repeats that for a player
        // who is already logged in.
        add(eVirtualProtocol.TutorialSkip, new VirtualProtocolTutorialSkip());
        add(eVirtualProtocol.UseCoupon, new VirtualProtocolUseCoupon());
        add(eVirtualProtocol.IsUnReceivedCatalogReward, new VirtualProtocolIsUnReceivedCatalogReward());
        add(eVirtualProtocol.CurrencyShopAdsCoolTime, new VirtualProtocolCurrencyShopAdsCoolTime());
        add(eVirtualProtocol.RankingGetReward, new VirtualProtocolRankingGetReward());
        add(eVirtualProtocol.IosRestorePurchase, new VirtualProtocolIosRestorePruchase());
        add(eVirtualProtocol.CardReward, new VirtualProtocolCardReward());
        add(eVirtualProtocol.OpenBonusCard, new VirtualProtocolOpenBonusCard());
        add(eVirtualProtocol.GetCardHand, new VirtualProtocolGetCardHand());
    }

    /// <summary>Refusals that honest play brings about and that the interface explains to the player in its own words.</summary>
    public static bool isExpectedRefusal(eProtocolError error) => error is eProtocolError.NotEnoughGold
        or eProtocolError.NotEnoughDiamond or eProtocolError.NotEnoughAquariumSlot or eProtocolError.InvalidCouponCode;

    /// <summary>
    /// An expected refusal is no fault, so it is only noted in the log, whatever the console's level, where a tool can count it.
    /// Any other names what was refused after its code.
    /// </summary>
    public override void outputError(int error, bool isWarning)
    {
        // The cast accepts any number, so a code without a member does not fail here but is sorted
        // out by the next line.
        var reason = (eProtocolError)error;
        // For an undefined value ToString gives the number itself, and the log would show the code
        // twice. A defined refusal such as NotEnoughGold is named, and then goes to Log.Info even
        // if isWarning is true, because the expected refusals are tested first.
        var name = Enum.IsDefined(reason) ? reason.ToString() : "unknown";
        if (isExpectedRefusal(reason))
            Log.Info($"Protocol refusal {error} ({name})");
        else if (isWarning)
            Console.warning("Protocol warning {0} ({1})", error, name);
        else
            Console.error("Protocol error {0} ({1})", error, name);
    }

    /// <summary>
    /// Keeps the cast to the base class's int ids in one place, so that registrations are written
    /// with eVirtualProtocol members.
    /// </summary>
    private void add(eVirtualProtocol id, Protocol protocol) => addProtocol((int)id, protocol);
}
