/*
 * Adds a slot to the mirrored aquarium and then expands the open window by its id.
 */
namespace Brookmere.Game;

public sealed class AquariumExpandMsg : Msg
{
    /// <summary>
    /// Null after the priority and delay constructor, and action then does nothing.
    /// </summary>
    private readonly VirtualAquariumSlot? m_slot;

    public AquariumExpandMsg(int priority, float delay) : base(priority, delay) { }

    public AquariumExpandMsg(VirtualAquariumSlot slot) => m_slot = slot;

    public override void action()
    {
        if (m_slot is null)
            return;

        User.instance.aquarium.slots.add(m_slot);
        MsgTargets.window<UIAquariumWindow>()?.expand(m_slot.slotId);
    }
}
