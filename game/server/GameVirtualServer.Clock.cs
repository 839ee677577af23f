namespace Brookmere.Game;

public sealed partial class GameVirtualServer
{
    /// <summary>Starts at the end of time, because the clock may have been set back while the game was closed.</summary>
    private DateTime m_lastRequestTime = DateTime.MaxValue;

    public override void process(int protocolType, C2S packet, Component runner, Action<S2C> callback)
    {
        var now = Clock.Now;
        if (now < m_lastRequestTime)
            limitWaits();
        m_lastRequestTime = now;
        base.process(protocolType, packet, runner, callback);
    }

    /// <summary>A wait is stored as the moment of its end, so a clock set back a year would make it last a year.</summary>
    private void limitWaits()
    {
        limitWaits<VirtualAdsDB>();
        limitWaits<VirtualAdsTimesRewardDB>();
        limitWaits<VirtualBoosterDB>();
        limitWaits<VirtualDailyBonusDB>();
        limitWaits<VirtualRouletteDB>();
        limitWaits<VirtualSocialDB>();
        if (limitWaits<VirtualAquariumDB>() is { } aquarium)
            aquarium.getSlots(false, User.instance.aquarium.slots.set);
    }

    /// <returns>The record, if it changed.</returns>
    private T? limitWaits<T>() where T : GameVirtualDB, ITimedRecord, new()
    {
        if (getDB<T>(new T().getName()) is not { } db || !db.limitWaits())
            return null;
        setPlayerPrefs(db);
        return db;
    }
}
