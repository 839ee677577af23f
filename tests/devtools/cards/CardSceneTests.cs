/*
 * Drives the card scene through its buttons and reads the results back from labels and card
 * objects. The constructor opens the scene, and each bulk deal goes through DealMany, which types
 * a count, presses the button and returns the statistics text.
 */
using Brookmere.DevTools;
using Brookmere.Game;

namespace Brookmere.Tests;

public sealed class CardSceneTests : SceneTest
{
    private readonly CardScene _scene;

    public CardSceneTests() => _scene = Open<CardScene>();

    [Fact]
    public void TheHistogramAgreesWithTheTablesWeights()
    {
        const int hands = 20000;
        var lines = DealMany($"{hands}").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ')).ToList();
        var rows = Tables.getRows<CardGenealogyRow>(eTable.CardGenealogy).OrderBy(row => row.genealogy).ToList();

        Assert.Equal(rows.Select(row => $"{row.genealogy}"), lines.Select(line => line[0]));
        foreach (var (row, line) in rows.Zip(lines))
        {
            double expected = hands * row.probability / rows.Sum(other => other.probability);
            // The margin is four times the square root of the expected count: 400 expected hands
            // may come out as 320 to 480.
            Assert.Equal(expected, int.Parse(line[1]), 4 * Math.Sqrt(expected));
        }
    }

    [Fact]
    public void OddCountsKeepOrEmptyTheStatistics()
    {
        string one = DealMany("1");
        Assert.Matches(@"^\w+ 1\n\z", one);
        Assert.Equal(one, DealMany("0"));
        // A zero or an unreadable count leaves the old statistics standing, while the negative
        // count below empties them.
        Assert.Equal(one, DealMany("2.5"));
        ExpectError("\"2.5\" is not a whole number");
        Assert.Equal("", DealMany("-3"));
    }

    [Fact]
    public void AForcedTripleIsMarkedAndANumberOutOfRangeForcesNothing()
    {
        Enter("Combination", "3");
        Driver.Tap("onDrawOne");
        var marked = _scene.cardUIs.Where(card => card.full.Object.Active).Select(card => card.name.Text.Split('_')[1]).ToList();
        Assert.Equal([marked[0], marked[0], marked[0]], marked);
        Assert.True(Driver.Shows("ThreeFull") && Driver.Shows("card count 6"));

        Enter("Combination", "11");
        Driver.Tap("onDrawOne");
        // Enum.Parse accepts numeric text such as 11 without complaint, so IsDefined is what
        // catches an undefined value.
        Assert.True(Enum.IsDefined(Enum.Parse<eCardGenealogy>(Driver.Find("FullGenealogy")!.Get<Label>()!.Text)));
    }

    private string DealMany(string count)
    {
        Enter("Hands", count);
        Driver.Tap("onDrawMany");
        return Driver.Find("Statistics")!.Get<Label>()!.Text;
    }
}
