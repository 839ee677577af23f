/*
 * Demands of the fishing tables what the rules need to stay playable: starting tackle and upgrade
 * chains, fish that a cast can reach, and a fight whose states can end. CheckTackle, CheckSpawning
 * and CheckFight each read rows through Rows and Find and report through Require and Each, so a
 * false demand adds a fault and the check goes on. They share nothing but the loaded tables and
 * the list of faults.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

internal sealed partial class ContentAudit
{
    private void CheckTackle()
    {
        var defaults = Rows<DefaultItemRow>();
        foreach (var currency in Rows<CurrencyRow>())
            Require(defaults.Any(row => row.itemType == eItem.Currency && row.itemId == currency.id),
                $"DefaultItem lacks {currency.type}");
        foreach (var kind in new[] { eItem.Rod, eItem.Reel, eItem.FishLine, eItem.FishBait })
            Require(defaults.Count(row => row.itemType == kind && row.isEquip) == 1, $"DefaultItem must equip one {kind}");
        Require(Rows<FishBaitRow>().Count(row => row.isAdsRepurchase) == 1, "Exactly one bait must be free for an advertisement");

        foreach (var kind in new[] { eItem.Rod, eItem.Reel, eItem.FishLine })
        {
            // The table key comes from the kind, so one loop serves three pairs of tables whose
            // rows cast to the same base types.
            var upgrades = Rows<FishingItemUpgradeRow>(_tables.itemTypeToItemUpgradeTableId(kind));
            var items = Rows<FishingItemRow>(_tables.itemTypeToItemTableId(kind));
            // Gives 0 when the item has no such level, and 0 also stands for no successor in
            // nextId.
            int UpgradeId(int itemId, int level) => upgrades.Find(row => row.itemId == itemId && row.level == level)?.id ?? 0;

            foreach (var item in items)
            {
                Require(UpgradeId(item.id, 1) != 0 && IsCurrency(item.buyPriceType),
                    $"{kind} {item.id} needs a level 1 and a price");
                Require(item.nextEquipId == 0 || IsItem(kind, item.nextEquipId), $"{kind} {item.id} leads to a missing item");
            }

            foreach (var row in upgrades)
            {
                var item = items.Find(item => item.id == row.itemId);
                // The successor is the item's next level, or level 1 of the next item once the
                // levels run out. With levels 1 to 5 and nextEquipId 2, level 4 leads to level 5,
                // and level 5 leads to item 2 at level 1. The last level of the last item leads to
                // 0.
                var next = UpgradeId(row.itemId, row.level + 1) is > 0 and var id ? id : UpgradeId(item?.nextEquipId ?? 0, 1);
                Require(item != null && row.nextId == next, $"{kind}Upgrade {row.id} must belong to an item and lead to {next}");
                // A row that leads to 0 passes, because CheckFiles demands ids above 0 and so no
                // row matches.
                Require(row.damage > 0 && upgrades.All(other => other.id != next || other.damage > row.damage),
                    $"{kind}Upgrade {row.id} must be weaker than what it leads to");
            }
        }
    }

    private void CheckSpawning()
    {
        var casts = Rows<CastingPercentRow>();
        // The results are compared first, so casts[2] is read only when there are exactly three
        // rows. The gauge must rise strictly, since equal neighbours fail too.
        Require(casts.Select(row => (int)row.result).SequenceEqual([1, 2, 3]) && casts[2].gaugePercent >= 1
            && casts.Zip(casts.Skip(1)).All(pair => pair.First.gaugePercent < pair.Second.gaugePercent),
            "CastingPercent must rise from Nice to Perfect and cover the whole gauge");

        // Ascending order makes lines[0] the shortest line and lets Find stop at the shortest one
        // that is long enough.
        var lines = Rows<FishLineUpgradeRow>().Select(row => row.length).Order().ToList();
        var (worst, best) = (casts.Min(row => row.fishLinePercent), casts.Max(row => row.fishLinePercent));
        var fish = Rows<FishRow>();
        var baits = Rows<FishBaitRow>();
        int MapOf(FishRow row) => Find<FishModelRow>(row.modelId)?.mapId ?? 0;
        // Measured with the best cast: for lengths 10 and 20, a best factor of 1 and a spawnMin of
        // 15, the answer is 20. It is 0 if no line reaches, which then fails the test of spawnMax
        // below.
        int ShortestLineFor(FishRow row) => lines.Find(length => length * best >= row.spawnMin);

        // Even the shortest line and the worst cast must leave every bait a fish to draw on every
        // map.
        Each<MapRow>(map => baits.All(bait =>
            fish.Any(row => MapOf(row) == map.id && row.spawnMin <= lines[0] * worst && bait.getProbability(row.grade) > 0)));
        Each<FishModelRow>(model => model.scale > 0 && fish.Count(row => row.modelId == model.id) > 1);
        Each<FishRow>(row => row.spawnMin > 0 && row.spawnMin <= row.spawnMax && row.spawnMax < ShortestLineFor(row));
        Each<FishRow>(row => baits.Any(bait => bait.getProbability(row.grade) > 0));
        Each<FishRow>(row => row.hp > 0 && row.provocation > 0 && row.growthTime > 0);
        Each<FishRow>(row => row.minSize > 0 && row.minSize <= row.maxSize);

        // A scripted or paid-for fish bites whatever the line, and is lost at once if it starts beyond the line's end.
        // Whoever reaches a map has caught every species of the one before, and so owns a line that reached them.
        int LineOnArrival(int mapId) => fish.Where(row => MapOf(row) == mapId - 1).GroupBy(row => row.modelId)
            .Select(species => species.Min(ShortestLineFor)).DefaultIfEmpty(lines[0]).Max();
        // Map ids must be consecutive, as the map before is found by subtracting 1. If the easiest
        // fish of two species on map 1 need lines of 10 and 20, a player arrives on map 2 with 20.
        // Map 1 has none before it and falls back to the shortest line.
        var arrivalLines = Rows<MapRow>().ToDictionary(map => map.id, map => LineOnArrival(map.id));
        Each<FishRow>(row => row.spawnMax < arrivalLines.GetValueOrDefault(MapOf(row)));
        Each<FirstFishOrderRow>(row => Find<FishRow>(row.fishId) is { } first && MapOf(first) == 1);

        // A missing first fish has already been reported by the demand above, so it is passed over
        // here.
        if (Find<FishRow>(Rows<FirstFishOrderRow>()[0].fishId) is { } tutorialFish)
        {
            var damage = Rows<RodUpgradeRow>()[0].damage + Rows<ReelUpgradeRow>()[0].damage;
            // Hits needed times the seconds between them: 100 hp at 0.5 seconds and 10 damage
            // takes 5 seconds.
            var seconds = tutorialFish.hp * GameSettings.instance.fishing.fight.attackSpeed / damage;
            Require(seconds < 10, "Holding alone must land the first fish within ten seconds");
            Require(tutorialFish.exp < Rows<GameLevelRow>()[0].needExp, "The first fish must give less than a level");
        }
    }

    private void CheckFight()
    {
        const float DiveHoldSeconds = 3;
        var settings = GameSettings.instance;
        eFishState[] final = [eFishState.Groggy, eFishState.HookJump, eFishState.Landing, eFishState.SuccessResult];

        Require(Rows<FishStateRow>().Select(row => row.state).Order().SequenceEqual(Enum.GetValues<eFishState>().Skip(1)),
            "FishState needs a row for every state");
        Each<FishStateRow>(row => row.tensionDownSpeed < 0);
        Each<FishStateRow>(row => !row.tensionShake || row.tensionUpSpeed > settings.tension.shakeV);
        // Reads as (id == 0) == final: a final state lists nothing but 0, and any other state
        // never lists 0.
        Each<FishStateRow>(row => ListCell(row, "nextIds").All(id => id == 0 == final.Contains(row.state)));
        // With a diveTime of 1 the state must last longer than 5 seconds.
        Each<FishStateRow>(row => row.state != eFishState.Dive
            || row.stateTime > 2 * settings.fishing.fight.diveTime + DiveHoldSeconds);
        Each<FishStateRow>(row => row.state != eFishState.Jump || row.stateTime > 3);
    }
}
