namespace Brookmere.Game;

/// <summary>How the hooked fish behaves in one state, and what follows it.</summary>
public class FishStateRow : TableRow
{
    private eFishState m_state;
    private float m_tensionUpSpeed;
    private float m_tensionDownSpeed;
    private bool m_tensionShake;
    private List<int> m_occurrenceRanges = [];
    private int m_occurrenceCount;
    private float m_occurrenceProbability;
    private List<int> m_nextIds = [];
    private float m_stateTime;
    private int m_iconId;
    private int m_prefabId;
    private float m_animationSpeed;

    public eFishState state => m_state;
    public float tensionUpSpeed => m_tensionUpSpeed;

    /// <summary>Added with its sign, so negative.</summary>
    public float tensionDownSpeed => m_tensionDownSpeed;

    public bool tensionShake => m_tensionShake;

    /// <summary>Draws per fight, whether they succeed or not.</summary>
    public int occurrenceCount => m_occurrenceCount;

    public float occurrenceProbability => m_occurrenceProbability;
    public float stateTime => m_stateTime;
    public int iconId => m_iconId;
    public int prefabId => m_prefabId;
    public float animationSpeed => m_animationSpeed;

    /// <summary>Draws anew at every read.</summary>
    public int nextId => drawNextId();

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_state = (eFishState)toInt(cells, ref i);
        m_tensionUpSpeed = toFloat(cells, ref i);
        m_tensionDownSpeed = toFloat(cells, ref i);
        m_tensionShake = toBool(cells, ref i);
        m_occurrenceRanges = toList<int>(cells, ',', ref i) ?? [];
        m_occurrenceCount = toInt(cells, ref i);
        m_occurrenceProbability = toFloat(cells, ref i);
        m_nextIds = toList<int>(cells, ',', ref i) ?? [];
        m_stateTime = toFloat(cells, ref i);
        m_iconId = toInt(cells, ref i);
        m_prefabId = toInt(cells, ref i);
        m_animationSpeed = toFloat(cells, ref i);
    }

    /// <summary>Whether the state may start at this line length. A bound of -1, or a missing one, is open.</summary>
    public bool isInRange(float fishLineLength)
    {
        bool isBelow = m_occurrenceRanges is [not -1 and var low, ..] && fishLineLength < low;
        bool isAbove = m_occurrenceRanges is [_, not -1 and var high, ..] && fishLineLength > high;
        return !isBelow && !isAbove;
    }

    public int drawNextId() => m_nextIds[Rng.Range(0, m_nextIds.Count)];
}
