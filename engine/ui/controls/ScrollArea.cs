namespace Brookmere.Engine;

/// <summary>
/// Slides its content along one axis by drag and wheel, with momentum, a soft stop at the ends and, if asked, snapping to
/// pages. The content is anchored, and has its pivot, at the top or at the left. Add a <see cref="Clip"/> to hide the rest.
/// </summary>
public sealed class ScrollArea : Widget, IDraggable, IWheelHandler, IPointerDown
{
    private const float Friction = 3, Spring = 14, Overstretch = 0.35f, WheelStep = 180, FlickSpeed = 500, RestSpeed = 8;

    private float _velocity, _grabOffset, _grabPointer;
    private float? _target;
    private bool _dragging;

    public UiRect? Content { get; set; }
    public bool Horizontal { get; set; }

    /// <summary>The distance from one page to the next. 0 scrolls freely.</summary>
    public float PageSize { get; set; }

    /// <summary>The page that is shown, or is sliding in.</summary>
    public int Page { get; private set; }

    public Action<int>? PageChanged { get; set; }

    public Action? DragBegan { get; set; }

    /// <summary>Called when a page has finished sliding in.</summary>
    public Action<int>? PageSettled { get; set; }

    public bool IsMoving => _dragging || _target is not null || _velocity != 0;

    /// <summary>How far the content can travel.</summary>
    public float Range => Content is null ? 0 : MathF.Max(0, Content.Size[Axis] - Rect.Size[Axis]);

    /// <summary>How far the content has travelled from its top or left end. Setting it stops any motion.</summary>
    public float Offset
    {
        get => Content is null ? 0 : Content.AnchorOffset[Axis] * Direction;
        set
        {
            Stop();
            MoveTo(value);
        }
    }

    /// <summary>The offset as a fraction that grows as the axis does: 1 at the top of a column, 0 at the left of a row.</summary>
    public float NormalizedPosition
    {
        get
        {
            float travelled = Range > 0 ? Offset / Range : 0;
            return Horizontal ? travelled : 1 - travelled;
        }
        set => Offset = (Horizontal ? value : 1 - value) * Range;
    }

    private int Axis => Horizontal ? 0 : 1;
    private float Direction => Horizontal ? -1 : 1;

    public void Stop() => (_velocity, _target) = (0, null);

    /// <summary>Glides to an offset.</summary>
    public void ScrollTo(float offset) => (_velocity, _target) = (0, Math.Clamp(offset, 0, Range));

    public void ShowPage(int page, bool animate = true)
    {
        page = PageSize > 0 ? Math.Clamp(page, 0, (int)MathF.Round(Range / PageSize)) : 0;
        if (animate)
            ScrollTo(page * PageSize);
        else
            Offset = MathF.Min(page * PageSize, Range);
        if (page == Page)
            return;
        Page = page;
        PageChanged?.Invoke(page);
    }

    public bool AcceptsDrag(Vector2 direction) =>
        Content is not null && MathF.Abs(direction[Axis]) >= MathF.Abs(direction[1 - Axis]) && UiGroup.AllowsInteraction(Object);

    public void OnPointerDown(PointerEvent pointer) => _velocity = 0;

    public void OnDragBegin(PointerEvent pointer)
    {
        Stop();
        (_dragging, _grabOffset, _grabPointer) = (true, Offset, Along(pointer.PressPosition));
        DragBegan?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        float before = Offset, wanted = _grabOffset + Along(pointer.Position) - _grabPointer;
        MoveTo(float.Lerp(Math.Clamp(wanted, 0, Range), wanted, Overstretch));
        if (Clock.UnscaledDelta > 0)
            _velocity = float.Lerp(_velocity, (Offset - before) / Clock.UnscaledDelta, 0.35f);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        _dragging = false;
        if (PageSize <= 0)
            return;
        float at = Offset / PageSize;
        ShowPage((int)(_velocity > FlickSpeed ? MathF.Ceiling(at) : _velocity < -FlickSpeed ? MathF.Floor(at) : MathF.Round(at)));
    }

    public void OnWheel(float notches)
    {
        if (PageSize > 0)
            ShowPage(Page - MathF.Sign(notches));
        else
            ScrollTo((_target ?? Offset) - notches * WheelStep);
    }

    protected override void OnCreate() => _ = Rect;

    protected override void OnDisable() => (_dragging, _velocity) = (false, 0);

    protected override void OnUpdate()
    {
        if (_dragging || (Offset == 0 && !IsMoving))
            return;

        float delta = Clock.UnscaledDelta, offset = Offset + _velocity * delta;
        float goal = Math.Clamp(_target ?? offset, 0, Range);
        bool beyondEnd = _target is null && goal != offset;
        _velocity *= MathF.Exp(-(beyondEnd ? 2 * Spring : Friction) * delta);
        if (MathF.Abs(_velocity) < RestSpeed)
            _velocity = 0;

        offset = float.Lerp(goal, offset, MathF.Exp(-Spring * delta));
        bool arrived = MathF.Abs(offset - goal) < 0.5f;
        MoveTo(arrived ? goal : offset);
        if (!arrived || _target is null)
            return;
        _target = null;
        if (PageSize > 0)
            PageSettled?.Invoke(Page);
    }

    private float Along(Vector2 screen) => Rect.ScreenToLocal(screen)[Axis] * Direction;

    private void MoveTo(float offset) =>
        Content?.AnchorOffset = Content.AnchorOffset.WithElement(Axis, offset * Direction);
}
