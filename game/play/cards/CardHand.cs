namespace Brookmere.Game;

/// <summary>A six-card poker hand that is opened from the front, one card a catch. Its fields are part of the saved game.</summary>
public sealed class CardHand
{
    public struct Card
    {
        public int id;
        public int number;
        public eCardSuit suit;

        /// <summary>Part of the combination of all six cards.</summary>
        public bool isFullCombination;

        /// <summary>Part of the combination of the first five.</summary>
        public bool isFiveCombination;
    }

    public const int FiveCount = 5;
    public const int FullCount = Constants.MAX_BETTING_CARD_COUNT;

    private List<Card> m_cards = [];
    private eCardGenealogy m_fullGenealogy;
    private eCardGenealogy m_fiveGenealogy;
    private int m_openCount;

    public eCardGenealogy fullGenealogy => m_fullGenealogy;
    public eCardGenealogy fiveGenealogy => m_fiveGenealogy;
    public int count => m_cards.Count;
    public int openCount => m_openCount;

    /// <summary>Closes the hand and chooses its six-card combination: by weight, unless one is forced with 0 or more.</summary>
    public void initialize(int forceGenealogy, bool exceptGenealogyNone)
    {
        m_openCount = 0;
        m_fullGenealogy = forceGenealogy >= 0 ? (eCardGenealogy)forceGenealogy : getCardGenealogy(exceptGenealogyNone);
    }

    public eCardGenealogy getCardGenealogy(bool exceptGenealogyNone) =>
        GameTableManager.instance.getTable<CardGenealogyTable>(eTable.CardGenealogy).getRandGenealogy(exceptGenealogyNone);

    public void open() => m_openCount = Math.Min(m_openCount + 1, FullCount);

    public bool isEmpty() => m_cards.Count == 0;

    public bool isFiveOpen() => m_openCount == FiveCount;

    public bool isFullOpen() => m_openCount == FullCount;

    public bool isFullCombination(int index) => m_cards[index].isFullCombination;

    public bool isFiveCombination(int index) => m_cards[index].isFiveCombination;

    public int getCardId(int index)
    {
        if (DebugSettings.instance.isDebug)
            Console.assert(index >= 0 && index < count, "Invalid index {0}", index);
        return m_cards[index].id;
    }

    public List<Card> getCards(int n) => [.. m_cards.Take(n)];

    public IReadOnlyList<Card> getEnumerator() => m_cards;

    public void add(CardRow cardRow, bool isFullCombination) => insert(count, cardRow, isFullCombination);

    public void insert(int index, CardRow cardRow, bool isFullCombination) =>
        m_cards.Insert(index, new Card
        {
            id = cardRow.id,
            number = cardRow.number,
            suit = cardRow.suit,
            isFullCombination = isFullCombination,
        });

    public void shuffle() => SystemHelper.shuffle(m_cards);

    public void setFiveGenealogy(eCardGenealogy cardGenealogy, List<int> genealogyCardIds)
    {
        m_fiveGenealogy = cardGenealogy;
        if (cardGenealogy == eCardGenealogy.None)
            return;

        for (var i = 0; i < count; i++)
            m_cards[i] = m_cards[i] with { isFiveCombination = genealogyCardIds.Contains(m_cards[i].id) };
    }

    /// <summary>Replaces the cards with a fixed hand that holds no combination.</summary>
    public void testSetting()
    {
        var deck = GameTableManager.instance.getTable<CardTable>(eTable.Card).getCardRows();
        m_cards.Clear();
        for (var i = 0; i < FullCount; i++)
            add(deck.First(card => card.number == 2 * i + 1 && card.suit == eCardSuit.Spade + i % 4), false);
        m_fullGenealogy = m_fiveGenealogy = eCardGenealogy.None;
    }
}
