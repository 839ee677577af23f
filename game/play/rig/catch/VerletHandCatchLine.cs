namespace Brookmere.Game;

/// <summary>The short, taut rope from the hand to the catch's mouth.</summary>
public sealed class VerletHandCatchLine : VerletLine
{
    /// <summary>The catch and the hand are shown larger than life, and so is the line between them.</summary>
    private const float WIDTH = 0.014f;

    private SceneObject? m_startObject;
    private SceneObject m_endObject = null!;

    public void initialize(SceneObject startObject, SceneObject endObject, Color color)
    {
        m_startObject = startObject;
        m_endObject = endObject;
        initialize(startObject.Position, color);
    }

    protected override void initLineRenderer(Color color)
    {
        FishLine.initLineRenderer(m_lineRenderer, color);
        m_lineRenderer.StartWidth = m_lineRenderer.EndWidth = WIDTH;
    }

    protected override void createVerlet(Vector3 startPosition)
    {
        var idle = GameSettings.instance.fishLine.verletIdle;
        createVerlet(idle.stiffness, idle.gravity, idle.friction, [startPosition, m_endObject.Position]);
    }

    protected override void updateStartEnd()
    {
        if (!m_startObject.Exists())
            return;

        start.pos = m_startObject!.Position;
        end.pos = m_endObject.Position;
    }
}
