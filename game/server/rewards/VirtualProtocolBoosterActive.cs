/*
 * Starts a booster and answers with its new state.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolBoosterActive : GameProtocol<C2S_BoosterActive>
{
    protected override S2C_Game answer(C2S_BoosterActive c2s)
    {
        var boosterDB = read<VirtualBoosterDB>();
        // False also covers a type without an entry, so both cases are refused with the same
        // error.
        if (!boosterDB.setActive(c2s.type))
            throw new Refusal(eProtocolError.AlreadyBoosterRun);

        save(boosterDB);
        return new S2C_BoosterActive { booster = boosterDB.getBooster(c2s.type) };
    }
}
