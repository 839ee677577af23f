/*
 * Builds a six-card hand to order. The hand settles its combination first, then drawCard picks the
 * matching dealer, which takes rows from a shared pool and flags the cards that make the
 * combination; addLastCardIds tops up a hand that the dealer left short. The dealers and the
 * top-up rely on what earlier picks removed from the pool, so the steps can't change places. Last
 * come the shuffle, which straights skip, and the combination of the first five cards, worked out
 * from the final order.
 */
namespace Brookmere.Game;

/// <summary>Deals a hand backwards: its combination is chosen first, then cards are taken from the deck to make it.</summary>
public sealed partial class CardDrawer
{
    /// <param name="forceGenealogy">An <see cref="eCardGenealogy"/>, or a negative number to draw one by weight.</param>
    public CardHand draw(int forceGenealogy, bool exceptGenealogyNone)
    {
        var hand = new CardHand();
        // Has to come before the deal: the choice of dealer and the test for a shuffle both read
        // the combination set here. With a forced value, exceptGenealogyNone has no effect.
        hand.initialize(forceGenealogy, exceptGenealogyNone);
        var pool = GameTableManager.instance.getTable<CardTable>(eTable.Card).getCardRows();
        drawCard(hand, pool);
        addLastCardIds(hand, pool);

        // A straight counts only in hand order.
        if (hand.fullGenealogy is not (eCardGenealogy.Straight or eCardGenealogy.StraightFlush or eCardGenealogy.RoyalFlush))
            hand.shuffle();

        // Depends on the final order, so it follows the shuffle. The result can differ from the
        // full combination: a pair with one card in sixth place is no pair among the first five.
        var fiveGenealogy = calcFiveCardGenealogy(hand.getCards(CardHand.FiveCount), out var cardIds);
        hand.setFiveGenealogy(fiveGenealogy, cardIds);
        return hand;
    }

    private static void drawCard(CardHand hand, List<CardRow> pool)
    {
        // None has no arm of its own and falls through to drawNone, as does a forced number that
        // matches no arm.
        Action<CardHand, List<CardRow>> deal = hand.fullGenealogy switch
        {
            eCardGenealogy.OnePair => drawOnePair,
            eCardGenealogy.TwoPair => drawTwoPair,
            eCardGenealogy.ThreeFull => drawThreeFull,
            eCardGenealogy.Straight => drawStraight,
            eCardGenealogy.Flush => drawFlush,
            eCardGenealogy.FullHouse => drawFullHouse,
            eCardGenealogy.FourOfAKind => drawFourOfAKind,
            eCardGenealogy.StraightFlush => drawStraightFlush,
            eCardGenealogy.RoyalFlush => drawRoyalFlush,
            _ => drawNone,
        };
        deal(hand, pool);
    }

    /// <summary>Fills the hand up with cards that pair with nothing.</summary>
    private static void addLastCardIds(CardHand hand, List<CardRow> pool)
    {
        // One pair leaves four rounds to go and four of a kind two, while flushes, runs and
        // drawNone deal six cards themselves and skip the loop. Removing the whole number after
        // each pick keeps the fillers from pairing with one another.
        while (hand.count < CardHand.FullCount)
        {
            var card = popRand(pool);
            hand.add(card, false);
            removesByNumber(pool, card.number);
        }
    }

    private static void drawOnePair(CardHand hand, List<CardRow> pool) => drawSameNumber(hand, pool, 2);

    private static void drawThreeFull(CardHand hand, List<CardRow> pool) => drawSameNumber(hand, pool, 3);

    private static void drawFourOfAKind(CardHand hand, List<CardRow> pool) => drawSameNumber(hand, pool, 4);

    private static void drawTwoPair(CardHand hand, List<CardRow> pool)
    {
        drawOnePair(hand, pool);
        drawOnePair(hand, pool);
    }

    private static void drawFullHouse(CardHand hand, List<CardRow> pool)
    {
        drawOnePair(hand, pool);
        drawThreeFull(hand, pool);
    }

    private static void drawSameNumber(CardHand hand, List<CardRow> pool, int count)
    {
        var first = popRand(pool);
        hand.add(first, true);
        for (var i = 1; i < count; i++)
            hand.add(popByNumber(pool, first.number), true);
        // Clears the rest of this number, so that neither the next set nor a filler can enlarge
        // the one just dealt: after a pair of 7s, the three of a full house must come from another
        // number.
        removesByNumber(pool, first.number);
    }

