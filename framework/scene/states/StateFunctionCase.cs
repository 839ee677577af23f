namespace Morv;

/// <summary>One state of a <see cref="StateFunction"/>. Any of its callbacks may be absent.</summary>
public class StateFunctionCase(StateFunctionCase.ArgAction? _begin, Action? _update, Action? _end)
{
    public delegate void ArgAction(object[] args);

    private readonly ArgAction? m_begin = _begin;
    private readonly Action? m_update = _update;
    private readonly Action? m_end = _end;

    public ArgAction? begin => m_begin;
    public Action? update => m_update;
    public Action? end => m_end;
}
