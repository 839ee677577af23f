namespace Brookmere.Game;

/// <summary>Reports the spins left, after refilling the advertisement spins on a new day, and any prize left uncollected.</summary>
public sealed class VirtualProtocolRouletteInfo : GameProtocol<C2S_RouletteInfo>
{
    protected override S2C_Game answer(C2S_RouletteInfo c2s)
    {
        var rouletteDB = read<VirtualRouletteDB>();
        if (rouletteDB.checkAdsFree(getRow<RouletteRow>(eTable.Roulette, 1).adsFreeCount))
            save(rouletteDB);
        return new S2C_RouletteInfo
        {
            coolTime = rouletteDB.coolTime,
            lastAdsFreeCount = rouletteDB.lastAdsFreeCount,
            rouletteItemId = rouletteDB.rouletteItemId,
        };
    }
}
