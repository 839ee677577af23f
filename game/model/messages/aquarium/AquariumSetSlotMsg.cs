/*
 * Writes one slot into the mirrored aquarium and, unlike the expand message, does not call the
 * window.
 */
namespace Brookmere.Game;

public sealed class AquariumSetSlotMsg : Msg
{
    private readonly VirtualAquariumSlot? m_slot;

    public AquariumSetSlotMsg(int priority, float delay) : base(priority, delay) { }

    public AquariumSetSlotMsg(VirtualAquariumSlot slot) => m_slot = slot;

    public override void action() => User.instance.aquarium.slots.set(m_slot);
}
