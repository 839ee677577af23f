/*
 * Refuses with CardError when the hand is already fully open, and otherwise opens the bonus card
 * through the card store.
 */
namespace Brookmere.Game;

/// <summary>Opens the sixth card when five are open.</summary>
public sealed class VirtualProtocolOpenBonusCard : GameProtocol<C2S_OpenBonusCard>
{
    protected override S2C_Game answer(C2S_OpenBonusCard c2s)
    {
        var cardDB = read<VirtualCardDB>();
        if (cardDB.cardHand.isFullOpen())
            throw new Refusal(eProtocolError.CardError);

        cardDB.bonusOpen();
        // Saved before the answer is built, so the hand sent back is the stored one.
        save(cardDB);
        return new S2C_OpenBonusCard { cardHand = cardDB.cardHand };
    }
}