    private static void drawFlush(CardHand hand, List<CardRow> pool)
    {
        var first = popRand(pool);
        hand.add(first, true);
        // FindAll returns a new list, so popping from it leaves the pool as it was. That can't
        // lead to a repeated card, because the sixth comes from the other suits and fills the
        // hand.
        var sameSuit = pool.FindAll(card => card.suit == first.suit);
        while (hand.count < CardHand.FiveCount)
            hand.add(popRand(sameSuit), true);
        hand.add(peekRand(pool.FindAll(card => card.suit != first.suit)), false);
    }

    private static void drawStraight(CardHand hand, List<CardRow> pool) => drawRun(hand, pool, popRand(pool), isOneSuit: false);

    private static void drawStraightFlush(CardHand hand, List<CardRow> pool) => drawRun(hand, pool, popRand(pool), isOneSuit: true);

    private static void drawRoyalFlush(CardHand hand, List<CardRow> pool) =>
        drawRun(hand, pool, popByNumber(pool, 10), isOneSuit: true);

    /// <summary>Five numbers in a row, and a stray card anywhere among them, which as a rule breaks the first five.</summary>
    private static void drawRun(CardHand hand, List<CardRow> pool, CardRow first, bool isOneSuit)
    {
        hand.add(first, true);
        for (var number = getNextNumber(first.number); hand.count < CardHand.FiveCount; number = getNextNumber(number))
            hand.add(isOneSuit ? popByNumberAndSuit(pool, number, first.suit) : popByNumber(pool, number), true);

        var stray = popRand(pool);
        // The run's cards have left the pool, so the stray is a different card, though it may
        // repeat a number. At index 2 of 4 5 6 7 8 it pushes the 8 out of the first five; at index
        // 5 the run stays whole.
        hand.insert(Rng.Range(0, CardHand.FullCount), stray, false);
    }

    /// <summary>Six different numbers with gaps between them, and at most four cards of a suit.</summary>
    private static void drawNone(CardHand hand, List<CardRow> pool)
    {
        List<int> numbers = [Rng.Range(1, Constants.CARD_COUNT_IN_A_SUIT + 1)];
        var gapCount = 0;
        for (var step = 1; step < CardHand.FullCount; step++)
        {
            var isGap = Rng.Range(0, 2) == 1;
            if (isGap)
                gapCount++;
            // gapCount already includes this step's roll. With fewer than two gaps the last step
            // is made one: 3 4 6 7 8 has a single gap, so 10 follows even if the roll asked for 9.
            if (step == CardHand.FullCount - 1 && gapCount < 2)
                isGap = true;

            var next = getNextNumber(numbers[^1]);
            numbers.Add(isGap ? getNextNumber(next) : next);
        }

        List<eCardSuit> suits = [eCardSuit.Club, eCardSuit.Diamond, eCardSuit.Heart, eCardSuit.Spade];
        foreach (var number in numbers)
        {
            var suit = SystemHelper.pickRand(suits);
            hand.add(findRow(pool, number, suit), false);
            // The count includes the card just added. A suit is withdrawn at its fourth card, so
            // no five cards can share one.
            if (hand.getEnumerator().Count(card => card.suit == suit) == 4)
                suits.Remove(suit);
        }
    }

    /// <summary>
    /// Numbers start at 1 and wrap round: with 13 in a suit, 12 gives 13 and 13 gives 1, so a run
    /// from 10 ends on 1.
    /// </summary>
    private static int getNextNumber(int number) => number % Constants.CARD_COUNT_IN_A_SUIT + 1;

    /// <summary>
    /// First throws when no row matches, so the card asked for must still be in the pool.
    /// </summary>
    private static CardRow findRow(List<CardRow> pool, int number, eCardSuit suit) =>
        pool.First(card => card.number == number && card.suit == suit);

    private static CardRow peekRand(List<CardRow> pool) => SystemHelper.pickRand(pool);

    private static CardRow peekByNumber(List<CardRow> pool, int number) => peekRand(pool.FindAll(card => card.number == number));

    private static CardRow popRand(List<CardRow> pool) => pop(pool, peekRand(pool));

    private static CardRow popByNumber(List<CardRow> pool, int number) => pop(pool, peekByNumber(pool, number));

    private static CardRow popByNumberAndSuit(List<CardRow> pool, int number, eCardSuit suit) =>
        pop(pool, findRow(pool, number, suit));

    private static void removesByNumber(List<CardRow> pool, int number) => pool.RemoveAll(card => card.number == number);

    private static CardRow pop(List<CardRow> pool, CardRow card)
    {
        pool.Remove(card);
        return card;
    }
}
