namespace Brookmere.Game;

/// <summary>Damage multipliers of the two swipe attacks. Only row 1 is read.</summary>
public class FormulaRow : TableRow
{
    private float m_feverSkillDamageParameter;
    private float m_jumpDamageParameter;

    public float feverSkillDamageParameter => m_feverSkillDamageParameter;
    public float jumpSkillDamageParameter => m_jumpDamageParameter;

    public override void parse(List<string> cells, ref int i)
    {
        base.parse(cells, ref i);
        m_feverSkillDamageParameter = toFloat(cells, ref i);
        m_jumpDamageParameter = toFloat(cells, ref i);
    }
}
