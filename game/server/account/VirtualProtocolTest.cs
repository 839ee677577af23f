namespace Brookmere.Game;

/// <summary>A developer's request: it levels a copy of the player up, and saves nothing.</summary>
public sealed class VirtualProtocolTest : GameProtocol<C2S_Test>
{
    protected override S2C_Game answer(C2S_Test c2s)
    {
        read<VirtualUserDB>().test();
        return new S2C_Test();
    }
}
