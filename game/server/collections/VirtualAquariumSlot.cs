/*
 * Holds the fish of one slot, its size and the tick at which its growth ends. A fish id of 0 marks
 * the slot as empty, and the growth checks rely on that. Filling a slot means setting the fish and
 * then calling setMaxGrowthTime; feeding moves the end earlier, and isMaxGrowth compares it with
 * the clock.
 */
namespace Brookmere.Game;

/// <summary>One place in the aquarium, and the fish that grows in it.</summary>
public sealed class VirtualAquariumSlot
{
    private int m_slotId;
    private int m_fishId;
    private float m_size;
    private long m_maxGrowthTime;

    public VirtualAquariumSlot() { }

    public VirtualAquariumSlot(int slotId) => m_slotId = slotId;

    public int slotId => m_slotId;
    public int fishId { get => m_fishId; set => m_fishId = value; }
    public float size { get => m_size; set => m_size = value; }

    /// <summary>When the fish is grown up, in ticks.</summary>
    public long maxGrowthTime => m_maxGrowthTime;

    /// <summary>
    /// Keeps the slot id, so the slot can still be found and filled again.
    /// </summary>
    public void empty()
    {
        m_fishId = 0;
        m_size = 0;
        m_maxGrowthTime = 0;
    }

    public bool isEmpty() => m_fishId == 0;

    public void setMaxGrowthTime(int growthTime)
    {
        Console.assert(growthTime > 0, "Invalid growthTime {0}", growthTime);
        m_maxGrowthTime = SystemHelper.getCoolTime(growthTime);
    }

    /// <summary>
    /// False, with the time left alone, for an empty slot or a fish without a table row. Otherwise
    /// the end time goes by reference, so limitCoolTime can change it in place, measured against
    /// the growth time of the fish's own row.
    /// </summary>
    public bool limitGrowthTime() => !isEmpty() && GameTableManager.instance.getRow<FishRow>(eTable.Fish, m_fishId) is { } fish
        && SystemHelper.limitCoolTime(ref m_maxGrowthTime, fish.growthTime);

    /// <summary>
    /// The fish id has to be tested too: an emptied slot has an end time of 0, which is long past
    /// and would count as grown up.
    /// </summary>
    public bool isMaxGrowth() => m_fishId > 0 && m_maxGrowthTime <= Clock.Now.Ticks;

    /// <summary>
    /// Takes growthTime in seconds. With 3600 and 10 percent, 3600 * 10 / 100 gives 360, so the end
    /// moves 360 seconds earlier. The cast comes before the multiplication so that it cannot
    /// overflow an int; the division drops fractions of a second.
    /// </summary>
    public void feeding(int growthTime, int feedingGrowthPercent) =>
        m_maxGrowthTime -= (long)growthTime * feedingGrowthPercent / 100 * TimeSpan.TicksPerSecond;

    /// <summary>
    /// Takes over the slot id as well. VirtualAquariumSlots.set calls it only for slots with equal
    /// ids, so the id stays the same there.
    /// </summary>
    public void copy(VirtualAquariumSlot slot)
    {
        m_slotId = slot.m_slotId;
        m_fishId = slot.m_fishId;
        m_size = slot.m_size;
        m_maxGrowthTime = slot.m_maxGrowthTime;
    }
}
