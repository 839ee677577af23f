namespace Brookmere.Engine;

/// <summary>An asset that is being made on a pool thread. Poll it once a frame.</summary>
public sealed class AssetRequest<T> where T : class
{
    private readonly Task<T?> _task;
    private readonly long _startFrame = Clock.Frame;

    internal AssetRequest(Func<T?> load) => _task = Task.Run(() =>
    {
        T? asset = null;
        Log.Guard(() => asset = load());
        return asset;
    });

    public bool IsDone => Runtime.Options.Headless ? Clock.Frame > _startFrame : _task.IsCompleted;

    /// <summary>Null when there is no such asset or making it failed. Waits when it is not done yet.</summary>
    public T? Result => _task.Result;
}
