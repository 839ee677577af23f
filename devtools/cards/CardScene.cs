/*
 * Deals hands with CardDrawer and writes the outcome into the views that the template has bound.
 * One button deals a single hand, forced if the field says so, and shows its cards; the other
 * deals unforced hands and tallies only their full combinations. The two paths write to separate
 * labels, so neither clears the other's result.
 */
namespace Brookmere.DevTools;

/// <summary>Deals one hand and shows its combinations, or deals many and counts them.</summary>
public sealed partial class CardScene : Component
{
    public sealed class CardUI
    {
        public Label name = null!;
        public Image full = null!;
        public Image five = null!;
        public Label id = null!;
    }

    public sealed record CardId(int id, int number, bool isDraw);

    /// <summary>
    /// Tells CardDrawer to leave the combination open; it is also what getForceGenealogy asks the
    /// field to fall back on.
    /// </summary>
    private const int NOT_FORCED = -1;

    private readonly List<CardUI> m_cardUIs = [];
    private readonly List<CardId> m_cardIds = [];
    private Label m_fullGenealogyText = null!;
    private Label m_fiveGenealogyText = null!;
    private Label m_cardCount = null!;
    private TextField m_forceGenealogy = null!;
    private TextField m_drawCount = null!;
    private Label m_drawManyResult = null!;

    public IReadOnlyList<CardUI> cardUIs => m_cardUIs;

    protected override void OnCreate()
    {
        // setCardName looks its rows up in the Card table, so the tables are loaded before a
        // button can deal.
        TestScene.loadTables();
        m_fullGenealogyText.Text = m_fiveGenealogyText.Text = "";
    }

    public void onDrawOne() => drawOne();

    public void onDrawMany() => drawMany();

    public static Color typeToColor(eCardColor type) => type switch
    {
        eCardColor.Black => Color.Black,
        eCardColor.Red => new Color(1, 0, 0),
        _ => Color.White,
    };

    private void drawOne()
    {
        // Null from the field ends the deal and leaves the last hand on the page.
        if (getForceGenealogy() is not { } forced)
            return;

        var hand = new CardDrawer().draw(forced, exceptGenealogyNone: false);
        setCardName(hand);
        setGenealogyText(hand.fullGenealogy, hand.fiveGenealogy);
        setCardCount(hand.count);
    }

    private void drawMany()
    {
        if (getManyDrawCount() is not { } handCount || handCount == 0)
            return;

        var drawer = new CardDrawer();
        Dictionary<eCardGenealogy, int> results = [];
        for (int i = 0; i < handCount; i++)
        {
            var genealogy = drawer.draw(NOT_FORCED, exceptGenealogyNone: false).fullGenealogy;
            // A combination not met before counts as 0, so its first hand makes it 1.
            results[genealogy] = results.GetValueOrDefault(genealogy) + 1;
        }
        outputDrawMany(results);
    }

    private int? getForceGenealogy()
    {
        int? forced = m_forceGenealogy.readInt(NOT_FORCED);
        // Comparing null with a number gives false, so null passes through and stops drawOne,
        // while a number above Num becomes NOT_FORCED.
        return forced > (int)eCardGenealogy.Num ? NOT_FORCED : forced;
    }

    private int? getManyDrawCount() => m_drawCount.readInt(0);

    private void setCardName(CardHand cardHand)
    {
        // Zip stops at the shorter side. Both marks are set for each card, which also clears those
        // of the previous hand.
        foreach (var (card, view) in cardHand.getEnumerator().Zip(m_cardUIs))
        {
            var row = GameTableManager.instance.getRow<CardRow>(eTable.Card, card.id)!;
            view.name.Text = $"{row.suit}_{row.number}";
            view.name.Color = typeToColor(row.color);
            view.id.Text = $"{card.id}";
            view.full.Object.Active = card.isFullCombination;
            view.five.Object.Active = card.isFiveCombination;
        }
    }

    private void setGenealogyText(eCardGenealogy fullGenealogy, eCardGenealogy fiveGenealogy)
    {
        m_fullGenealogyText.Text = fullGenealogy.ToString();
        m_fiveGenealogyText.Text = fiveGenealogy.ToString();
    }

    private void setCardCount(int openCount) => m_cardCount.Text = $"card count {openCount}";

    /// <summary>
    /// Sorted by the enum's value, not by count; a combination that never came up has no line.
    /// </summary>
    private void outputDrawMany(Dictionary<eCardGenealogy, int> results) =>
        m_drawManyResult.Text = string.Concat(results.OrderBy(result => result.Key).Select(result => $"{result.Key} {result.Value}\n"));
}
