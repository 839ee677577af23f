/*
 * Writes one equip into the user's mirror when the message is acted on; without an equip it
 * changes nothing.
 */
namespace Brookmere.Game;

public sealed class SetEquipItemMsg : Msg
{
    private readonly VirtualEquip? m_equip;

    public SetEquipItemMsg(int priority, float delay) : base(priority, delay) { }

    public SetEquipItemMsg(VirtualEquip equip) => m_equip = equip;

    public override void action()
    {
        if (m_equip is not null)
            User.instance.equips.set(m_equip);
    }
}
