/*
 * Reports one booster's state through getBooster, without starting or saving anything.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolBoosterData : GameProtocol<C2S_BoosterData>
{
    protected override S2C_Game answer(C2S_BoosterData c2s) =>
        new S2C_BoosterData { booster = read<VirtualBoosterDB>().getBooster(c2s.type) };
}
