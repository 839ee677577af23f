namespace Brookmere.Engine;

/// <summary>The pointer as a handler sees it. Positions are in screen pixels from the bottom left.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>The frontmost object under the pointer that takes hits.</summary>
    public SceneObject? Hit { get; set; }
}
