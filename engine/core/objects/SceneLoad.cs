namespace Brookmere.Engine;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad(string name, long dueFrame)
{
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : Clock.Frame < DueFrame ? 0 : 0.9f;

    internal string Name => name;
    internal long DueFrame => dueFrame;
}
