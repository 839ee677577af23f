namespace Morv;

/// <summary>A manager that is a plain object, created on first use.</summary>
public abstract class NonQuorSingleton<T> where T : class, new()
{
    private static T? m_instance;

    static NonQuorSingleton() => Statics.OnReset(() => m_instance = null);

    public static T instance => m_instance ??= new T();

    public static bool isNullInstance() => m_instance == null;
}
