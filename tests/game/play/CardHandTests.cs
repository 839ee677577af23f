/*
 * Tests CardDrawer from both sides. The first test deals many random hands for a wanted
 * combination and checks the six cards and their marks, using calcFiveCardGenealogy as the judge.
 * The second checks that judge itself against written hands, including which cards it reports as
 * members.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public sealed class CardHandTests : EngineTest
{
    /// <param name="shape">How often the numbers of the six cards repeat, largest first; null where a stray card may pair.</param>
    /// <param name="members">How many of the cards make the combination.</param>
    [Theory]
    [InlineData(eCardGenealogy.None, "111111", 0)]
    [InlineData(eCardGenealogy.OnePair, "21111", 2)]
    [InlineData(eCardGenealogy.TwoPair, "2211", 4)]
    [InlineData(eCardGenealogy.ThreeFull, "3111", 3)]
    [InlineData(eCardGenealogy.FullHouse, "321", 5)]
    [InlineData(eCardGenealogy.FourOfAKind, "411", 4)]
    [InlineData(eCardGenealogy.Straight, null, 5)]
    [InlineData(eCardGenealogy.Flush, null, 5)]
    [InlineData(eCardGenealogy.StraightFlush, null, 5)]
    [InlineData(eCardGenealogy.RoyalFlush, null, 5)]
    public void ADealtHandHoldsItsCombination(eCardGenealogy genealogy, string? shape, int members)
    {
        // The tables are loaded before the first deal.
        Tables.initialize(null);
        for (var deal = 0; deal < 300; deal++)
        {
            var hand = new CardDrawer().draw((int)genealogy, false);
            var cards = hand.getCards(6);
            // isFullCombination marks members among all six cards, while isFiveCombination,
            // checked below, concerns the first five.
            var combination = cards.FindAll(card => card.isFullCombination);
            Assert.Equal((6, members), (cards.DistinctBy(card => card.id).Count(), combination.Count));

            // A run may happen to be of one suit, and a flush to lie in order.
            var rating = CardDrawer.calcFiveCardGenealogy(combination, out _);
            // The members are rated alone, so the rater also has to cope with fewer than five
            // cards, and with none at all for None.
            Assert.True(rating == genealogy || (shape == null && rating > genealogy && rating >= eCardGenealogy.StraightFlush));
            // Counts per number are joined from the largest down: 9 9 9 4 4 2 gives "321". This
            // shows that no stray card improved the hand.
            if (shape != null)
                Assert.Equal(shape, string.Concat(cards.CountBy(card => card.number).Select(same => same.Value).OrderDescending()));
            // Five cards of one suit would be a flush, so four is the limit.
            if (genealogy == eCardGenealogy.None)
                Assert.All(cards.CountBy(card => card.suit), suit => Assert.True(suit.Value <= 4));

            Assert.Equal(CardDrawer.calcFiveCardGenealogy(hand.getCards(5), out var ids), hand.fiveGenealogy);
            // The rater never saw the sixth card, so equal lists also prove that it carries no
            // mark, and that ids come in hand order.
            Assert.Equal(ids, cards.Where(card => card.isFiveCombination).Select(card => card.id));
        }
    }

    /// <param name="text">Each card as its suit and number; a star marks those that make the combination.</param>
    [Theory]
    [InlineData("S10* S11* S12* S13* S1*", eCardGenealogy.RoyalFlush)]
    [InlineData("H12* H13* H1* H2* H3*", eCardGenealogy.StraightFlush)]
    [InlineData("S9* H9* S2 D9* C9*", eCardGenealogy.FourOfAKind)]
    [InlineData("S9* H4* D9* S4* C9*", eCardGenealogy.FullHouse)]
    [InlineData("S1* S10* S11* S12* S13*", eCardGenealogy.Flush)]
    [InlineData("S10* H11* S12* S13* S1*", eCardGenealogy.Straight)]
    [InlineData("S3 H2 S4 S5 S6", eCardGenealogy.None)]
    [InlineData("S7* H7* S4 C7* S6", eCardGenealogy.ThreeFull)]
    [InlineData("S7* H4* S4* C7* S6", eCardGenealogy.TwoPair)]
    [InlineData("S7 H4* S4* C8 S6", eCardGenealogy.OnePair)]
    public void FiveCardsAreRatedInHandOrder(string text, eCardGenealogy expected)
    {
        var words = text.Split(' ');
        // A card's id is its place in the text, so the ids can be compared with the starred
        // places. "H12*" becomes the suit one after Spade and the number 12.
        var cards = words.Select((word, id) => new CardHand.Card
        {
            id = id,
            suit = eCardSuit.Spade + "SHDC".IndexOf(word[0]),
            number = int.Parse(word[1..].TrimEnd('*')),
        });

        // Runs count in the order held: 10 11 12 13 1 and 12 13 1 2 3 are runs, but 3 2 4 5 6 is
        // not, and 1 10 11 12 13 in one suit is a plain flush.
        Assert.Equal(expected, CardDrawer.calcFiveCardGenealogy([.. cards], out var ids));
        Assert.Equal(Enumerable.Range(0, 5).Where(id => words[id].EndsWith('*')), ids);
    }
}
