namespace Brookmere.Game;

/// <summary>An offer of gold or diamonds.</summary>
public class ShopRow : TableRow
{
    private bool m_isShowShop;
    private bool m_isAds;
    private int m_adsCoolTime;
    private eCurrency m_buyType;
    private List<int> m_buyCounts = [];
    private int m_bonusCount;

    public bool isShowShop => m_isShowShop;

    /// <summary>Free for watching an advertisement.</summary>
    public bool isAds => m_isAds;

    public int adsCoolTime => m_adsCoolTime;

    /// <summary>The currency that the offer gives.</summary>
    public eCurrency buyType => m_buyType;

    public int bonusCount => m_bonusCount;

    /// <summary>Draws anew at every read.</summary>
    public int totalBuyCount => getBuyRandCount() + m_bonusCount;

    /// <summary>1 for a fixed amount, 2 for a range.</summary>
    public int buyValueCount => m_buyCounts.Count;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_isShowShop = toBool(cells, ref i);
        m_isAds = toBool(cells, ref i);
        m_adsCoolTime = toInt(cells, ref i);
        m_buyType = (eCurrency)toInt(cells, ref i);
        m_buyCounts = toList<int>(cells, ',', ref i) ?? [];
        m_bonusCount = toInt(cells, ref i);
    }

    public virtual bool isNoAds() => false;

    public int getBuyRandCount() => CountRange.draw(m_buyCounts);

    public int getBuyCount(int index)
    {
        Console.assert(index >= 0, "Invalid index {0}", index);
        Console.assert(index < m_buyCounts.Count, "Invalid index {0}", index);
        return m_buyCounts.ElementAtOrDefault(index);
    }
}
