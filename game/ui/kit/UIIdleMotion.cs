/*
 * Advances one unscaled clock each frame and derives from it a pulse in scale, a spin and a bob,
 * each skipped while its amount is zero.
 */
namespace Brookmere.Game;

/// <summary>Keeps a decoration gently moving, also while the game is paused.</summary>
public sealed class UIIdleMotion : Component
{
    private const float WAVES_PER_SECOND = 0.8f;

    public float m_pulse;
    public float m_spin;
    public float m_bob;

    private float m_time;
    private float m_lift;

    protected override void OnUpdate()
    {
        m_time += Clock.UnscaledDelta;
        float wave = MathF.Sin(m_time * WAVES_PER_SECOND * MathF.Tau);
        if (m_pulse != 0)
            Object.LocalScale = new Vector3(1 + m_pulse * (wave + 1) / 2);
        if (m_spin != 0)
            Object.LocalEuler = new Vector3(0, 0, -m_spin * m_time % 360);
        if (m_bob != 0)
        {
            // Only the change since the last frame is added, so an offset that other code sets is
            // kept.
            Object.Rect.AnchorOffset += new Vector2(0, m_bob * wave - m_lift);
            m_lift = m_bob * wave;
        }
    }
}
