/*
 * Follows whole saved games: a long life of play, a restart, a backup, a damaged record and the
 * key names in the save. Progress is made through requests, with PlayATurn as the usual turn, and
 * StoredTexts is compared before and after to see whether anything was written or lost. Restart
 * loads the game again from the store, so what is checked after it comes from the save. One test
 * sends every request type once to check that it has an answer.
 */
using System.Text.RegularExpressions;
using Brookmere.Game;
using Morv;

namespace Brookmere.Tests;

public sealed class PlayerLifeTests : ServerTest
{
    [Fact]
    public void ALifePlayedThroughRequestsIsIntactAfterARestart()
    {
        Assert.Equal((1, 1, false), (FirstLogin.level, FirstLogin.playMapId, FirstLogin.isTutorialCompleted));
        Ask<S2C_DailyBonusReward>(new C2S_DailyBonusReward());
        // The answer is kept because its cool time must read the same after the restart.
        var spin = Ask<S2C_RouletteItemSelectId>(new C2S_RouletteItemSelectId());
        Ask<S2C_RouletteGetItem>(new C2S_RouletteGetItem());
        var coupon = new C2S_UseCoupon { code = Rows<CouponRow>(eTable.Coupon).First().code };
        Ask<S2C_UseCoupon>(coupon);

        var kept = Catch();
        Ask<S2C_AquariumPutIn>(new C2S_AquariumPutIn());
        // The apostrophe, quotation marks and Korean letters must survive being written to the
        // save and read back.
        Ask<S2C_AquariumChangeName>(new C2S_AquariumChangeName { name = "Ondine's \"연못\"" });

        // The count starts at 1 for the catch above, and each turn adds one. It must equal the
        // achievement at the end; the later cast on map 2 adds nothing, as that fish is never
        // caught.
        var catches = 1;
        for (; Ask<S2C_MapInfo>(new C2S_MapInfo()).lastMapId == 1; catches++)
        {
            // The limit turns a map that cannot be finished into a failure instead of an endless
            // loop.
            Assert.True(catches < 1000, "The first map cannot be finished.");
            PlayATurn();
        }

        var missions = Ask<S2C_MapMission>(new C2S_MapMission { mapId = 1 }).missions;
        foreach (var mission in missions)
            Ask<S2C_MapMissionReward>(new C2S_MapMissionReward { missionId = mission.missionId });
        Ask<S2C_GoMap>(new C2S_GoMap { mapId = 2 });
        Throw();
        Assert.Equal(2, Row<FishModelRow>(eTable.FishModel, HookedFish.modelId).mapId);

        // The state is taken twice, as the login answer and as the raw stored texts, so a loss in
        // either loading or writing shows.
        var (before, texts) = (Login(), StoredTexts());
        var after = Restart();

        Assert.Equal(texts, StoredTexts());
        Assert.Equal(Json.Write(before), Json.Write(after));
        Assert.Equal((2, true, "Ondine's \"연못\""), (after.playMapId, after.isTutorialCompleted, after.aquarium.name));
        Assert.Equal(missions.Select(mission => mission.missionId), after.clearMapMissionIds);
        // The first fish put in must come back in slot 1 with its exact size.
        Assert.Equal(kept.fishSize, User.instance.aquarium.slots.find(1)!.size);
        Assert.True(User.instance.level > 1);
        Assert.True(User.instance.getEquipItem(eItem.FishLine)!.level > 1);
        Assert.Equal(catches, Ask<S2C_Achievement>(new C2S_Achievement()).numberOfFishing);
        Assert.True(Ask<S2C_DailyBonusStatus>(new C2S_DailyBonusStatus()).isReceived);
        Assert.Equal(spin.coolTime, Ask<S2C_RouletteInfo>(new C2S_RouletteInfo()).coolTime);
        // The used coupon must still be known after the restart.
        Refused(eProtocolError.InvalidCouponCode, coupon);
    }

