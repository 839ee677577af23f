/*
 * Keeps a single spinner in a static field: create fills it, destroy empties it, and the reset
 * hook clears it as well. While the spinner exists, further calls of create do nothing, so calls
 * are not counted and one destroy ends them all.
 */
namespace Brookmere.Game;

/// <summary>The spinner that covers a change of map. There is at most one.</summary>
public partial class UISimpleLoading : UIPanel
{
    private const float DEGREES_PER_SECOND = 10;

    private static UISimpleLoading? m_instance;

    private SceneObject m_progress = null!;
    private float m_angle;

    static UISimpleLoading() => Statics.OnReset(() => m_instance = null);

    public static void create()
    {
        if (m_instance.Exists())
            return;

        var canvas = GameUIManager.instance.getCanvas()?.Object;
        m_instance = GameResourceManager.instance.instantate<UISimpleLoading>(eResource.UISimpleLoading, canvas, true, true);
    }

    public static void destroy()
    {
        destroy(m_instance);
        m_instance = null;
    }

    protected override void OnUpdate()
    {
        // At 10 degrees a second a full turn takes 36 seconds, after which the angle starts again
        // from 0.
        m_angle = (m_angle + DEGREES_PER_SECOND * GameTimeManager.instance.deltaTime) % 360;
        m_progress.LocalEuler = new Vector3(0, 0, m_angle);
    }
}
