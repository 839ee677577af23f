namespace Morv;

/// <summary>A pooled particle effect.</summary>
public class ParticlePool : BasePool
{
    public enum ePlay
    {
        /// <summary>The caller gives the effect back.</summary>
        None,

        /// <summary>It returns to its pool when it has played.</summary>
        AutoDestroy,

        /// <summary>It goes dark when it has played, and stays with the caller.</summary>
        AutoStop,
    }

    /// <summary>Each on a child object. When the template names none, all of the effect's emitters.</summary>
    protected List<ParticleEmitter> m_particleSystems = [];

    protected override void OnCreate()
    {
        if (m_particleSystems.Count == 0)
            m_particleSystems.AddRange(Object.GetAllInChildren<ParticleEmitter>(includeInactive: true));
        setActiveParticle(false);
    }

    public void play(Vector3 position, ePlay playStatus)
    {
        Object.Position = position;
        setActiveParticle(true);
        if (playStatus == ePlay.AutoStop)
            StartRoutine(coAutoStop());
        else if (playStatus == ePlay.AutoDestroy)
            StartRoutine(coAutoDestroy());
    }

    public void setActiveParticle(bool isActive)
    {
        foreach (var emitter in m_particleSystems)
            emitter.Object.Active = isActive;
    }

    public float getPlayTime()
    {
        float longest = 0;
        foreach (var emitter in m_particleSystems)
            longest = MathF.Max(longest, emitter.Duration);
        return longest;
    }

    public override void pushPool() => setActiveParticle(false);

    private IEnumerator<Wait> coAutoStop()
    {
        yield return Wait.For(coWaitPlayEnd());
        setActiveParticle(false);
    }

    private IEnumerator<Wait> coAutoDestroy()
    {
        yield return Wait.For(coWaitPlayEnd());
        Dispose(true);
    }

    private IEnumerator<Wait> coWaitPlayEnd()
    {
        yield return Wait.Seconds(getPlayTime());
    }
}
