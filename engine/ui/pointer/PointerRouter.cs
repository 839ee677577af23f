/*
 * Turns raw press, hold and release calls into handler events for one pointer. Press picks the
 * receiver, Hold refreshes what lies under the pointer and may start a drag, and Release ends both
 * and empties the entered list. InputFeed calls Hold just before Release, so the hit that decides
 * a click is fresh. Handlers share one PointerEvent, which is overwritten as the pointer moves, so
 * they must copy what they want to keep.
 */
namespace Brookmere.Engine;

/// <summary>Follows the pointer from press to release and tells the handlers.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far the pointer may wander, as a fraction of the screen's height, before a press becomes a drag.</summary>
    private const float DragThreshold = 0.01f;

    private readonly PointerEvent _event = new();
    private readonly List<SceneObject> _entered = [], _under = [];
    private SceneObject? _pressed;
    private IDraggable? _dragged;
    /// <summary>
    /// Kept apart from the pressed object, because a drag may begin on something between the hit
    /// and the receiver.
    /// </summary>
    private SceneObject? _firstHit;

    public static void Wheel(Vector2 position, float notches)
    {
        for (var o = HitTest.At(position); o is not null; o = o.Parent)
        {
            if (Find<IWheelHandler>(o) is not { } handler)
                continue;
            handler.OnWheel(notches);
            return;
        }
    }

    public void Press(Vector2 position)
    {
        _event.PressPosition = position;
        Track(position);
        _firstHit = _event.Hit;
        _pressed = HitTest.Receiver(_firstHit);
        // Blurred before the down is sent; a press on the focused field itself keeps the focus.
        if (TextField.Focused is { } field && field.Object != _pressed)
            field.Blur();
        Send<IPointerDown>(_pressed, static (handler, e) => handler.OnPointerDown(e));
    }

    /// <summary>Runs in every held frame, moved or not, since widgets can appear under a resting finger.</summary>
    public void Hold(Vector2 position)
    {
        Track(position);
        var travel = position - _event.PressPosition;
        // On a screen 1000 pixels high a travel of exactly 10 is still a press, and 11 starts a
        // drag.
        if (_dragged is null && travel.Length() > Screen.Height * DragThreshold)
            BeginDrag(travel);
        Call(_dragged, static (handler, e) => handler.OnDrag(e));
    }

    public void Release(bool mayClick)
    {
        var (pressed, dragged) = (_pressed, _dragged);
        (_pressed, _dragged, _firstHit) = (null, null, null);

        // Settled before any handler runs, since an up handler may change the tree. Any drag rules
        // out the click, even one on the pressed object.
        bool clicked = mayClick && dragged is null && HitTest.Receiver(_event.Hit) == pressed;
        Send<IPointerUp>(pressed, static (handler, e) => handler.OnPointerUp(e));
        if (clicked)
            Send<IPointerClick>(pressed, static (handler, e) => handler.OnPointerClick(e));
        Call(dragged, static (handler, e) => handler.OnDragEnd(e));
        MoveOver(null);
    }

    private void Track(Vector2 position)
    {
        _event.Position = position;
        _event.Hit = HitTest.At(position);
        MoveOver(_event.Hit);
    }

    private void MoveOver(SceneObject? hit)
    {
        _under.Clear();
        for (var o = hit; o is not null; o = o.Parent)
            _under.Add(o);

        // Exits go out before enters, each from the innermost object outward. An ancestor common
        // to both hits is in both lists and hears nothing.
        foreach (var o in _entered)
        {
            if (!_under.Contains(o))
                Send<IPointerExit>(o, static (handler, e) => handler.OnPointerExit(e));
        }
        foreach (var o in _under)
        {
            if (!_entered.Contains(o))
                Send<IPointerEnter>(o, static (handler, e) => handler.OnPointerEnter(e));
        }
        _entered.Clear();
        _entered.AddRange(_under);
    }

    private void BeginDrag(Vector2 travel)
    {
        // The first hit may have been destroyed while the pointer was held, hence the check.
        for (var o = _firstHit; o is not null && o.Exists(); o = o.Parent)
        {
            if (Find<IDraggable>(o) is not { } draggable || !draggable.AcceptsDrag(travel))
                continue;
            _dragged = draggable;
            // When another object takes the drag, the pressed one gets its up now; clearing it
            // keeps Release from sending a second.
            if (_pressed != o)
            {
                Send<IPointerUp>(_pressed, static (handler, e) => handler.OnPointerUp(e));
                _pressed = null;
            }
            Call(draggable, static (handler, e) => handler.OnDragBegin(e));
            return;
        }
    }

    private static T? Find<T>(SceneObject o) where T : class
    {
        for (int i = 0; i < o.Components.Count; i++)
        {
            // Gives only the first live match, so if it refuses a drag, the search moves on to the
            // parent.
            if (o.Components[i] is T handler && o.Components[i].IsLive)
                return handler;
        }
        return null;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call) where T : class
    {
        // The count is read anew at each step because a handler may add or remove components.
        for (int i = 0; target is not null && i < target.Components.Count; i++)
            Call(target.Components[i] as T, call);
    }

    private void Call<T>(T? handler, Action<T, PointerEvent> call) where T : class
    {
        // Checked at each call, as an earlier handler may have ended this one's life.
        if (handler is not Component { IsLive: true })
            return;
        try
        {
            call(handler, _event);
        }
        catch (Exception exception)
        {
            // A faulty handler must not leave the pointer stuck down.
            Log.Exception(exception);
        }
    }
}
