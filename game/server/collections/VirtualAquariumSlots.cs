/*
 * Keeps the opened slots in the order of adding and finds those that are free or hold grown-up
 * fish. A fish enters through putIn, which fills the first empty slot, while set overwrites the
 * slot that has the same id. Slots are handed out as the stored objects, so a change made to one
 * by a caller changes the aquarium.
 */
namespace Brookmere.Game;

/// <summary>The slots that the player has opened; never more than the slot table has rows.</summary>
public sealed class VirtualAquariumSlots
{
    private List<VirtualAquariumSlot> m_slots = [];

    public int slotCount => m_slots.Count;

    /// <summary>
    /// The live list under a read-only type, not a copy, so slots added later show up in it.
    /// </summary>
    public IReadOnlyList<VirtualAquariumSlot> getEnumerator() => m_slots;

    public int getMaxSlotCount() => GameTableManager.instance.getRowCount(eTable.AquariumSlot);

    public bool isMaxSlot() => slotCount >= getMaxSlotCount();

    /// <summary>
    /// Once the maximum is reached the slot is left out without an error, which keeps the count
    /// within the rows of the slot table.
    /// </summary>
    public void add(VirtualAquariumSlot? slot)
    {
        Console.assert(slot is not null, "slot is null");
        if (slot is not null && !isMaxSlot())
            m_slots.Add(slot);
    }

    public VirtualAquariumSlot addEmpty(int slotId)
    {
        var slot = new VirtualAquariumSlot(slotId);
        add(slot);
        return slot;
    }

    public VirtualAquariumSlot? find(int slotId) => m_slots.Find(slot => slot.slotId == slotId);

    public VirtualAquariumSlot? findEmpty() => m_slots.Find(slot => slot.isEmpty());

    /// <returns>The slot that took the fish, or null when all are taken.</returns>
    public VirtualAquariumSlot? putIn(int fishId, float size, int growthTime)
    {
        Console.assert(fishId > 0, "invalid fishId {0}", fishId);
        Console.assert(size > 0, "invalid size {0}", size);
        // Takes the first empty slot in list order. When there is none, nothing has been changed
        // yet.
        if (findEmpty() is not { } slot)
            return null;

        slot.fishId = fishId;
        slot.size = size;
        slot.setMaxGrowthTime(growthTime);
        return slot;
    }

    /// <summary>
    /// Copies the values into the stored slot instead of replacing the object, so references to
    /// that slot stay valid. An id that is not in the list changes nothing.
    /// </summary>
    public void set(VirtualAquariumSlot? slot)
    {
        Console.assert(slot is not null, "slot is null");
        if (slot is not null)
            find(slot.slotId)?.copy(slot);
    }

    public int getEmptyCount() => m_slots.Count(slot => slot.isEmpty());

    public int getNotEmptyCount() => slotCount - getEmptyCount();

    /// <summary>Grown-up fish first, then growing ones, then the empty slots.</summary>
    public List<int> getSortedIds() =>
        [.. m_slots.OrderBy(slot => slot.isEmpty()).ThenBy(slot => !slot.isMaxGrowth()).Select(slot => slot.slotId)];

    /// <summary>
    /// With isMaxGrowth false the callback gets every slot, empty ones included, straight from the
    /// live list, so it must not add slots: a List throws when it is changed during a foreach. With
    /// true it walks a separate list.
    /// </summary>
    public void getSlots(bool isMaxGrowth, Action<VirtualAquariumSlot> callback)
    {
        Console.assert(callback is not null, "callback is null");
        foreach (var slot in isMaxGrowth ? getMaxGrowthSlots() : m_slots)
            callback?.Invoke(slot);
    }

    /// <summary>
    /// A new list, but of the stored slots themselves.
    /// </summary>
    public List<VirtualAquariumSlot> getMaxGrowthSlots() => m_slots.FindAll(slot => slot.isMaxGrowth());

    public int getMaxGrowthCount() => m_slots.Count(slot => slot.isMaxGrowth());

    /// <summary>A new list of the same slot objects.</summary>
    public VirtualAquariumSlots copy()
    {
        var slots = new VirtualAquariumSlots();
        // Goes through add, so the maximum is applied again.
        m_slots.ForEach(slots.add);
        return slots;
    }
}