    [Fact]
    public void EveryProtocolHasAHandlerThatAnswersItsOwnRequest()
    {
        Catch();
        Morv.Console.level = (int)Morv.Console.eLevel.Off; // Empty requests trip assertions, and many are refused.
        // Each request class is created with its default values, so it needs a constructor without
        // parameters. Sorted ids must run from 1 to 59 with no gap or duplicate; a new request
        // means raising that number.
        var requests = typeof(C2S_Game).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(C2S_Game)))
            .Select(type => (C2S)Activator.CreateInstance(type)!).OrderBy(request => request.pid).ToList();
        Assert.Equal(Enumerable.Range(1, 59), requests.Select(request => request.pid));

        foreach (var request in requests)
        {
            // The texts are read anew for each request, because earlier successful ones may have
            // changed them. A refused request must write nothing, and so must C2S_Test even when
            // it succeeds. A login is answered with id 0, the others with their own.
            var before = StoredTexts();
            var answer = Send(request);
            if (!answer.isSuccess || request is C2S_Test)
                Assert.Equal(before, StoredTexts());
            else
                Assert.Equal(request is C2S_Login ? 0 : request.pid, answer.pid);
        }
    }

    [Fact]
    public void ABackupRestoresByteForByteAndABadOneChangesNothing()
    {
        PlayATurn();
        var parser = new VirtualDBParser();
        var (backup, saved) = (parser.getCloudByteData(), StoredTexts());
        // The second turn changes the save, so that restoring the backup has something to undo.
        PlayATurn();
        var later = StoredTexts();
        Assert.NotEqual(saved, later);

        var crypto = AESSettings.instance.db;
        // The bad backups are null, empty, plain text, real data with its last 24 characters cut
        // off, and properly encoded text holding no records. All must be refused before anything
        // is stored.
        string?[] bad = [null, "", "not a backup", parser.getData()[..^24], AES.Encode("{}", crypto.iv, crypto.key, true)];
        Assert.All(bad, text => Assert.False(parser.setData(text)));
        Assert.Equal(later, StoredTexts());

        Assert.True(parser.setCloudByteData(backup));
        // Comparing after a restart shows that the restored state is what the game loads, and that
        // loading does not alter it.
        Restart();
        Assert.Equal(saved, StoredTexts());
    }

    [Fact]
    public void ADamagedRecordFailsItsRequestsAndIsNeverOverwritten()
    {
        // With a fish hooked, the catch can fail here because of the broken card record.
        Throw();
        Store.SetString("CARD", "{\"m_cardHand\": {\"m_ca");
        // The cut-off text must be in the store before the restart reads it.
        Store.Flush();
        Restart();

        Refused(eProtocolError.FailedFindDB, new C2S_FishingSuccess());
        // The damaged text must remain as it was, not be replaced by a fresh hand.
        Assert.Equal("{\"m_cardHand\": {\"m_ca", Store.GetString("CARD"));
    }

    /// <summary>Saved games hold these keys, so a renamed field would silently lose a player's progress.</summary>
    [Fact]
    public void TheStoredKeysStayAsTheyAre()
    {
        // A catch fills some of the lists, so the keys of their entries appear in the save as
        // well.
        Catch();
        // Takes each quoted word before a colon, once per record and in order of first appearance.
        // Moving a field therefore fails the test as renaming does, and a new stored field must be
        // added to the list below.
        var keys = StoredTexts().Select(text =>
            string.Join(' ', Regex.Matches(text, "\"(\\w+)\":").Select(key => key.Groups[1].Value).Distinct()));
        Assert.Equal(
        [
            "m_items m_type m_id m_count m_level m_equips m_itemType m_itemId",
            "m_level m_exp",
            "m_fishId m_fishSize m_challengeFishModelId m_firstOrderIndex m_fishingCount m_retryCount",
            "m_fishes fishId fishSize m_successCount",
            "m_playMapId m_lastMapId m_newMapId",
            "m_slots m_slotId m_fishId m_size m_maxGrowthTime m_name m_feedCoolTime",
            "m_mapMission m_missions missionId mapId progressCount maxCount isReceived m_baseMission m_baseFirstOrderIndex",
            "m_reservationTick m_receivedTick m_reservationId",
            "m_datas m_mapId m_fishModelId m_fishSize m_isReceived m_fishGrade",
            "m_fishSize m_numberOfFishing",
            "m_isNoAds m_itemCoolTimes itemType itemId upgrade freeBuy",
            "m_boosters m_type m_endTime",
            "m_itemCount m_coolTime m_isSpined",
            "m_isCompleted",
            "m_snsShareCoolTimeTick",
            "m_usedCoupons",
            "m_coolTime m_rouletteItemId m_adsFreeDateTick m_lastAdsFreeCount",
            "m_nonConsumedProductIds m_creditedPurchaseIds",
            "m_cardHand m_cards id number suit isFullCombination isFiveCombination "
                + "m_fullGenealogy m_fiveGenealogy m_openCount m_isFirst",
        ], keys);
    }

    /// <summary>
    /// Plays one turn: catch, sell, claim what is ready and strengthen the line. The better line
    /// reaches fish that spawn further out, which is how repeated turns can finish the first map.
    /// </summary>
    private static void PlayATurn()
    {
        var caught = Catch();
        Ask<S2C_CaughtFishSell>(new C2S_CaughtFishSell());
        // Five open cards are cashed in at once, which deals a new hand for the next catches.
        if (caught.cardHand!.isFiveOpen())
            Ask<S2C_CardReward>(new C2S_CardReward());
        if (caught.baseMission.isClear())
            Ask<S2C_BaseMissionReward>(new C2S_BaseMissionReward());

        Login();
        var line = Ask<S2C_ItemUpgradeStatus>(new C2S_ItemUpgradeStatus { itemTypes = [eItem.FishLine] }).status[0];
        // The upgrade is sent only when there is enough gold, as Ask expects success.
        if (line.isEnoughGold)
            Ask<S2C_ItemUpgrade>(new C2S_ItemUpgrade { itemType = eItem.FishLine, itemId = 1 });
    }
}
