/*
 * Damages records inside the save and checks that the start names them, leaves them untouched and
 * goes on only when fishing can do without them. Most tests work on a sample save that the
 * constructor writes. Some launch the game and read its message, others ask the virtual server
 * alone through DamagedAtStart, and the last repairs a record from the cloud.
 */
using System.Text;
using Brookmere.Game;
using Brookmere.Tools;

namespace Brookmere.Tests;

public class DamagedRecordTests : TroubleTest
{
    /// <summary>
    /// Damage to one of these lets the game go on, while damage to another record makes it ask to
    /// quit.
    /// </summary>
    private static readonly eVirtualDB[] NotNeededForFishing =
        [eVirtualDB.DAILYBONUS, eVirtualDB.ADSTIMESREWARD, eVirtualDB.COUPON, eVirtualDB.ROULETTE, eVirtualDB.INAPP];

    public DamagedRecordTests() => new SampleSave { KeptFish = 2 }.Write(Driver);

    public static TheoryData<eVirtualDB> Records => [.. Enum.GetValues<eVirtualDB>()];

    [Theory]
    [MemberData(nameof(Records))]
    public void ItIsNamedAndLeftAsItIs(eVirtualDB record)
    {
        string name = record.ToString(), sound = Store.GetString(name);
        foreach (var damage in Damages)
        {
            // Cut or altered bytes may no longer be valid UTF-8 and then decode to replacement
            // characters. The later comparison therefore uses this decoded text, not the bytes.
            string damaged = Encoding.UTF8.GetString(damage(Encoding.UTF8.GetBytes(sound)));
            Store.SetString(name, damaged);
            Driver.Restart();
            GameApp.start();

            Acknowledge($": {name}.");

            Assert.Equal(!NotNeededForFishing.Contains(record), Runtime.QuitRequested);
            if (!Runtime.QuitRequested && damaged == "")
                PlayTurn();
            Driver.Restart();
            // The default "gone" tells a deleted record from one that was damaged to an empty text
            // and left so.
            Assert.Equal(damaged, Store.GetString(name, "gone"));
        }
    }

    [Theory]
    [InlineData("USER", "\"m_exp\"", "\"m_e#p\"")]
    [InlineData("ITEM", "\"m_count\"", "\"m_level\"")]
    [InlineData("CATALOG", "\"m_isReceived\"", "\"m_isRecei#ed\"")]
    [InlineData("USER", "\"m_level\": ", "\"m_level\": 99")]
    [InlineData("MAP", "\"m_playMapId\": ", "\"m_playMapId\": 7")]
    [InlineData("ITEM", "\"m_itemId\": ", "\"m_itemId\": 9")]
    [InlineData("AQUARIUM", "\"m_fishId\": ", "\"m_fishId\": 99")]
    [InlineData("MISSION", "\"missionId\": ", "\"missionId\": 9")]
    [InlineData("BOOSTER", "\"m_type\": 1", "\"m_type\": 7")]
    public void DamageThatStillParsesIsFoundToo(string name, string sound, string garbled)
    {
        // Where the replacement ends in digits, they go in front of the stored number: a level of
        // 2 would become 992, which still parses but is out of range. A pattern that is not found
        // changes nothing, and the test fails.
        Store.SetString(name, Store.GetString(name).Replace(sound, garbled));
        Assert.Equal([name], DamagedAtStart());
    }

    [Fact]
    public void AFieldMoreOrLessIsAnotherVersionsRecordAndNoDamage()
    {
        Store.SetString("USER", """{ "m_level": 2, "m_exp": 5, "m_title": "Old hand" }""");
        Store.SetString("MAP", """{ "m_playMapId": 1, "m_lastMapId": 1 }""");
        Assert.Empty(DamagedAtStart());
    }

    [Fact]
    public void TheCloudBackupIsNotSavedOverAndRepairsIt()
    {
        Driver.Boot();
        Assert.Equal(SocialCloud.eResult.SUCCESS, UseCloud(cloud => cloud.save));
        Store.SetString("COUPON", "{");
        Launch();

        // Saving now would replace the good backup with a damaged record, so it must fail, while
        // loading still works and brings the coupons back.
        Assert.Equal(SocialCloud.eResult.FAIL, UseCloud(cloud => cloud.save));
        Assert.Equal(SocialCloud.eResult.SUCCESS, UseCloud(cloud => cloud.load));
        Assert.NotNull(Record<VirtualCouponDB>());
    }

    private static IReadOnlyList<string> DamagedAtStart()
    {
        // The tables come first, because the records are checked against their rows.
        GameTableManager.instance.initialize(null);
        GameServerManager.instance.initialize();
        return GameServerManager.instance.getVirtualServer().damagedDBs;
    }

    private SocialCloud.eResult? UseCloud(Func<SocialCloud, Action<Action<SocialCloud.eResult>>> operation)
    {
        var cloud = new GoogleCloud();
        cloud.initialize("game");
        SocialCloud.eResult? result = null;
        // The operation picks save or load, which is then called with the callback. The result is
        // null until the answer comes.
        operation(cloud)(answer => result = answer);
        Driver.WaitUntil(() => result != null);
        return result;
    }
}
