/*
 * Settles how the spin is paid for, then draws a prize and stores its id; the items themselves
 * come only with RouletteGetItem. A refusal is thrown before anything has changed.
 */
namespace Brookmere.Game;

/// <summary>Spins: for free once per cool time, and for an advertisement while that runs.</summary>
public sealed class VirtualProtocolRouletteItemSelectId : GameProtocol<C2S_RouletteItemSelectId>
{
    protected override S2C_Game answer(C2S_RouletteItemSelectId c2s)
    {
        var rouletteDB = read<VirtualRouletteDB>();
        var roulette = getRow<RouletteRow>(eTable.Roulette, 1);
        // The free spin is tried first, so advertisement spins are not used up while a free one is
        // due. Taking it starts a new cool time; during that time each spin costs an advertisement
        // spin, and with none left it is refused.
        if (!SystemHelper.isCoolTime(rouletteDB.coolTime))
            rouletteDB.setCoolTime(roulette.coolTime);
        else if (rouletteDB.lastAdsFreeCount > 0)
            rouletteDB.useAdsFreeCount();
        else
            throw new Refusal(eProtocolError.NotEnoughFreeCount);

        // Stored rather than paid, so RouletteInfo can still report the prize if the player leaves
        // before collecting it.
        rouletteDB.rouletteItemId = getTable<RouletteItemTable>(eTable.RouletteItem).draw();
        save(rouletteDB);
        return new S2C_RouletteItemSelectId
        {
            rouletteItemId = rouletteDB.rouletteItemId,
            coolTime = rouletteDB.coolTime,
            lastAdsFreeCount = rouletteDB.lastAdsFreeCount,
        };
    }
}
