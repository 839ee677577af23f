namespace Brookmere.Game;

/// <summary>The root of a map: sets its water's quality, drifts its clouds, and tells how far out a fish may swim.</summary>
public class MapObject : Component
{
    public Water m_waterBase = null!;
    public MeshRenderer? m_sky;

    /// <summary>In widths of the sky's texture per second.</summary>
    public float m_skyScrollSpeed = 1f;

    public SceneObject m_maxFishMoveDistance = null!;

    /// <summary>The farthest world z that a fish may reach.</summary>
    public float maxFishMoveDistance => m_maxFishMoveDistance.Position.Z;

    public void initialize()
    {
        loadWaterQuality();
        StartRoutine(coScrollSky());
    }

    public void loadWaterQuality() =>
        setWaterQuality(PlayerPrefsManager.instance.getInt(ePlayerPrefKey.WaterQuality, (int)WaterQuality.Medium));

    public void setWaterQuality(int waterQuality)
    {
        m_waterBase.Quality = (WaterQuality)waterQuality;
        PlayerPrefsManager.instance.setInt(ePlayerPrefKey.WaterQuality, waterQuality);
    }

    private IEnumerator<Wait> coScrollSky()
    {
        float x = 0f;
        while (m_sky != null)
        {
            x += GameTimeManager.instance.deltaTime * m_skyScrollSpeed;
            if (x > 1f)
                x -= 1f;
            m_sky.Material.TextureOffset = new Vector2(x, 0f);
            yield return Wait.Frame;
        }
    }
}
