/*
 * Each update sets height and tilt from sines of the clock, shifted by local X so that neighbours
 * rock out of step.
 */
namespace Brookmere.Game.World;

/// <summary>Rocks its object gently, like something afloat.</summary>
public sealed class Bobbing : Component
{
    public float m_heave = 0.03f;
    public float m_rollDegrees = 1f;

    protected override void OnUpdate()
    {
        float time = Clock.Time + Object.LocalPosition.X;
        // Y is replaced, not added to, so a height set elsewhere is lost.
        Object.LocalPosition = Object.LocalPosition with { Y = MathF.Sin(time * 1.1f) * m_heave };
        Object.LocalEuler = new Vector3(MathF.Cos(time * 1.1f), 0f, MathF.Sin(time * 0.8f)) * m_rollDegrees;
    }
}
