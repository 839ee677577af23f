namespace Morv;

/// <summary>A component that registers itself when a scene creates it. Asking for it never creates one.</summary>
public abstract class SimpleQuorSingleton<T> : Component where T : SimpleQuorSingleton<T>
{
    private static T? m_Instance;

    static SimpleQuorSingleton() => Statics.OnReset(() => m_Instance = null);

    public static T? Instance => m_Instance;

    protected override void OnCreate()
    {
        if (m_Instance != null)
            return;

        m_Instance = (T)this;
        Object.KeepAcrossScenes();
    }

    protected override void OnDestroy() => m_Instance = null;

    protected override void OnAppQuit() => m_Instance = null;
}
