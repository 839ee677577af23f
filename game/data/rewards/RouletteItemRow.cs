/*
 * Holds one prize and its weight. RouletteItemTable hands the weight to a selector to draw a prize
 * id, and getItemData finds the prize's icon and name in the bait or the currency table, depending
 * on the item type.
 */
namespace Brookmere.Game;

/// <summary>A roulette prize.</summary>
public class RouletteItemRow : TableRow
{
    private eItem m_itemType;
    private int m_itemId;
    private int m_itemCount;
    private int m_probability;

    public eItem itemType => m_itemType;
    public int itemId => m_itemId;
    public int itemCount => m_itemCount;

    /// <summary>Weight in the draw, shown as a percentage.</summary>
    public int probability => m_probability;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_itemType = (eItem)toInt(cells, ref i);
        m_itemId = toInt(cells, ref i);
        m_itemCount = toInt(cells, ref i);
        m_probability = toInt(cells, ref i);
    }

    /// <summary>
    /// Both results start at 0 and stay 0 if the type is neither bait nor currency, or if the
    /// item's row is not found. Only the wrong type is logged here, so callers must be ready for
    /// zeros without a message.
    /// </summary>
    public void getItemData(out int iconId, out int nameId)
    {
        (iconId, nameId) = (0, 0);
        GameTableManager tables = GameTableManager.instance;
        if (m_itemType is not (eItem.FishBait or eItem.Currency))
            Console.error("Failed invalid roulette item type {0}", m_itemType);
        else if (m_itemType == eItem.FishBait && tables.getRow<FishBaitRow>(eTable.FishBait, m_itemId) is { } bait)
            (iconId, nameId) = (bait.iconId, bait.nameId);
        else if (m_itemType == eItem.Currency && tables.getRow<CurrencyRow>(eTable.Currency, m_itemId) is { } currency)
            (iconId, nameId) = (currency.iconId, currency.nameId);
    }
}
