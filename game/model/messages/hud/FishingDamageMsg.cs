/*
 * Carries one hit to the scene UI: the damage, its type and the hit points.
 */
namespace Brookmere.Game;

public sealed class FishingDamageMsg : Msg
{
    private readonly float m_damage;
    private readonly float m_lastHp;
    private readonly float m_maxHp;
    private readonly eDamage m_damageType;

    public FishingDamageMsg(int priority, float delay) : base(priority, delay) { }

    /// <summary>
    /// The values are fixed here, so that several hits waiting in the queue each show their own
    /// numbers.
    /// </summary>
    public FishingDamageMsg(float damage, float lastHp, float maxHp, eDamage damageType)
    {
        m_damage = damage;
        m_lastHp = lastHp;
        m_maxHp = maxHp;
        m_damageType = damageType;
    }

    public override void action() => MsgTargets.sceneUI?.setDamage(m_damage, m_lastHp, m_maxHp, m_damageType);
}
