/*
 * Saves the requested aquarium name and echoes the request's own text, not a value read back from
 * the record.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolAquariumChangeName : GameProtocol<C2S_AquariumChangeName>
{
    protected override S2C_Game answer(C2S_AquariumChangeName c2s)
    {
        var aquariumDB = read<VirtualAquariumDB>();
        aquariumDB.name = c2s.name;
        save(aquariumDB);
        return new S2C_AquariumChangeName { name = c2s.name };
    }
}
