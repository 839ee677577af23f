/*
 * Takes the number of rows as the slot limit, so each row counts as one slot.
 */
namespace Brookmere.Game;

public class AquariumSlotTable : Table<AquariumSlotRow>
{
    public int getMaxSlotCount() => rowCount;
}
