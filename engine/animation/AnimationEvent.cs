namespace Brookmere.Engine;

/// <summary>A call made when playback crosses a time of a clip, in seconds.</summary>
public sealed class AnimationEvent(float time, Action handler)
{
    public float Time => time;
    public Action Handler => handler;

    /// <summary>The name of the handler's method.</summary>
    public string Name => handler.Method.Name;
}
