/*
 * Rates a hand by trying the combinations from the highest down, so that the first match wins, and
 * then collects the ids of the cards that form it. Pairs, threes and fours rest on counting equal
 * numbers, while straights, flushes and full houses also need exactly CardHand.FiveCount cards.
 */
using Cards = System.Collections.Generic.List<Brookmere.Game.CardHand.Card>;

namespace Brookmere.Game;

public sealed partial class CardDrawer
{
    /// <summary>Rates five cards as a poker hand, and names the cards that make the combination.</summary>
    public static eCardGenealogy calcFiveCardGenealogy(Cards cards, out List<int> genealogyCardIds)
    {
        var genealogy = rate(cards);
        // Straights and flushes use the whole hand; otherwise a card belongs if its number occurs
        // at least twice. For 7 7 9 9 2 that gives four ids, and without a combination none.
        var members = genealogy is eCardGenealogy.Straight or eCardGenealogy.Flush
            or eCardGenealogy.StraightFlush or eCardGenealogy.RoyalFlush
            ? cards
            : cards.FindAll(card => findNumberCount(cards, card.number) >= 2);
        genealogyCardIds = members.ConvertAll(card => card.id);
        return genealogy;
    }

    private static eCardGenealogy rate(Cards cards)
    {
        // The order matters: a royal flush also passes as a straight flush, and a full house as
        // three of a kind.
        if (isRoyalFlush(cards)) return eCardGenealogy.RoyalFlush;
        if (isStraightFlush(cards)) return eCardGenealogy.StraightFlush;
        if (isFourOfAKind(cards)) return eCardGenealogy.FourOfAKind;
        if (isFullHouse(cards)) return eCardGenealogy.FullHouse;
        if (isFlush(cards)) return eCardGenealogy.Flush;
        if (isStraight(cards)) return eCardGenealogy.Straight;
        if (isThreeFull(cards)) return eCardGenealogy.ThreeFull;

        return getOnePairCount(cards) switch
        {
            1 => eCardGenealogy.OnePair,
            2 => eCardGenealogy.TwoPair,
            _ => eCardGenealogy.None,
        };
    }

    /// <summary>
    /// The run is in hand order, so a first card of 10 means 10 up to the ace. The check before it
    /// also keeps cards[0] from being read on an empty hand.
    /// </summary>
    private static bool isRoyalFlush(Cards cards) => isStraightFlush(cards) && cards[0].number == 10;

    private static bool isStraightFlush(Cards cards) => isStraight(cards) && isFlush(cards);

    private static bool isFourOfAKind(Cards cards) => cards.Exists(card => findNumberCount(cards, card.number) >= 4);

    private static bool isFullHouse(Cards cards) =>
        cards.Count == CardHand.FiveCount && isThreeFull(cards) && getOnePairCount(cards) == 1;

    private static bool isFlush(Cards cards) =>
        cards.Count == CardHand.FiveCount && cards.TrueForAll(card => card.suit == cards[0].suit);

    /// <summary>Only in hand order, and a run may wrap from the king over the ace.</summary>
    private static bool isStraight(Cards cards) =>
        cards.Count == CardHand.FiveCount
        && cards.Zip(cards.Skip(1)).All(pair => pair.Second.number == getNextNumber(pair.First.number));

    private static bool isThreeFull(Cards cards) => cards.Exists(card => findNumberCount(cards, card.number) == 3);

    /// <summary>
    /// Both cards of a pair are counted, hence the halving: 4 4 9 9 2 counts four cards and gives
    /// 2. Numbers held three or four times add nothing.
    /// </summary>
    private static int getOnePairCount(Cards cards) => cards.Count(card => findNumberCount(cards, card.number) == 2) / 2;

    private static int findNumberCount(Cards cards, int number) => cards.Count(card => card.number == number);
}
