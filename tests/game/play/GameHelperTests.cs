/*
 * Checks the helpers that turn game numbers into line lengths, star positions and text for the
 * player. Where a table decides the answer, the expected value is worked out from its rows, so the
 * tests follow the tables; fixed numbers are used for layout, units and times. The tests call the
 * helpers directly and send no requests.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public sealed class GameHelperTests : ServerTest
{
    [Fact]
    public void RetriesCompoundUpToTheLastRow()
    {
        // Each row becomes a factor: a lengthPercent of 20 gives 1.2. A retry count of n
        // multiplies the first n factors, and a count past the last row gives the same length as
        // the full product.
        var factors = Rows<RetryFishLineRow>(eTable.RetryFishLine).Select(row => 1 + row.lengthPercent / 100f).ToList();
        Assert.Equal(100, GameHelper.calcFishLineLength(100, 0));
        Assert.Equal(100 * factors[0] * factors[1], GameHelper.calcFishLineLength(100, 2), 0.001f);
        Assert.Equal(GameHelper.calcFishLineLength(100, factors.Count), GameHelper.calcFishLineLength(100, 99));
    }

    [Fact]
    public void GradeStarsStayCentredAsTheirRowShrinksAndGrows()
    {
        var star = new SceneObject("Star", new SceneObject("Row")).Add<Image>();
        star.Object.Rect.ExtraSize = new Vector2(100);
        List<Image>? stars = null;
        // The array length is the grade, so the rounds show 3, 1 and 4 stars. The step is 90, so n
        // stars start at -45 * (n - 1): -135 for four.
        foreach (var expected in new float[][] { [-90, 0, 90], [0], [-135, -45, 45, 135] })
        {
            // The returned list goes into the next call, so stars from the earlier round can be
            // reused or hidden. That is why the check below reads active children alone.
            stars = GameHelper.setFishGradeStar((eFishGrade)expected.Length, star, stars);
            Assert.Equal(expected, star.Object.Parent!.Children.Where(child => child.Active).Select(child => child.LocalPosition.X));
        }
    }

    [Fact]
    public void EveryMissionsDescriptionNamesItsSubjectAndCount()
    {
        foreach (var row in Rows<MissionRow>(eTable.Mission))
        {
            var text = StringHelper.getMissionDescription(row, 77);
            Assert.Equal(row.type != eMission.OpenWindow, text.Contains("77"));
            // Casting texts have ids that fall as the value rises: a typeValue of 2 reads text
            // 19160. Types on the default arm pass here with any text, since every string contains
            // the empty one.
            Assert.Contains(row.type switch
            {
                eMission.SpecificFish => StringHelper.get(Row<FishModelRow>(eTable.FishModel, row.typeValue).nameId),
                eMission.UpgradeItem => StringHelper.get((eItem)row.typeValue),
                eMission.OverCasting => StringHelper.get(19162 - row.typeValue),
                eMission.OpenWindow => StringHelper.get(Row<WindowNameRow>(eTable.WindowName, row.typeValue).nameId),
                _ => "",
            }, text);
        }
    }

    [Theory]
    [InlineData(true, "{0:0.00} cm", 100, "{0:0.0} m", 100)]
    [InlineData(false, "{0:0.00} in", 39.37, "{0:0.0} yd", 109.4)]
    public void LengthsFollowTheUnitOption(bool isMetric, string sizeFormat, double size, string lineFormat, double line)
    {
        // 100 cm is 39.37 inches and 100 m is 109.4 yards, so a wrong factor or a swapped unit
        // shows.
        OptionManager.instance.setStandardUnitOn(isMetric);
        Assert.Equal(string.Format(sizeFormat, size), StringHelper.fishSizeToStandardUnit(100));
        Assert.Equal(string.Format(lineFormat, line), StringHelper.fishLineLengthToStandardUnit(100));
    }

    /// <summary>
    /// secondToMS drops whole hours: 3700 seconds is 1 h 1 min 40 s and reads 01:40, and a full
    /// hour reads 00:00.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", "00:59")]
    [InlineData(3600, "01:00:00", "00:00")]
    [InlineData(3700, "01:01:40", "01:40")]
    public void TimesShowHoursOnlyWhenAskedAndNeeded(int seconds, string full, string withoutHours) =>
        Assert.Equal((full, withoutHours), (StringHelper.secondToStr(seconds), StringHelper.secondToMS(seconds)));
}
