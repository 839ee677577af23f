/*
 * Follows nextId from the row of the due bonus and stores it as the reservation, so the table sets
 * the order of the bonuses.
 */
namespace Brookmere.Game;

/// <summary>Reserves the bonus that follows the due one.</summary>
public sealed class VirtualProtocolDailyBonusReservation : GameProtocol<C2S_DailyBonusReservation>
{
    protected override S2C_Game answer(C2S_DailyBonusReservation c2s)
    {
        var bonusDB = read<VirtualDailyBonusDB>();
        bonusDB.setReservation(getRow<DailyBonusRow>(eTable.DailyBonus, bonusDB.getReservationId()).nextId);
        save(bonusDB);
        return new S2C_DailyBonusReservation();
    }
}
