namespace Brookmere.Game;

/// <summary>What the windows after a landed and after a lost fish share: the fish's name and its badges.</summary>
public class UIResultWindow : UIGameWindow
{
    /// <summary>The places that the badge icons are created in.</summary>
    protected class Badge
    {
        public SceneObject newFish = null!;
        public SceneObject mapMission = null!;
    }

    protected Label m_fishName = null!;
    protected readonly Badge m_badge = new();

    public string getFishName() => m_fishName.Text;

    public void setFishName(int fishModelId) => m_fishName.Text = StringHelper.getFishName(fishModelId);

    public void setBadge(bool isNewFish, bool isMapMission)
    {
        if (isNewFish)
            UIFishBadgeIcon.create(m_badge.newFish, eFishBadge.NewFish);
        if (isMapMission)
            UIFishBadgeIcon.create(m_badge.mapMission, eFishBadge.MapMission);
    }

    /// <summary>Goes on after an interstitial advertisement, whatever became of it, or at once if none is due.</summary>
    protected static void afterInterstitial(bool isDue, eAdsController placement, Action next)
    {
        if (isDue && !GameAdsManager.instance.isNoAds)
            GameAdsManager.instance.show(placement, null, _ => next());
        else
            next();
    }

    protected static void post(Msg msg) => GameMsgManager.instance.addMsg(msg);
}
