/*
 * Runs a single scale pulse on m_target, from 1 towards m_upScale, each time onClick is called.
 */
namespace Brookmere.Game;

/// <summary>Swells its target once for each click.</summary>
public class UIButtonScaleEvent : Component
{
    public SceneObject? m_target;
    public float m_upScale = 1.1f;
    public float m_speed = 1;

    public void onClick()
    {
        // The target may be unset or already destroyed, and the routine runs on this component, so
        // its object must be active.
        if (m_target is { } target && target.Exists() && Object.ActiveInTree)
            CoroutineHelper.pingPongValue(this, 1, m_upScale, m_speed, false, (scale, _) =>
                target.LocalScale = new Vector3((float)scale));
    }
}
