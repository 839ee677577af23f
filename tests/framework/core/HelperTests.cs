/*
 * Pins down the arithmetic and text rules of the general helpers: clock texts, cool times,
 * splitting, geometry, weighted choice, trajectories, picture sampling and mail links. The tests
 * share no state of their own, and most compare a call with a result worked out by hand. Only the
 * cool time test moves the driver's clock.
 */
using Brookmere.Platform;
using Morv;

namespace Brookmere.Tests;

public class HelperTests : EngineTest
{
    /// <summary>
    /// A field appears only when it or a larger one is non-zero, and a lone seconds field is not
    /// padded: 3725 is 1 hour, 2 minutes and 5 seconds, while 7 stays "7".
    /// </summary>
    [Theory]
    [InlineData(7, "7")]
    [InlineData(65, "01:05")]
    [InlineData(3599, "59:59")]
    [InlineData(3725, "01:02:05")]
    public void ClockTextsDropLeadingEmptyFields(int seconds, string expected)
    {
        SystemHelper.secondToTime(seconds, out int h, out int m, out int s);
        Assert.Equal(expected, SystemHelper.toStr(h, m, s));
    }

    [Fact]
    public void ACoolTimeRunsOutOnTheWallClock()
    {
        long end = SystemHelper.getCoolTime(60);
        Driver.Time.Advance(TimeSpan.FromSeconds(60));
        // The last second is inclusive: at exactly 60 the cool time still holds, and one second
        // later it is over with -1 remaining. An end of 0 reports 0 instead of a huge negative
        // number.
        Assert.True(SystemHelper.isCoolTime(end));
        Driver.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.False(SystemHelper.isCoolTime(end));
        Assert.Equal(-1, SystemHelper.getRemainSecondFromNow(end));
        Assert.Equal(0, SystemHelper.getRemainSecondFromNow(0));
    }

    /// <summary>
    /// Adjacent delimiters leave empty pieces, and the leftmost match wins, so "a---b" leaves "-b".
    /// A carriage return with its line feed is one cut, but the reverse order is two, hence the
    /// empty piece in the last case.
    /// </summary>
    [Theory]
    [InlineData("a--b--c", "--", "a|b|c")]
    [InlineData("--a----", "--", "|a||")]
    [InlineData("a---b", "--", "a|-b")]
    [InlineData("a::b", ":", "a||b")]
    [InlineData("", "--", "")]
    [InlineData("a\r\nb\rc\nd\r\n", "\r\n \r \n", "a|b|c|d|")]
    [InlineData("a\n\rb", "\r\n \r \n", "a||b")]
    public void ATextIsCutAtEveryDelimiterAndNothingOfItIsKept(string text, string delims, string pieces)
    {
        // A space separates the delimiters of a case, and a single one goes to the overload that
        // takes a string.
        string[] list = delims.Split(' ');
        var cut = list.Length == 1 ? SystemHelper.fsplit(text, list[0]) : SystemHelper.fsplit(text, list);
        Assert.Equal(pieces.Split('|'), cut);
    }

    /// <summary>
    /// The diagonals meet at (2, 2), which is the square root of 8, or 2.828, from the start of the
    /// first segment. Parallel, overlapping, end-touching and out-of-reach segments count as not
    /// crossing and give distance 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 4, 0, 4, 4, 0, true, 2.828)]
    [InlineData(0, 0, 4, 0, 1, -1, 1, 1, true, 1)]
    [InlineData(0, 0, 4, 0, 0, 1, 4, 1, false, 0)]
    [InlineData(0, 0, 4, 0, 1, 0, 6, 0, false, 0)]
    [InlineData(0, 0, 4, 0, 4, -1, 4, 1, false, 0)]
    [InlineData(0, 0, 4, 0, 5, -1, 5, 1, false, 0)]
    public void SegmentsCrossOnlyWhereEachPassesInsideTheOther(
        float ax1, float az1, float ax2, float az2, float bx1, float bz1, float bx2, float bz2, bool crosses, float dist)
    {
        bool crossed = MathHelper.LineIntersection(
            new(ax1, 0, az1), new(ax2, 0, az2), new(bx1, 0, bz1), new(bx2, 0, bz2), out float distance, out var point);

        Assert.Equal((crosses, dist), (crossed, MathF.Round(distance, 3)));
        if (crosses)
            Assert.Equal(0, Vector3.Distance(new Vector3(ax1, 0, az1) + Vector3.Normalize(new(ax2 - ax1, 0, az2 - az1)) * dist, point), 0.001);
    }

