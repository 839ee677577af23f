/*
 * Checks how the game's tables read their rows and how values are looked up in them or drawn at
 * random. Some tests write a few rows to a sample file through Load, which also points the content
 * folder at the test data; others read the game's own tables after initialize(null). Random
 * results are gathered over many calls and judged by range, spread or share.
 */
using Brookmere.Game;
using Morv;

namespace Brookmere.Tests;

public class GameTableTests : EngineTest
{
    [Fact]
    public void BaseMissionsFollowTheOpeningAndThenNeverRepeat()
    {
        // The cell "3,5" is the range of the count, and a final 0 puts the mission outside the
        // fixed opening.
        static string Mission(int id, int map, int order) => $"{id} 0 0 {map} 0 3,5 1 0 1 0 0 {order}";
        var table = Load<MissionTable>(
            Mission(9, 0, 1), Mission(7, 0, 2), Mission(4, 0, 1), Mission(20, 0, 0), Mission(21, 0, 0), Mission(30, 1, 0));
        // The callback stores the id and index of each draw in last and index, and the next draw
        // gets them back.
        var (drawn, counts, last, index) = (new List<int>(), new HashSet<int>(), 0, 0);

        for (var i = 0; i < 40; i++)
        {
            table.drawBaseMission(last, index, (id, _, count, next) =>
            {
                (last, index) = (id, next);
                drawn.Add(id);
                counts.Add(count);
            });
        }

        // Ids 9, 7 and 4 have orders 1, 2 and 1. Equal orders go by the lower id, which gives 4,
        // 9, 7, and index then stays at 3.
        Assert.Equal([4, 9, 7], drawn[..3]);
        Assert.Equal(3, index);
        Assert.Equal([20, 21], drawn[3..].Distinct().Order());
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // The upper end is left out here, so "3,5" yields 3 or 4.
        Assert.Equal([3, 4], counts.Order());
    }

    [Theory]
    [InlineData("{0}×{1}", null)]
    [InlineData("{1}", null)]
    [InlineData("{0}×{{3}}", null)]
    [InlineData("{0}×{3}", "row 7 in Jp asks for argument {3}, where the row takes 2")]
    [InlineData("{0}×{1", "row 7 in Jp is no sound format")]
    [InlineData("{0}×{1}}", "row 7 in Jp is no sound format")]
    public void AStringThatAsksForMoreArgumentsThanItsRowTakesIsNamed(string japanese, string? damage)
    {
        // Jp alone gets the text under test. Asking for fewer arguments passes, as "{1}" does, and
        // doubled braces are plain text, so "{{3}}" asks for none.
        string[] texts = [.. Enum.GetValues<eLanguage>().Select(language => language == eLanguage.Jp ? japanese : "{0}×{1}")];
        string row = $"7 {string.Join(' ', texts)}";
        _ = GameSettings.instance.app.language; // read before the sample takes the content's place

        // A row that is no format at all is never formatted.
        string[] rows = [row, $"8 {string.Join(' ', texts.Select((_, at) => at == 0 ? "{0}" : "{x}"))}"];
        if (damage == null)
            Assert.Equal(2, Load<StringTable>(rows).rows.Count());
        else
            Assert.EndsWith($"Sample: {damage}", Assert.Throws<InvalidDataException>(() => Load<StringTable>(rows)).Message);
    }

    [Fact]
    public void AStringGivenArgumentsThatItCannotTakeShowsAsItStands()
    {
        Tables.initialize(null);
        string format = StringHelper.get(9003);
        // The row needs two arguments, so with one the format comes back unfilled where
        // string.Format would throw.
        Assert.Equal(format, StringHelper.get(9003, "rod"));
        Assert.Equal(format, Tables.getString(9003, "rod"));
        Assert.Equal(string.Format(format, "rod", 3), StringHelper.get(9003, "rod", 3));
    }

    [Fact]
    public void OtherRangesIncludeBothEnds()
    {
        var offer = Load<GoldShopTable>("1 1 1 0 1 5,7 50 0 0").findAds()!;
        var fish = Load<FishTable>("1 1 1 1 1 1 1 20 21 1 1 1 1 1").rows.Single();

        var sizes = Draw(2000, fish.getRandFishSize);

        // Reading totalBuyCount draws anew each time: 50 plus 5, 6 or 7. Sizes move in steps of
        // 0.01, so 20 to 21 with both ends makes 101 values.
        Assert.Equal([55, 56, 57], Draw(100, () => offer.totalBuyCount).Distinct().Order());
        Assert.Equal((20f, 21f, 101), (sizes.Min(), sizes.Max(), sizes.Distinct().Count()));
    }

