namespace Brookmere.Game;

public sealed class VirtualCardDB : GameVirtualDB
{
    private CardHand m_cardHand = new();
    private bool m_isFirst;

    public override eVirtualDB key => eVirtualDB.CARD;
    public CardHand cardHand => m_cardHand;

    public override void initialize() => m_isFirst = true;

    /// <summary>A catch opens one card, up to five.</summary>
    public void successOpen()
    {
        if (m_cardHand.openCount >= CardHand.FiveCount)
            return;

        if (m_cardHand.isEmpty())
            draw();
        m_cardHand.open();
    }

    /// <summary>Deals a new, closed hand. The player's very first one always holds a combination.</summary>
    public void draw()
    {
        m_cardHand = new CardDrawer().draw(-1, exceptGenealogyNone: m_isFirst);
        m_isFirst = false;
    }

    public void bonusOpen()
    {
        if (m_cardHand.isFiveOpen())
            m_cardHand.open();
    }
}
