/*
 * Tilts the pointer whenever the pan reports another slot than on the last frame, then lets it
 * swing back.
 */
namespace Brookmere.Game;

/// <summary>Lets the wheel's pegs knock the pointer aside as they pass.</summary>
public sealed class UIRouletteFlapper : Component
{
    private const float KNOCK_DEGREES = 24, RETURN_RATE = 14;

    public UIRoulettePan m_pan = null!;

    private int m_slot;
    private float m_angle;

    /// <summary>
    /// Reading the slot afresh avoids a knock for movement while disabled.
    /// </summary>
    protected override void OnEnable() => m_slot = m_pan.setSpinSelect();

    protected override void OnUpdate()
    {
        int slot = m_pan.setSpinSelect();
        // The decay depends on elapsed time, not on frame count: after 0.05 seconds about half the
        // angle is left.
        m_angle = slot != m_slot ? -KNOCK_DEGREES : m_angle * MathF.Exp(-RETURN_RATE * Clock.Delta);
        m_slot = slot;
        Object.LocalEuler = new Vector3(0, 0, m_angle);
    }
}
