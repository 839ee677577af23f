/*
 * Holds the currency, amount and cool time of the sharing reward. parse reads them in that order
 * after base.parse has taken its own cells, so the reads and the data columns must change
 * together.
 */
namespace Brookmere.Game;

/// <summary>The reward for sharing a catch.</summary>
public class SocialRow : TableRow
{
    private eCurrency m_shareRewardItemType;
    private int m_shareRewardItemCount;
    private int m_shareRewardCoolTime;

    public eCurrency shareRewardItemType => m_shareRewardItemType;
    public int shareRewardItemCount => m_shareRewardItemCount;
    public int shareRewardCoolTime => m_shareRewardCoolTime;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_shareRewardItemType = (eCurrency)toInt(cells, ref i);
        m_shareRewardItemCount = toInt(cells, ref i);
        m_shareRewardCoolTime = toInt(cells, ref i);
    }
}