    [Fact]
    public void TheSelectorPicksByWeight()
    {
        var selector = new ProbabilityHelper.Selector();
        Assert.Equal(0, selector.selectId());
        selector.add(1, 0);
        selector.add(2, 0.1f);
        selector.add(3, 0.3f);

        // Weights need not add up to 1: 0.1 out of 0.4 is a quarter, so about 1000 of 4000 picks.
        // The draw is random, hence the margin of 100, and a weight of 0 is never drawn.
        var picks = Enumerable.Range(0, 4000).Select(_ => selector.selectId()).ToList();

        Assert.Equal([2, 3], picks.Distinct().Order());
        Assert.InRange(picks.Count(id => id == 2), 900, 1100);
    }

    [Fact]
    public void ACastAimedWithTheTrajectoryFormulasLandsOnItsTarget()
    {
        var tip = new SceneObject("tip") { Position = new(0, 3, 0), Euler = new(-30, 0, 0) };
        var target = new Vector3(0, 0, 20);

        // Velocity, flight time, path and range all take the same 30 as an argument and must
        // agree: the time is for a fall from height 3 to 0, so the last point of the path is the
        // target.
        var velocity = HelperTrajectory.GetVelocityWithAngleAndTarget(tip, target, 30);
        float time = HelperTrajectory.TimeToReachTarget(velocity, 30, 3, 0);
        var path = HelperTrajectory.GetTrajectoryPath(velocity, tip.Position, 30, time);

        Assert.Equal(tip.Position, path[0]);
        Assert.Equal(0, Vector3.Distance(target, path[^1]), tolerance: 0.01);
        Assert.Equal(20, HelperTrajectory.GetMaxRange(velocity, 30, 3, 0), tolerance: 0.01);
        Assert.Equal(30, HelperTrajectory.GetAngle(velocity.Length(), tip.Position, target, useHighAngle: false), tolerance: 0.01);
    }

    [Theory]
    [InlineData(Texture2DotColor.ImageFilterMode.Nearest, 2)]
    [InlineData(Texture2DotColor.ImageFilterMode.Biliner, 2)]
    [InlineData(Texture2DotColor.ImageFilterMode.Average, 1.5)]
    public void DotsAreSampledFromTheBottomLeft(Texture2DotColor.ImageFilterMode filter, double sampled)
    {
        // Red counts columns and green counts rows from the bottom, in fifths.
        var picture = Texture.Generate(4, 4, (u, v) => new Color((int)(u * 4) / 5f, (3 - (int)(v * 4)) / 5f, 0));

        var dots = Texture2DotColor.ConvertTexture2Dots(picture, 2, 2, filter, isFlipVertical: false)!;

        // Dots run row by row from the bottom, two to a row, so index 1 is the right dot of the
        // lowest row and index 2 starts the row above.
        Assert.Equal(sampled / 5, dots[1].R, tolerance: 0.01);
        Assert.Equal(0, dots[1].G, tolerance: 0.01);
        Assert.Equal(sampled / 5, dots[2].G, tolerance: 0.01);
    }

    [Fact]
    public void AMailsTextCannotAddHeadersOfItsOwn()
    {
        // The ampersand, equals sign and at sign of the body are escaped, so they cannot end the
        // body field and begin another.
        new Mail().send("help@example.com", "a b", "x&bcc=thief@example.com");

        Assert.Equal(["mailto:help@example.com?subject=a%20b&body=x%26bcc%3Dthief%40example.com"], ((SealedHost)Phone.Host).OpenedUrls);
    }
}
