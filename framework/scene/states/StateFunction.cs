namespace Morv;

/// <summary>A state machine of callbacks, for widgets with a few small states.</summary>
public class StateFunction
{
    private readonly Dictionary<int, StateFunctionCase> m_cases = [];
    private StateFunctionCase? m_curCase;
    private int m_curType = -1;

    public int curType => m_curType;

    public virtual void initialize() => m_curType = -1;

    public virtual void update() => m_curCase?.update?.Invoke();

    public void addCase(int type, StateFunctionCase stateFunctionCase)
    {
        if (!m_cases.TryAdd(type, stateFunctionCase))
            Console.error("Failed addCase(), {0} type is already exist", type);
    }

    public void setCase(int type, params object[] args)
    {
        Console.assert(type >= 0);

        // A case may change the state from its end; whatever that began has to end as well.
        while (m_curCase is { } ending)
        {
            m_curCase = null;
            ending.end?.Invoke();
        }

        m_curType = type;
        if (m_cases.TryGetValue(type, out m_curCase))
            m_curCase.begin?.Invoke(args);
        else
            Console.error("Failed setCase(), {0} type is not found", type);
    }
}
