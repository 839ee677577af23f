/*
 * Reports a received bonus at once, and otherwise brings the reservation up to date before
 * describing it.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolDailyBonusStatus : GameProtocol<C2S_DailyBonusStatus>
{
    protected override S2C_Game answer(C2S_DailyBonusStatus c2s)
    {
        var bonusDB = read<VirtualDailyBonusDB>();
        if (bonusDB.isReceived())
            return new S2C_DailyBonusStatus { isReceived = true };

        // Has to run before the reservation is read for the answer, which then shows the state
        // after the check.
        bonusDB.checkPassedReservationDate();
        save(bonusDB);
        return new S2C_DailyBonusStatus { isReserved = bonusDB.isReserved(), reservationId = bonusDB.getReservationId() };
    }
}
