/*
 * Defines the messages for reading the card hand, opening the bonus card and cashing the hand in;
 * the requests carry no data of their own, so the handlers work only from the stored hand.
 */
namespace Brookmere.Game;

public sealed class C2S_CardReward() : C2S_Game(eVirtualProtocol.CardReward);

public sealed class S2C_CardReward() : S2C_Game(eVirtualProtocol.CardReward)
{
    /// <summary>
    /// Stays null when the open cards make nothing, because the handler pays only for a genealogy
    /// other than None.
    /// </summary>
    public VirtualItem? item;
}

public sealed class C2S_OpenBonusCard() : C2S_Game(eVirtualProtocol.OpenBonusCard);

public sealed class S2C_OpenBonusCard() : S2C_Game(eVirtualProtocol.OpenBonusCard)
{
    public required CardHand cardHand;
}

public sealed class C2S_GetCardHand() : C2S_Game(eVirtualProtocol.GetCardHand);

public sealed class S2C_GetCardHand() : S2C_Game(eVirtualProtocol.GetCardHand)
{
    public required CardHand cardHand;
}
