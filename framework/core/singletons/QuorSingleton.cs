namespace Morv;

/// <summary>A manager that is a component: found or created on first use, and kept across scene loads.</summary>
public abstract class QuorSingleton<T> : Component where T : QuorSingleton<T>, new()
{
    private static readonly object m_SyncRoot = new();
    private static T? m_instance;

    static QuorSingleton() => Statics.OnReset(() => m_instance = null);

    public static T instance => m_instance ?? findOrCreate();

    public static bool isNullInstance() => m_instance == null;

    private static T findOrCreate()
    {
        lock (m_SyncRoot)
        {
            m_instance = Stage.Find<T>() ?? new SceneObject(typeof(T).FullName!).Add<T>();
            if (!m_instance.Exists())
            {
                m_instance = null;
                Log.Error("QuorSingleton: Problem during the creation of " + typeof(T).Name);
            }

            return m_instance!;
        }
    }

    protected override void OnCreate()
    {
        // One that was first asked for while a template was being built is registered before this hook runs.
        if (m_instance != null && m_instance != this)
            return;

        m_instance = (T)this;
        Object.KeepAcrossScenes();
    }

    protected override void OnDestroy() => m_instance = null;

    protected override void OnAppQuit() => m_instance = null;
}
