namespace Brookmere.Game;

/// <summary>Pays the bonus that is due. The window offers it only when the status says that today's is open.</summary>
public sealed class VirtualProtocolDailyBonusReward : GameProtocol<C2S_DailyBonusReward>
{
    protected override S2C_Game answer(C2S_DailyBonusReward c2s)
    {
        var bonusDB = read<VirtualDailyBonusDB>();
        var bonus = getRow<DailyBonusRow>(eTable.DailyBonus, bonusDB.getReservationId());
        var item = give(read<VirtualItemDB>(), bonus.currencyType, doubledByAds(bonus.currencyValue, c2s.isAds));

        bonusDB.setReceive();
        save(bonusDB);
        return new S2C_DailyBonusReward { item = item, nextDailyBonusId = bonus.nextId };
    }
}
