/*
 * Audits what a player works towards and earns: missions, prizes, shops, timed boosts, and the
 * settings that no table holds. CheckMissions passes base and random missions to CanBeCleared,
 * which knows the types that can be completed. CheckRewards mostly counts rows, because the rules
 * expect an exact number of them, and CheckSettings looks into the settings objects directly. A
 * failed demand is recorded and does not stop the checks after it.
 */
using Brookmere.Game;
using Morv;

namespace Brookmere.Tests;

internal sealed partial class ContentAudit
{
    // These countdowns are shown as minutes and seconds only.
    private const int Hour = 3600;

    private void CheckMissions()
    {
        var missions = Rows<MissionRow>();
        Each<MapRow>(map => missions.Count(row => row.mapId == map.id) == 6 && Rows<CatalogRow>().Any(row => row.mapId == map.id));
        // The cell holds one positive count, such as 5, or a rising pair, such as 5,10. A pair of
        // 10,5 or a list of three fails.
        Each<MissionRow>(row => ListCell(row, "counts") is [> 0] || (ListCell(row, "counts") is [> 0 and var a, var b] && a < b));
        // A mission tied to a map must ask for a species that lives there, and no two such
        // missions may ask for the same species. A mapId of 0 marks a mission that belongs to no
        // map.
        Each<MissionRow>(row => row.mapId == 0 || (row.type == eMission.SpecificFish
            && Find<FishModelRow>(row.typeValue)?.mapId == row.mapId
            && missions.Count(other => other.typeValue == row.typeValue && other.mapId != 0) == 1));
        // A type that CanBeCleared does not list is refused, so a new one must be added there
        // before a row may use it. UpgradeItem also needs a baseFirstOrder above 0, which keeps it
        // out of the random pool counted below.
        Each<MissionRow>(row => row.mapId != 0 || CanBeCleared(row));
        Require(missions.Count(row => row is { mapId: 0, baseFirstOrder: 0 }) >= 2, "The random pool needs two missions");
    }

    // A base mission that nothing counts would block the chain for good.
    private bool CanBeCleared(MissionRow row) => row.type switch
    {
        eMission.OverGradeAnyFish => row.typeValue is >= 0 and <= (int)eFishGrade.Max,
        eMission.UpgradeItem => row.baseFirstOrder > 0 && (eItem)row.typeValue is eItem.Rod or eItem.Reel or eItem.FishLine,
        eMission.OverCasting => row.typeValue is >= (int)eCastingResult.Nice and <= (int)eCastingResult.Perfect,
        eMission.OpenWindow => _tables.existRow(eTable.WindowName, row.typeValue),
        eMission.BuyFishBait or eMission.PutInAquarium => true,
        _ => false,
    };

    private void CheckRewards()
    {
        Require(Rows<RouletteItemRow>() is { Count: 8 } prizes && prizes.Sum(row => row.probability) == 100,
            "The roulette needs eight prizes whose weights sum to 100");
        // Four suits of thirteen numbers make 52. A repeated card collapses in DistinctBy and
        // leaves the count short, while rows outside these ranges are not counted.
        Require(Rows<CardRow>().Where(row => row is { suit: >= eCardSuit.Spade and <= eCardSuit.Club, number: >= 1 and <= 13 })
            .DistinctBy(row => (row.suit, row.number)).Count() == 52, "Card must be a full deck");
        // Sorted, the values must be exactly 0 to 9, so a duplicate fails as well as a gap.
        Require(Rows<CardGenealogyRow>().Select(row => (int)row.genealogy).Order().SequenceEqual(Enumerable.Range(0, 10)),
            "CardGenealogy needs a row for every combination");
        // Compares the list in the file with what the loaded row hands out, so an entry lost on
        // the way shows up.
        Each<CardGenealogyRow>(row => ListCell(row, "exCombinationIndex").Count == row.getExCardIdsEnumerator().Count());
        Require(Rows<GoldShopRow>().Count(row => row.isAds) == 1, "GoldShop needs one advertisement row");
        Require(Rows<DiamondShopRow>().Count(row => row.isAds) == 1, "DiamondShop needs one advertisement row");
        Require(Rows<DiamondShopRow>().Count(row => row.isNoAds()) == 1, "DiamondShop needs one no-ads row");
        // A product sold by no row could not be bought, and one sold by two rows would not tell
        // which offer was meant.
        Each<InAppProductRow>(product => Rows<DiamondShopRow>().Count(row => row.productId == product.id) == 1);
        Require(Rows<BoosterRow>().Select(row => row.type).Order().SequenceEqual([eBooster.Exp, eBooster.Gold]),
            "Both boosters need a row");
        Require(Rows<NotificationRow>().DistinctBy(row => row.type).Count() == 2, "Both notifications need a row");
        Require(Rows<CountryRow>().Any(row => row.countryCode == "world"), "Country needs the row \"world\"");
        Each<CountryRow>(row => row.countryCode == row.countryCode.ToLowerInvariant());
        Each<CouponRow>(row => row.code == row.code.ToUpperInvariant());
        // The limit is strict: 3599 seconds still reads 59:59, while 3600 would need an hours
        // place.
        Each<AquariumRow>(row => row.feedCoolTime < Hour);
        Each<BoosterRow>(row => row.activeTime < Hour);
        Each<GoldShopRow>(row => row.adsCoolTime < Hour);
        Each<DiamondShopRow>(row => row.adsCoolTime < Hour);
    }

    private void CheckSettings()
    {
        var game = GameSettings.instance;
        // Reflection picks up each public field, so a pool added later is checked without a change
        // here. Fields of another type are passed over.
        foreach (var field in typeof(GameSettings.Pool).GetFields())
        {
            if (field.GetValue(game.pool) is GameSettings.Pool.Data data)
                Require(data.maxCount > 0 && data.maxCount >= data.initCount, $"The pool {field.Name} needs a maxCount");
        }

        var (drift, wander, shakes) = (game.fishState, game.wanderFish, game.cameraShake);
        // The list patterns match exactly two values, both above zero; a third value fails too.
        Require(drift is { anywayRandomOffsets: [> 0, > 0], anywayRandomIntervals: [> 0, > 0] }, "Both drift lists need two values");
        Require(new[] { wander.wanderMoveSpeed, wander.wanderRotationRadius, wander.wanderRotationSpeed }
            .All(range => range.min > 0 && range.max >= range.min), "The wander ranges need values");
        Require(new[] { shakes.hook, shakes.successSweep }.All(shake => shake is { count: > 0, weight: > 0, speed: > 0 })
            && game.fishing.hook.rodShakeData is { shakeTime: > 0, shakeIntensity: > 0, count: not 0 }, "The shakes need values");
        // The slice lets any number of pairs come first, but the last must have a negative x and a
        // positive y. An empty list fails.
        Require(game.currencyGainEvent is { gold.counts: [.., { x: < 0, y: > 0 }], ruby.counts: [.., { x: < 0, y: > 0 }] },
            "The coin counts must end with a pair for any amount");
        Require(game.cloud.filename != "", "The cloud save needs a file name");
        // A trial run tests the key and the iv together, where a look at either alone would not
        // show whether the cipher accepts them.
        Require(AES.Encode("text", AESSettings.instance.db.iv, AESSettings.instance.db.key, true) != "",
            "The backup key is unusable");
        Require(AES.Encode("text", ServerSettings.instance.crypt.iv, ServerSettings.instance.crypt.key, true) != "",
            "The server key is unusable");
        Require(!DebugSettings.instance.isDebug, "Debugging must ship switched off");
    }
}
