namespace Morv;

/// <summary>A state machine of case objects, keyed by integers from 0.</summary>
public class StateMachine
{
    private readonly Dictionary<int, StateMachineCase> m_cases = [];
    private StateMachineCase? m_curCase;
    private int m_curType = -1;
    private int m_oldType = -1;

    public int curType => m_curType;
    public int oldType => m_oldType;

    public virtual void initialize(params object[] args) => m_curType = -1;

    public virtual void update() => m_curCase?.update();

    public void addCase(int type, StateMachineCase stateMachineCase)
    {
        if (!m_cases.TryAdd(type, stateMachineCase))
            Console.error("Failed addCase(), {0} type is already exist", type);
    }

    public void setCase(int type, params object[] args)
    {
        Console.assert(type >= 0);

        // A case may change the state from its end; whatever that began has to end as well.
        while (m_curCase is { } ending)
        {
            m_curCase = null;
            ending.end();
        }

        m_oldType = m_curType;
        m_curType = type;
        if (m_cases.TryGetValue(type, out m_curCase))
            m_curCase.begin(args);
        else
            Console.error("Failed setCase(), {0} type is not found", type);
    }
}
