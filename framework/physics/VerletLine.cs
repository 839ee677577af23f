/*
 * Simulates a rope as a chain of particles and copies their positions to a line renderer. OnCreate
 * fetches the renderer, then initialize calls the hooks in which a subclass styles the line and
 * builds the rope with the longer createVerlet. After that, each update moves the pins, steps the
 * simulation and redraws.
 */
namespace Morv;

/// <summary>A rope pinned at both ends, drawn by the line renderer on the same object. Its owner calls <see cref="update"/>.</summary>
public class VerletLine : DisposableBehaviour
{
    protected readonly Verlet m_verlet = new();
    protected LineRenderer m_lineRenderer = null!;
    /// <summary>
    /// Both pins stay null until the longer createVerlet has run.
    /// </summary>
    protected PinConstraint m_verletStartConstraint = null!;
    protected PinConstraint m_verletEndConstraint = null!;

    public PinConstraint start => m_verletStartConstraint;
    public PinConstraint end => m_verletEndConstraint;

    public Vector3 gravity { set => m_verlet.Gravity = value; }
    public float friction { set => m_verlet.Friction = value; }
    /// <summary>
    /// Reaches only the links that exist at the time, so a rebuilt rope takes its stiffness from
    /// createVerlet instead.
    /// </summary>
    public float stiffness { set => m_verlet.SetStiffness(value); }

    protected override void OnCreate() => m_lineRenderer = Object.Get<LineRenderer>() ?? Object.Add<LineRenderer>();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            m_verlet.Dispose();
    }

    public virtual void initialize(Vector3 startPosition, Color color)
    {
        initLineRenderer(color);
        createVerlet(startPosition);
    }

    public virtual void update()
    {
        // Pins move before the step, so the rope is solved against, and drawn at, this update's
        // end points.
        updateStartEnd();
        m_verlet.ForceUpdate(Clock.Delta);
        for (int i = 0; i < m_verlet.particles.Count; i++)
            m_lineRenderer[i] = m_verlet.particles[i].pos;
    }

    /// <summary>Lets that end hang free.</summary>
    public void remove(PinConstraint constraint) => m_verlet.constraints.Remove(constraint);

    protected virtual void initLineRenderer(Color color)
    {
    }

    protected virtual void createVerlet(Vector3 startPosition)
    {
    }

    /// <summary>Where a subclass moves the two pins, before each step.</summary>
    protected virtual void updateStartEnd()
    {
    }

    /// <summary>Rebuilds the rope through at least one point.</summary>
    public void createVerlet(float stiffness, Vector3 gravity, float friction, IReadOnlyList<Vector3> positions)
    {
        // Dispose only empties the two lists, so the same simulation can be filled again.
        m_verlet.Dispose();
        var particles = m_verlet.particles;
        particles.AddRange(positions.Select(position => new VerletParticle(position)));

        // Five points give five particles, four links and two pins. A single point gives no link
        // and two pins on the same particle, while an empty list throws here.
        m_verlet.constraints.Add(m_verletStartConstraint = new PinConstraint(particles[0]));
        for (int i = 1; i < particles.Count; i++)
            m_verlet.constraints.Add(new DistanceConstraint(particles[i - 1], particles[i], stiffness));
        m_verlet.constraints.Add(m_verletEndConstraint = new PinConstraint(particles[^1]));

        this.gravity = gravity;
        this.friction = friction;
        m_lineRenderer.SetPoints([.. positions]);
    }
}
