/*
 * Gives the rope simulation the settings, the starting shape and the ends of a fishing line.
 * FishLine switches its behaviour through hook, setTaut, loosen and fail, while updateStartEnd
 * pins both ends to that line's objects. Until m_fishLine is set and has both objects, the ends
 * are not moved.
 */
namespace Brookmere.Game;

/// <summary>The rope of a <see cref="FishLine"/>.</summary>
public sealed class VerletFishLine : VerletLine
{
    /// <summary>
    /// Shares of the hooked line's gravity. For a gravity of 10 they give 0.8, 5.5 and 34;
    /// stiffness and friction stay as they were.
    /// </summary>
    private const float TAUT_SAG = 0.08f, SLACK_SAG = 0.55f, LOOSE_SAG = 3.4f;
    private const float SNAP_KICK = 30;
    private const float LANDING_LINE_HEIGHT = 10;

    public FishLine? m_fishLine;

    private static GameSettings.FishLine settings => GameSettings.instance.fishLine;

    public void hook() => apply(settings.verletHook);

    /// <summary>Reeling in takes most of the sag out of the line.</summary>
    public void setTaut(bool isTaut) => gravity = settings.verletHook.gravity * (isTaut ? TAUT_SAG : SLACK_SAG);

    public void loosen() => gravity = settings.verletHook.gravity * LOOSE_SAG;

    /// <summary>Throws the end upwards and lets it go.</summary>
    public void fail()
    {
        // Verlet integration reads speed from the change in position, so this shift throws the end
        // rather than just placing it higher.
        end.a.pos.Y += SNAP_KICK;
        remove(end);
        apply(settings.verletFail);
    }

    protected override void initLineRenderer(Color color) => FishLine.initLineRenderer(m_lineRenderer, color);

    protected override void createVerlet(Vector3 startPosition)
    {
        var idle = settings.verletIdle;
        createVerlet(idle.stiffness, idle.gravity, idle.friction, makeParticlePositions(startPosition));
    }

    protected override void updateStartEnd()
    {
        if (m_fishLine is not { start: { } tip, end: { } hook })
            return;

        bool isLanding = m_fishLine.stateType == eFishingState.Landing;
        // While landing, the line rises straight from the hook and ignores the rod tip: with the
        // hook at a height of 1, it starts at 11.
        start.pos = isLanding ? hook.Position + Vector3.UnitY * LANDING_LINE_HEIGHT : tip.Position;
        end.pos = hook.Position;
    }

    private static Vector3[] makeParticlePositions(Vector3 startPosition)
    {
        var particles = settings.verletParticle;
        // Particle i lies i intervals from the start, so at an interval of 0.5 the fourth is 1.5
        // away.
        return [.. Enumerable.Range(0, particles.count).Select(i => startPosition + particles.direction * (particles.interval * i))];
    }

    private void apply(GameSettings.FishLine.VerletConstraint constraint) =>
        (gravity, stiffness, friction) = (constraint.gravity, constraint.stiffness, constraint.friction);
}
