/*
 * Holds one combination's columns, filled by parse and read through getters. The cells carry no
 * names here, so the order of the reads, after those of base.parse, must equal the column order;
 * the shared index i moves on from one read to the next.
 */
namespace Brookmere.Game;

/// <summary>A card combination with its chance, its reward and an example hand.</summary>
public class CardGenealogyRow : TableRow
{
    private eCardGenealogy m_genealogy;
    private int m_nameId;
    private float m_probability;
    private eCurrency m_rewardType;
    private int m_rewardCount;
    private List<int> m_exCardIds = [];
    private List<int> m_exCombinationIndex = [];

    public eCardGenealogy genealogy => m_genealogy;
    public int nameId => m_nameId;
    public float probability => m_probability;
    public eCurrency rewardType => m_rewardType;
    public int rewardCount => m_rewardCount;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_genealogy = (eCardGenealogy)toInt(cells, ref i);
        m_nameId = toInt(cells, ref i);
        // The cell holds hundredths as a whole number, so 250 becomes 2.5.
        m_probability = toInt(cells, ref i) / 100f;
        m_rewardType = (eCurrency)toInt(cells, ref i);
        m_rewardCount = toInt(cells, ref i);
        // A null list becomes an empty one, so callers can loop over the ids without a check.
        m_exCardIds = toList<int>(cells, ',', ref i) ?? [];
        m_exCombinationIndex = toList<int>(cells, ',', ref i) ?? [];
    }

    public IEnumerable<int> getExCardIdsEnumerator() => m_exCardIds;

    /// <summary>Whether that card of the example hand belongs to the combination.</summary>
    public bool isExCombination(int index) => m_exCombinationIndex[index] == 1;
}
