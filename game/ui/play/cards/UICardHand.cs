namespace Brookmere.Game;

/// <summary>A row of six cards that shows a <see cref="CardHand"/>.</summary>
public class UICardHand : UIPanel
{
    protected List<UICard> m_cards = [];

    public virtual void initialize(CardHand? cardHand, bool isLastTurnOpen)
    {
        if (DebugSettings.instance.isDebug)
            Console.assert(cardHand != null, "cardHand is null");
        if (cardHand != null)
            setCards(cardHand, isLastTurnOpen, null);
    }

    /// <summary>With <paramref name="isLastTurnOpen"/> the newest open card starts face down and is turned.</summary>
    public void setCards(CardHand cardHand, bool isLastTurnOpen, Action? lastTurnOpenCallback)
    {
        int faceCount = cardHand.openCount - (isLastTurnOpen ? 1 : 0);
        for (int i = 0; i < m_cards.Count; i++)
        {
            if (i < faceCount)
                m_cards[i].front(cardHand.getCardId(i));
            else
                m_cards[i].back();
        }

        if (isLastTurnOpen)
            turnOpen(cardHand, lastTurnOpenCallback);
    }

    public void turnOpen(CardHand cardHand, Action? lastTurnOpenCallback)
    {
        int last = cardHand.openCount - 1;
        m_cards[last].turnOpen(cardHand.getCardId(last), lastTurnOpenCallback);
    }

    public void setCombination(CardHand cardHand)
    {
        for (int i = 0; i < m_cards.Count; i++)
        {
            m_cards[i].setCombination(
                i < cardHand.openCount && (cardHand.isFiveOpen() ? cardHand.isFiveCombination(i) : cardHand.isFullCombination(i)));
        }
    }

    /// <summary>Places the cards one by one: a layout would shuffle them when a turning card moves to the front.</summary>
    /// <param name="pitch">From one card's middle to the next.</param>
    /// <param name="fanDegrees">How much more each card leans than the one before.</param>
    /// <param name="createCard">Given the card's index.</param>
    protected SceneObject deal(float pitch, float fanDegrees, Func<int, SceneObject> createCard)
    {
        var row = Kit.node("Cards");
        for (int i = 0; i < CardHand.FullCount; i++)
        {
            float place = i - (CardHand.FullCount - 1) / 2f, lean = place * fanDegrees;
            row.add(createCard(i).at(place * pitch, -place * pitch * lean * MathEx.Degree / 2).turned(-lean).addTo(m_cards));
        }

        var cardSize = m_cards[0].Object.Rect.Size;
        Object.size(pitch * (CardHand.FullCount - 1) + cardSize.X, cardSize.Y).add(row);
        return row;
    }
}
