namespace Morv;

/// <summary>A component with an explicit release step. Destroying its object by other means does not run that step.</summary>
public class DisposableBehaviour : Component, IDisposable
{
    public virtual void Dispose() => Dispose(true);

    protected virtual void Dispose(bool disposing)
    {
    }

    /// <summary>Disposes the component, then destroys its whole scene object.</summary>
    public static void destroy(DisposableBehaviour? behaviour)
    {
        if (behaviour == null || !behaviour.Exists())
            return;

        behaviour.Dispose(true);
        behaviour.Object.Destroy();
    }
}
