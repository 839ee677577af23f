/*
 * Fills one list entry from a row of the combination table, whose id arrives in the create data.
 * The layout runs first and collects the card pictures and labels, and initialize then writes the
 * name, reward and example hand into them.
 */
namespace Brookmere.Game;

public class UICardGenealogyRewardScrollItemCreateData : UIScrollItemCreateData
{
    public int cardGenealogyRowId;
}

/// <summary>One combination: an example hand and what it pays.</summary>
public class UICardGenealogyRewardScrollItem : UIScrollItem
{
    private const float CARD_WIDTH = 80;

    private Label m_name = null!;
    private Image m_rewardIcon = null!;
    private Label m_rewardCount = null!;
    private List<Image> m_cards = [];

    public static void layOut(UICardGenealogyRewardScrollItem item) => item.Object.asCard(
        Kit.row([.. Enumerable.Range(0, CardHand.FiveCount)
            .Select(_ => Kit.picture(CardFaces.BACK, CARD_WIDTH, CARD_WIDTH * UICard.ASPECT).addTo(item.m_cards))]).gap(2),
        Kit.column(
            Kit.heading("", 38).fillWidth().align(Align.Right).bind(out item.m_name),
            Kit.amount("Gold").bind(out item.m_rewardIcon).bind(out item.m_rewardCount)).gap(4).align(Align.Right).fillWidth());

    public override void initialize(UIScrollItemCreateData createData)
    {
        base.initialize(createData);
        int rowId = ((UICardGenealogyRewardScrollItemCreateData)createData).cardGenealogyRowId;
        // An id without a row leaves the entry as laid out: card backs and empty texts.
        if (GameTableManager.instance.getRow<CardGenealogyRow>(eTable.CardGenealogy, rowId) is not { } row)
            return;

        m_name.Text = StringHelper.get(row.nameId);
        m_rewardIcon.Sprite = GameResourceManager.instance.getCurrency(row.rewardType);
        m_rewardCount.Text = UICardReward.formatCount(row);
        // Take keeps a longer example within the pictures laid out. Cards outside the combination
        // are tinted grey, so the ones that count stand out.
        foreach (var (i, cardId) in row.getExCardIdsEnumerator().Take(m_cards.Count).Index())
            (m_cards[i].Sprite, m_cards[i].Color) = (UICard.getFace(cardId), UICard.getTint(row.isExCombination(i)));
    }
}
