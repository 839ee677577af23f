namespace Brookmere.Engine;

/// <summary>A component that occupies the rectangle of its object.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => Object.Rect;
}
