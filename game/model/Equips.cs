/*
 * Wraps the worn items: login brings the whole set, and a single equip goes in by type and id.
 */
namespace Brookmere.Game;

/// <summary>The mirror's equipment.</summary>
public sealed class Equips
{
    private readonly VirtualEquips m_equips = new();

    public void set(VirtualEquips? equips)
    {
        // Null keeps the present equipment.
        Console.assert(equips is not null, "equps is null");
        if (equips is not null)
            m_equips.set(equips);
    }

    public void set(VirtualEquip equip) => m_equips.set(equip.itemType, equip.itemId);

    public VirtualEquip? find(eItem itemType) => m_equips.find(itemType);
}
