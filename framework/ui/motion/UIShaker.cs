namespace Morv;

/// <summary>Shakes its own object.</summary>
public class UIShaker : Component
{
    public ObjectShaker.Data m_data;

    private readonly ObjectShaker m_shaker = new();

    public void run()
    {
        m_shaker.stop();
        m_shaker.run(m_data);
    }

    public void stop() => m_shaker.stop();

    protected override void OnCreate() => m_data.quorBehaviour = this;
}
