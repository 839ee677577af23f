/*
 * Holds the aquarium's name, its slots and the time when feeding is possible again. Slot work is
 * passed on to VirtualAquariumSlots, while this class decides which slots exist by reading the
 * tables.
 */
namespace Brookmere.Game;

public sealed class VirtualAquariumDB : GameVirtualDB, ITimedRecord
{
    private VirtualAquariumSlots m_slots = new();
    private string m_name = "";
    private long m_feedCoolTime;

    public override eVirtualDB key => eVirtualDB.AQUARIUM;
    public string name { get => m_name; set => m_name = value; }
    public long feedCoolTime => m_feedCoolTime;

    public override void initialize()
    {
        // Without the row no slots are added, and isSound then reports false.
        if (GameTableManager.instance.getRow<AquariumRow>(eTable.Aquarium, 1) is not { } row)
            return;

        foreach (var slotId in row.getDefaultSlotIdsEnumerator())
            m_slots.addEmpty(slotId);
    }

    public VirtualAquariumSlots copySlots() => m_slots.copy();

    public VirtualAquariumSlot? putIn(int fishId, float size, int growthTime) => m_slots.putIn(fishId, size, growthTime);

    public VirtualAquariumSlot? find(int slotId) => m_slots.find(slotId);

    public bool isMaxSlot() => m_slots.isMaxSlot();

    public void getSlots(bool isMaxGrowth, Action<VirtualAquariumSlot> callback) => m_slots.getSlots(isMaxGrowth, callback);

    /// <summary>
    /// Slot ids run on from the count: with 3 slots the next is 4. If the table has no such slot,
    /// null is returned and nothing is added.
    /// </summary>
    public VirtualAquariumSlot? expand()
    {
        var slotId = m_slots.slotCount + 1;
        return GameTableManager.instance.existRow(eTable.AquariumSlot, slotId) ? m_slots.addEmpty(slotId) : null;
    }

    public void feeding(int coolTime) => m_feedCoolTime = SystemHelper.getCoolTime(coolTime);

    /// <summary>
    /// The single | and Count are needed: || or Any would stop at the first shortened wait and
    /// leave later slots unchecked.
    /// </summary>
    public bool limitWaits() =>
        SystemHelper.limitCoolTime(ref m_feedCoolTime, tables.getRow<AquariumRow>(eTable.Aquarium, 1)!.feedCoolTime)
        | m_slots.getEnumerator().Count(slot => slot.limitGrowthTime()) > 0;

    /// <summary>
    /// An occupied slot has to name a fish that still exists in the table; empty slots are not
    /// checked.
    /// </summary>
    public override bool isSound() =>
        m_slots.slotCount > 0 && m_slots.getEnumerator().All(slot => slot.isEmpty() || tables.existRow(eTable.Fish, slot.fishId));
}
