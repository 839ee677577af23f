namespace Brookmere.Game;

/// <summary>Shows, hides and centres objects by whether the player has removed the advertisements.</summary>
public class UINoAdsActiveChecker : UIPanel
{
    /// <summary>Shown only without advertisements.</summary>
    public List<SceneObject> m_noAdsObjects = [];

    /// <summary>Shown only with advertisements.</summary>
    public List<SceneObject> m_adsObjects = [];

    /// <summary>Move to a local y of 0 without advertisements.</summary>
    public List<SceneObject> m_noAdsHorizontalSorts = [];

    /// <summary>Move to a local x of 0 without advertisements.</summary>
    public List<SceneObject> m_noAdsVerticalSorts = [];

    /// <summary>The checker's own object takes this one's place without advertisements.</summary>
    public SceneObject? m_noAdsTargetLocalPosition;

    public void check()
    {
        bool isNoAds = GameAdsManager.instance.isNoAds;
        m_noAdsObjects.ForEach(o => o.Active = isNoAds);
        m_adsObjects.ForEach(o => o.Active = !isNoAds);
        if (!isNoAds)
            return;

        m_noAdsHorizontalSorts.ForEach(o => o.LocalPosition = o.LocalPosition with { Y = 0 });
        m_noAdsVerticalSorts.ForEach(o => o.LocalPosition = o.LocalPosition with { X = 0 });
        if (m_noAdsTargetLocalPosition.Exists())
            Object.LocalPosition = m_noAdsTargetLocalPosition.LocalPosition;
    }

    protected override void OnStart() => check();
}
