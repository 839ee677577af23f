namespace Brookmere.Engine;

/// <summary>Code that runs with a state of an <see cref="Animator"/>. Every entry is matched by one exit.</summary>
public abstract class StateBehaviour
{
    public Animator Animator { get; internal set; } = null!;

    /// <summary>Runs once the state's first pose is on show, and before its transitions are tested.</summary>
    protected internal virtual void OnEnter() { }

    /// <summary>Runs every frame of the state, after the pose and the events.</summary>
    protected internal virtual void OnUpdate() { }

    /// <summary>Runs when another state begins, or the animator is deactivated or destroyed.</summary>
    protected internal virtual void OnExit() { }
}
