/*
 * Plays the rules for casting, catching, selling and keeping fish through server requests, and
 * checks the answers, stored records and balances. A test first casts or catches, which leaves the
 * hooked fish that later requests act on. Edit changes a stored record directly to reach a state
 * quickly, Pays expects a balance to change by a given amount, and Refused expects a given error.
 * Expected amounts come from table rows, so the order of requests within a test matters more than
 * the numbers.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public sealed class FishingRuleTests : ServerTest
{
    [Fact]
    public void AChallengeComesBeforeTheScriptAndTheScriptBeforeTheSpawnRule()
    {
        SetBalances(100_000);
        var model = Rows<FishModelRow>(eTable.FishModel).Last(row => row.mapId == 1);
        var price = Row<ChallengePriceRow>(eTable.ChallengePrice, model.challengePriceId);
        // The amount is negative because setting a challenge costs the player its price.
        Pays(price.priceType, -price.priceCount, () => Send(new C2S_SetChallengeFish { fishModelId = model.id }));
        Throw();
        Assert.Equal(model.id, HookedFish.modelId);
        // The cast used the challenge up, so the stored model is back to 0 and the next cast is
        // free to follow the script.
        Assert.Equal(0, Ask<S2C_GetChallengeFish>(new C2S_GetChallengeFish()).fishModelId);

        // The script starts at its first row here, which shows that the challenge cast did not use
        // up a scripted step.
        foreach (var scripted in Rows<FirstFishOrderRow>(eTable.FirstFishOrder))
            Assert.Equal(scripted.fishId, Throw().fishId);

        // Reach is the line's damage times the percent of casting row 1, so the casts below must
        // use that same row.
        var reach = User.instance.getEquipItemDamage(eItem.FishLine)
            * Row<CastingPercentRow>(eTable.CastingPercent, 1).fishLinePercent;
        HashSet<int> seen = [];
        // The fish is drawn by chance, so sixty casts are made: each must obey the limits, and
        // together they must give more than one kind.
        for (var i = 0; i < 60; i++)
        {
            var (cast, fish) = (Throw(castingRow: 1), HookedFish);
            Assert.True(fish.spawnMin <= reach);
            Assert.Equal(1, Row<FishModelRow>(eTable.FishModel, fish.modelId).mapId);
            Assert.InRange(cast.fishSize, fish.minSize, fish.maxSize);
            seen.Add(fish.id);
        }

        Assert.True(seen.Count > 1);
    }

    [Fact]
    public void CastsAndRetriesUseOneBaitEachAndAFailedCastNone()
    {
        // Three baits cover the test exactly: the cast leaves 2, the retry leaves 1, the failure
        // takes none and the last cast leaves 0.
        Edit<VirtualItemDB>(record => record.getEquipItem(eItem.FishBait)!.count = 3);
        var cast = Throw();
        var retry = Ask<S2C_FishingRetry>(new C2S_FishingRetry());
        Assert.Equal((2, 1), (cast.fishBait.count, cast.fishingCount));
        Assert.Equal((1, 2, 1), (retry.fishBait.count, retry.fishingCount, retry.retryCount));
        var lost = Ask<S2C_FishingFail>(new C2S_FishingFail());
        Assert.Equal((cast.fishId, true, true), (lost.fishId, lost.isNewFish, lost.isMapMission));

        // An index of -1 ends the script, which would otherwise supply a fish. On map 99 the spawn
        // rule then finds none, and the cast is refused.
        Edit<VirtualFishingDB>(record => record.firstOrderIndex = -1);
        Edit<VirtualMapDB>(record => record.playMapId = 99);
        Refused(eProtocolError.FailedThrowFishingGrade, new C2S_FishingThrow { castingPercentRowId = 1 });
        Edit<VirtualMapDB>(record => record.playMapId = 1);

        // Going from 1 to 0 shows that the refused cast took no bait. A new cast also sets the
        // retry count back to 0.
        Assert.Equal(0, Throw().fishBait.count);
        Assert.Equal(0, Record<VirtualFishingDB>().retryCount);
        Refused(eProtocolError.NotEnoughFishBait, new C2S_FishingThrow { castingPercentRowId = 1 });
        Refused(eProtocolError.NotEnoughFishBait, new C2S_FishingRetry());
    }

    [Fact]
    public void TheCatalogKeepsTheBestSizeAndPaysEachEntryOnce()
    {
        Throw();
        var claim = new C2S_CatalogReward { mapId = 1, fishModelId = HookedFish.modelId, isShowAds = true };
        // A cast only hooks the fish; its catalog entry appears with the first successful catch.
        Refused(eProtocolError.NotYetRegistedCatalog, claim);

        // The model stays the same and only the size changes: 20 is new and a record, 35.99 beats
        // it, and 30 is neither. No catch pays gold by itself.
        foreach (var (size, isNew, isRecord) in new[] { (20f, true, true), (35.99f, false, true), (30f, false, false) })
        {
            Edit<VirtualFishingDB>(record => record.fishSize = size);
            var caught = Pays(eCurrency.Gold, 0, () => Ask<S2C_FishingSuccess>(new C2S_FishingSuccess()));
            Assert.Equal((isNew, isRecord, true), (caught.isNewFish, caught.isNewRecord, caught.isUnReceivedCatalogReward));
        }

        Assert.Equal(35.99f, Assert.Single(Ask<S2C_Catalog>(new C2S_Catalog()).datas.getEnumerator()).fishSize);
        // The achievement cuts the fraction off, so 35.99 counts as 35 and not 36.
        Assert.Equal(35, Ask<S2C_Achievement>(new C2S_Achievement()).fishSize);

        Pays(eCurrency.Diamond, 2 * Tables.getTable<CatalogTable>(eTable.Catalog).getReward(1), () => Send(claim));
        Refused(eProtocolError.AlreadyReceiveReward, claim);
        Assert.False(Ask<S2C_IsUnReceivedCatalogReward>(new C2S_IsUnReceivedCatalogReward()).isUnReceivedCatalogReward);
    }

    [Theory]
    [InlineData(false, eBooster.None)]
    [InlineData(true, eBooster.Gold)]
    [InlineData(true, eBooster.Exp)]
    public void ASaleIsWeightedByLevelThenDoubledThenBoosted(bool isShowAds, eBooster booster)
    {
        var lastLevel = Tables.getTable<GameLevelTable>(eTable.GameLevel).maxLevel;
        Edit<VirtualUserDB>(record => record.level = lastLevel);
        Login();
        Catch();
        if (booster != eBooster.None)
            Ask<S2C_BoosterActive>(new C2S_BoosterActive { type = booster });

        // The weighted price is rounded before it is doubled or boosted. With 15 gold and a weight
        // of 1.5, 22.5 rounds to the even 22, and doubling gives 44 rather than 45.
        var gold = (int)MathF.Round(HookedFish.gold * Row<GameLevelRow>(eTable.GameLevel, lastLevel).bonusFishGoldWeight);
        var sale = Pays(eCurrency.Gold, gold * Factor(eBooster.Gold),
            () => Ask<S2C_CaughtFishSell>(new C2S_CaughtFishSell { isShowAds = isShowAds }));
        Assert.Equal((lastLevel, HookedFish.exp * Factor(eBooster.Exp), Gold), (sale.level, sale.exp, sale.item.count));

        // A booster multiplies its own kind alone: with the gold booster running, experience is
        // still just doubled by the advertisement.
        int Factor(eBooster type) =>
            (isShowAds ? 2 : 1) * (type == booster ? Tables.getTable<BoosterTable>(eTable.Booster).getRow(type)!.rewardTimes : 1);
    }

    [Fact]
    public void ExperienceCarriesOverSeveralLevelsAndSurvivesAnOverflow()
    {
        var user = Record<VirtualUserDB>();
        // One point more than the first two levels need must lead to level 3 with 1 point left.
        user.addExp(Rows<GameLevelRow>(eTable.GameLevel).Take(2).Sum(row => row.needExp) + 1);
        Assert.Equal((3, 1), (user.level, user.exp));
        // Adding the largest long to the 1 point held would overflow, and the call must then leave
        // level and experience unchanged.
        user.addExp(long.MaxValue);
        Assert.Equal((3, 1), (user.level, user.exp));
    }

    [Fact]
    public void AquariumFishGrowFasterWhenFedAndSellByTheirAge()
    {
        var aquarium = Row<AquariumRow>(eTable.Aquarium, 1);
        Catch();
        var fish = HookedFish;
        var grownAt = Ask<S2C_AquariumPutIn>(new C2S_AquariumPutIn()).slot.maxGrowthTime;
        // The end of growth is stored in ticks. Putting the fish in also pays its experience at
        // once.
        Assert.Equal((Clock.Now.AddSeconds(fish.growthTime).Ticks, fish.exp), (grownAt, Record<VirtualUserDB>().exp));

        // Feeding takes a percentage of the whole growth time off the end: 600 seconds at 10
        // percent would end 60 seconds earlier.
        var saved = fish.growthTime * aquarium.feedGrowthPercent / 100;
        var fed = Assert.Single(Ask<S2C_AquariumFeeding>(new C2S_AquariumFeeding()).slots);
        Assert.Equal(grownAt - saved * TimeSpan.TicksPerSecond, fed.maxGrowthTime);
        Refused(eProtocolError.RemainingCoolTime, new C2S_AquariumFeeding());

        // Waiting just the shortened time makes the first fish grown at that very moment. The
        // second goes in afterwards and is still young, so the sale of grown fish must leave it.
        Pass(fish.growthTime - saved);
        Ask<S2C_AquariumPutIn>(new C2S_AquariumPutIn());
        var grown = Pays(fish.maxGrowthSellType, fish.maxGrowthSellAmount,
            () => Ask<S2C_AquariumFishAllSell>(new C2S_AquariumFishAllSell { isMaxGrowth = true }));
        Assert.Equal((1, 0), (Assert.Single(grown.slots).slotId, grown.slots[0].fishId));
        // After the sale, slot 2 still holds a fish and comes first in the sorted ids.
        Assert.Equal(2, Login().aquarium.slots.getSortedIds()[0]);

        var young = Pays(eCurrency.Gold, fish.gold, () => Ask<S2C_AquariumFishSell>(new C2S_AquariumFishSell { slotId = 2 }));
        Assert.Equal(Gold, Assert.Single(young.items.getEnumerator()).count);
        // An emptied slot and a slot that does not exist give different errors.
        Refused(eProtocolError.EmptyAquariumSlot, new C2S_AquariumFishSell { slotId = 2 });
        Refused(eProtocolError.NotFindAquariumSlot, new C2S_AquariumFishSell { slotId = 99 });
    }

    [Fact]
    public void AFullAquariumGrowsOnlyByPayingUpToTheLastSlot()
    {
        Catch();
        var open = User.instance.aquarium.slots.slotCount;
        // One catch fills all the open slots, as each request puts the hooked fish in again.
        for (var i = 0; i < open; i++)
            Ask<S2C_AquariumPutIn>(new C2S_AquariumPutIn());
        Refused(eProtocolError.NotEnoughAquariumSlot, new C2S_AquariumPutIn());

        // The slots open from the start are skipped. For each later one, a balance one short of
        // the price is refused and the exact price leaves 0.
        foreach (var slot in Rows<AquariumSlotRow>(eTable.AquariumSlot).Skip(open))
        {
            SetBalances(slot.priceValue - 1);
            Refused(slot.priceType == eCurrency.Gold ? eProtocolError.NotEnoughGold : eProtocolError.NotEnoughDiamond,
                new C2S_AquariumExpand());
            SetBalances(slot.priceValue);
            var bought = Ask<S2C_AquariumExpand>(new C2S_AquariumExpand());
            Assert.Equal((slot.id, 0), (bought.slot.slotId, Balance(slot.priceType)));
        }

        Refused(eProtocolError.MaxAquariumSlot, new C2S_AquariumExpand());
    }
}