    [Fact]
    public void ABaitDrawsOnlyAmongTheOfferedGradesByTheirWeights()
    {
        var baits = Load<FishBaitTable>("1 0 0 0 1 1 1 1 3 90 0 0 0 0 0 0");

        var grades = Draw(4000, () => baits.pickGrade(1, [eFishGrade.Grade_D, eFishGrade.Grade_C]));

        Assert.DoesNotContain(eFishGrade.Grade_B, grades);
        // Weights 1 and 3 give Grade_C three draws in four, about 3000 of 4000. The weight of 90
        // belongs to a grade that is not offered and must not count.
        Assert.InRange(grades.Count(grade => grade == eFishGrade.Grade_C), 2850, 3150);
    }

    /// <summary>
    /// A -1 leaves its side open, and a stated limit is itself inside: "-1,30" takes 30 but not
    /// 30.5.
    /// </summary>
    [Theory]
    [InlineData("-1,30", 30, true)]
    [InlineData("-1,30", 30.5f, false)]
    [InlineData("10", 9.9f, false)]
    [InlineData("10", 10, true)]
    [InlineData("10,-1", 900, true)]
    public void AStateStartsOnlyWithinItsRange(string range, float length, bool expected) =>
        Assert.Equal(expected, Load<FishStateTable>($"1 6 0 0 0 {range} 1 1 1 1 0 0 1").getRow(eFishState.Jump)!.isInRange(length));

    [Fact]
    public void AStringRowKeepsTheLanguageSetAtLoad()
    {
        // This must come before the load, which picks the cell of the current language and turns
        // the typed \n into a line break.
        GameSettings.instance.app.language = eLanguage.Jp;

        Assert.Equal("two\nlines", Load<StringTable>(@"1 Kr En two\nlines Cn").rows.Single().text);
    }

    [Fact]
    public void UpgradesEndAtTheItemsLastLevel()
    {
        var tables = GameTableManager.instance;
        tables.initialize(null);
        // Last finds the highest level because an item's rows stand in rising order of level.
        var last = tables.getTable<RodUpgradeTable>(eTable.RodUpgrade).rows.Last(row => row.itemId == 1);

        Assert.True(tables.getRodRowData(1, 1).upgrade!.isEnableLevelUp(eTable.RodUpgrade));
        Assert.False(last.isEnableLevelUp(eTable.RodUpgrade));
        // One level past the end still finds the item and its upgrade table, but no upgrade row.
        var beyond = tables.getFishingItemRowData2(eItem.Rod, 1, last.level + 1);
        Assert.Equal((1, null, eTable.RodUpgrade), (beyond.item!.id, beyond.upgrade, beyond.upgradeTable));
    }

    [Fact]
    public void LookupsJoinPathsAndFallBack()
    {
        var tables = GameTableManager.instance;
        tables.initialize(null);
        var countries = tables.getTable<CountryTable>(eTable.Country);

        Assert.Equal("UI/UIShopWindow", tables.getResourcePath((int)eResource.UIShopWindow));
        // Country codes match in either case, and an unknown code falls back to "world".
        Assert.Equal("de", countries.getByCountryCode("DE")!.countryCode);
        Assert.Equal("world", countries.getByCountryCode("zz")!.countryCode);
        Assert.Equal("123456", tables.getString(123456, "unused"));
        ExpectError("123456 is not found");
    }

    /// <summary>
    /// Without isDebug the level is 0 whatever else is set. With it a custom level other than 0
    /// wins, and otherwise the named level counts, which is 300 for Warn.
    /// </summary>
    [Theory]
    [InlineData(false, 450, 0)]
    [InlineData(true, 450, 450)]
    [InlineData(true, 0, 300)]
    public void DebugSettingsChooseTheLogLevel(bool isDebug, int customLevel, int expected)
    {
        var settings = new DebugSettings { isDebug = isDebug };
        (settings.console.level, settings.console.customLevel) = (Morv.Console.eLevel.Warn, customLevel);

        settings.applyToGame();

        Assert.Equal(expected, Morv.Console.level);
    }

    /// <summary>
    /// The list is filled at once, so several assertions see the same draws.
    /// </summary>
    private static List<T> Draw<T>(int count, Func<T> draw) => [.. Enumerable.Range(0, count).Select(_ => draw())];

    /// <summary>Loads rows whose cells are separated by spaces.</summary>
    private T Load<T>(params string[] rows) where T : ITable, new()
    {
        Assets.ContentDir = Driver.DataDir;
        // Every space becomes a tab, so no cell can hold a space. The same file is overwritten by
        // each load.
        File.WriteAllLines(Assets.ContentFile("Sample.tsv"), ["header", .. rows.Select(row => row.Replace(' ', '\t'))]);
        var table = new T();
        table.load("Sample", "", "");
        return table;
    }
}
