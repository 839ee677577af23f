/*
 * Reports the stored cool time of the repeated advertisement reward without changing the record.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolAdsTimesRewardCoolTime : GameProtocol<C2S_AdsTimesRewardCoolTime>
{
    protected override S2C_Game answer(C2S_AdsTimesRewardCoolTime c2s) =>
        new S2C_AdsTimesRewardCoolTime { coolTime = read<VirtualAdsTimesRewardDB>().coolTime };
}
