/*
 * Holds the tick until which sharing earns no further reward. setSnsShareCoolTimeTick starts the
 * wait, and limitWaits checks it against the cool time in Social row 1.
 */
namespace Brookmere.Game;

public sealed class VirtualSocialDB : GameVirtualDB, ITimedRecord
{
    private long m_snsShareCoolTimeTick;

    public override eVirtualDB key => eVirtualDB.SOCIAL;
    public long snsShareCoolTimeTick => m_snsShareCoolTimeTick;

    public void setSnsShareCoolTimeTick(int coolTime) => m_snsShareCoolTimeTick = SystemHelper.getCoolTime(coolTime);

    public bool limitWaits() =>
        SystemHelper.limitCoolTime(ref m_snsShareCoolTimeTick, tables.getRow<SocialRow>(eTable.Social, 1)!.shareRewardCoolTime);
}
