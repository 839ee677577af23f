/*
 * Allows one entry for each kind by sending additions through set, which changes the entry found
 * or appends a new one. Copying a whole collection builds new entries, so the copy can change
 * without touching the source.
 */
namespace Brookmere.Game;

/// <summary>The equipment: one entry for each item kind.</summary>
public sealed class VirtualEquips
{
    private List<VirtualEquip> m_equips = [];

    public IReadOnlyList<VirtualEquip> getEnumerator() => m_equips;

    public VirtualEquip set(eItem itemType, int itemId)
    {
        var equip = find(itemType);
        if (equip is null)
            m_equips.Add(equip = new VirtualEquip(itemType, itemId));
        // Changes an entry that was already there; for one just appended it repeats the
        // constructor's value.
        equip.itemId = itemId;
        return equip;
    }

    public void set(VirtualEquips? equips)
    {
        Console.assert(equips is not null, "equips is null");
        // Setting a collection from itself must stop here, because Clear would empty the very list
        // that is read next.
        if (equips is null || equips == this)
            return;

        m_equips.Clear();
        foreach (var equip in equips.m_equips)
            set(equip.itemType, equip.itemId);
    }

    public VirtualEquip? find(eItem itemType)
    {
        foreach (var equip in m_equips)
        {
            if (equip.itemType == itemType)
                return equip;
        }

        return null;
    }

    public VirtualEquips copy()
    {
        var equips = new VirtualEquips();
        equips.set(this);
        return equips;
    }
}
