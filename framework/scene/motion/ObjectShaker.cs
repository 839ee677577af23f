namespace Morv;

/// <summary>Shakes an object around where it stood, a number of times or until stopped.</summary>
public class ObjectShaker
{
    public struct Data
    {
        [NonSerialized] private Component? m_quorBehaviour;

        public float startDelay;
        public bool isLocalPosition;

        /// <summary>The largest offset on each axis, before <see cref="shakeIntensity"/>.</summary>
        public Vector3 shakeDir;

        public float shakeTime;
        public float shakeIntensity;

        /// <summary>Negative for an endless shake.</summary>
        public int count;

        public float countInterval;

        /// <summary>Runs the routine; its object is the one that shakes.</summary>
        public Component? quorBehaviour
        {
            readonly get => m_quorBehaviour;
            set => m_quorBehaviour = value;
        }

        public readonly bool isLoop() => count < 0;
    }

    private Routine? m_coShake;
    private Vector3 m_oriPosition;
    private Data m_data;

    private Vector3 position
    {
        get => m_data.isLocalPosition ? target.LocalPosition : target.Position;
        set
        {
            if (m_data.isLocalPosition)
                target.LocalPosition = value;
            else
                target.Position = value;
        }
    }

    private SceneObject target => m_data.quorBehaviour!.Object;

    /// <summary>A shake that is under way goes on, with the new settings.</summary>
    public void run(Data data)
    {
        bool isShaking = m_coShake is { IsDone: false };

        // In mid-shake the object is displaced, and that must not become its resting place.
        if (isShaking)
            position = m_oriPosition;

        m_data = data;
        m_oriPosition = position;
        if (!isShaking)
            m_coShake = data.quorBehaviour!.StartRoutine(coShake());
    }

    public void stop()
    {
        if (!m_data.quorBehaviour.Exists())
            return;

        CoroutineHelper.stopCoroutine(m_data.quorBehaviour, ref m_coShake);
        position = m_oriPosition;
    }

    public float getShakeValue(float v) => Rng.Range(-v, v) * m_data.shakeIntensity;

    private IEnumerator<Wait> coShake()
    {
        if (m_data.startDelay > 0)
            yield return Wait.Seconds(m_data.startDelay);

        for (int i = 0; m_data.isLoop() || i < m_data.count; i++)
        {
            for (float elapsed = 0; elapsed < m_data.shakeTime; elapsed += Clock.Delta)
            {
                var dir = m_data.shakeDir;
                position = m_oriPosition + new Vector3(getShakeValue(dir.X), getShakeValue(dir.Y), getShakeValue(dir.Z));
                yield return Wait.Frame;
            }

            yield return m_data.countInterval > 0 ? Wait.Seconds(m_data.countInterval) : Wait.Frame;
        }

        position = m_oriPosition;
    }
}
