namespace Brookmere.Game;

/// <summary>Pays what the five or six open cards make, if anything, and deals a new hand.</summary>
public sealed class VirtualProtocolCardReward : GameProtocol<C2S_CardReward>
{
    protected override S2C_Game answer(C2S_CardReward c2s)
    {
        var cardDB = read<VirtualCardDB>();
        var itemDB = read<VirtualItemDB>();
        var hand = cardDB.cardHand;
        var genealogy = hand.isFullOpen() ? hand.fullGenealogy : hand.isFiveOpen() ? hand.fiveGenealogy : eCardGenealogy.None;

        var s2c = new S2C_CardReward();
        if (genealogy != eCardGenealogy.None)
        {
            var row = require(getTable<CardGenealogyTable>(eTable.CardGenealogy).findRow(genealogy));
            s2c.item = give(itemDB, row.rewardType, row.rewardCount);
        }

        cardDB.draw();
        save(cardDB);
        return s2c;
    }
}
