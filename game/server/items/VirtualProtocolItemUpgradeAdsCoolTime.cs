/*
 * Returns the tick at which the item type's advertisement upgrade becomes available, or 0 if none
 * is recorded.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolItemUpgradeAdsCoolTime : GameProtocol<C2S_ItemUpgradeAdsCoolTime>
{
    protected override S2C_Game answer(C2S_ItemUpgradeAdsCoolTime c2s) =>
        new S2C_ItemUpgradeAdsCoolTime { coolTimeTick = read<VirtualAdsDB>().getItemUpgradeCoolTime(c2s.itemType) };
}
