namespace Brookmere.Game;

/// <summary>A pooled particle effect. It may be lent to another layer, and goes back to the pool on its own.</summary>
public class GameParticlePool : ParticlePool
{
    private const int NO_LAYER = -1;

    private int m_keepLayer = NO_LAYER;

    public void setLayer(int layer)
    {
        if (m_keepLayer == NO_LAYER)
            keepLayer();
        KarnHelper.setLayer(Object, layer);
    }

    public void keepLayer() => m_keepLayer = Object.Layer;

    public void unkeepLayer()
    {
        if (m_keepLayer != NO_LAYER)
            KarnHelper.setLayer(Object, m_keepLayer);
        m_keepLayer = NO_LAYER;
    }

    public override void pushPool()
    {
        base.pushPool();
        unkeepLayer();
        GameObjectPoolManager.instance.push(this);
    }
}
