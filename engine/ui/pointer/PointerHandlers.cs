namespace Brookmere.Engine;

/// <summary>An enabled component with any of these interfaces makes its object's rectangle take hits.</summary>
public interface IPointerHandler;

/// <summary>The press goes to the first object, from the one hit upward, that handles downs, ups or clicks.</summary>
public interface IPointerDown : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>The release goes to the object that was pressed, wherever the pointer is by then.</summary>
public interface IPointerUp : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A release over the object that was pressed, with no drag in between.</summary>
public interface IPointerClick : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>The held pointer came over the object or one of its descendants.</summary>
public interface IPointerEnter : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>The pointer left the object and all its descendants, or was released.</summary>
public interface IPointerExit : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IDraggable : IPointerHandler
{
    /// <summary>False passes a drag in this direction on to the objects above.</summary>
    bool AcceptsDrag(Vector2 direction) => true;

    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
