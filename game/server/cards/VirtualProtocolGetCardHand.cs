/*
 * Answers with the stored card hand as it stands, without drawing, opening or saving anything.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolGetCardHand : GameProtocol<C2S_GetCardHand>
{
    protected override S2C_Game answer(C2S_GetCardHand c2s) =>
        new S2C_GetCardHand { cardHand = read<VirtualCardDB>().cardHand };
}
