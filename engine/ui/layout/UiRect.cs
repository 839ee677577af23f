namespace Brookmere.Engine;

/// <summary>
/// A widget's rectangle, y up. Anchors are fractions of the parent's rectangle: together they pin a point, apart they
/// stretch. The pivot is where the object's position lies in the rectangle. Moving the object moves the rectangle too.
/// Under a <see cref="LayoutGroup"/> the group chooses the place, and anchors set apart mean "take all the room".
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorMin = new(0.5f), _anchorMax = new(0.5f), _pivot = new(0.5f);
    private Vector2 _extraSize = new(100), _anchorOffset;
    private bool _fitWidth, _fitHeight, _created;

    // What was last written to the object, and under which parent: a difference means that someone moved it since.
    private Vector2 _placedAt;
    private SceneObject? _placedUnder;

    internal Vector2 Solved = new(100), Wanted = Vector2.Zero, Slot = Vector2.Zero;
    internal bool Arranged;
    [NotCopied] internal long SettledAt;

    public Vector2 AnchorMin { get => _anchorMin; set => Reshape(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Reshape(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Reshape(ref _pivot, value); }

    /// <summary>The size beyond the span of the anchors, so simply the size where they are together.</summary>
    public Vector2 ExtraSize { get => _extraSize; set => Reshape(ref _extraSize, value); }

    /// <summary>Takes the width from the content: a text, a layout group or the widest child.</summary>
    public bool FitWidth { get => _fitWidth; set => Reshape(ref _fitWidth, value); }

    public bool FitHeight { get => _fitHeight; set => Reshape(ref _fitHeight, value); }

    /// <summary>Limits of a fitted size.</summary>
    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.MaxValue);

    /// <summary>This rectangle's share of a stack's spare room, when it is stretched along the stack.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Keeps to its anchors under a layout group, and does not count toward its parent's fitted size.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Stops the pointer although the object handles nothing, as a backdrop does.</summary>
    public bool TakesHits { get; set; }

    /// <summary>
    /// The point of the rectangle that hangs on the anchor, when that is not the pivot. It lets a widget sit in a corner,
    /// whatever its size, and still turn and scale about its middle.
    /// </summary>
    public Vector2? Hook
    {
        get;
        set
        {
            NoticeMove();
            field = value;
            Reflow();
        }
    }

    /// <summary>From the anchors to the pivot, or to the hook.</summary>
    public Vector2 AnchorOffset
    {
        get
        {
            NoticeMove();
            return _anchorOffset;
        }
        set
        {
            _anchorOffset = value;
            MoveTo(AnchorPoint() + value);
        }
    }

    /// <summary>The size as laid out, up to date at any moment. Setting it ends fitting.</summary>
    public Vector2 Size
    {
        get
        {
            if (SettledAt != Layout.Version)
                Layout.Settle(Top(), includeHidden: !Object.ActiveInTree || !_created);
            return Solved;
        }
        set
        {
            FitWidth = FitHeight = false;
            ExtraSize = value - (_anchorMax - _anchorMin) * ParentSize;
        }
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The bottom-left corner in the object's own space.</summary>
    public Vector2 Min => -Size * _pivot;

    public Vector2 Center => Size * (new Vector2(0.5f) - _pivot);

    /// <summary>Covers the parent, less a margin on every side.</summary>
    public void Stretch(float margin = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(margin), new Vector2(-margin));
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchorOffset = min + (max - min) * _pivot;
    }

    public bool Contains(Vector2 local)
    {
        var fromCorner = local - Min;
        return fromCorner.X >= 0 && fromCorner.Y >= 0 && fromCorner.X <= Solved.X && fromCorner.Y <= Solved.Y;
    }

    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, UiSpace.ToScreen(Object));

    public Vector2 ScreenToLocal(Vector2 screen)
    {
        UiSpace.TryToLocal(UiSpace.ToScreen(Object), screen, out var local);
        return local;
    }

    internal bool Stretches(int axis) => _anchorMin[axis] != _anchorMax[axis];

    internal bool Fits(int axis) => !Stretches(axis) && (axis == 0 ? _fitWidth : _fitHeight);

    internal bool IsInGroup => !IgnoreLayout && Object.Parent?.OwnLayoutGroup is { Enabled: true };

    /// <summary>Outside any rectangle the parent is taken to be the screen, so a fresh template already has its sizes.</summary>
    internal Vector2 ParentSize => Above()?.Solved ?? Screen.DesignSize;

    internal void Place(bool inGroup)
    {
        if (inGroup)
        {
            var position = ParentCorner() + Slot + Solved * _pivot;
            _anchorOffset = position - AnchorPoint();
            MoveTo(position);
            return;
        }
        NoticeMove();
        MoveTo(AnchorPoint() + _anchorOffset);
    }

    protected override void OnCreate()
    {
        _created = true;
        if (!Arranged)
            Reflow();
    }

    protected override void OnEnable() => Layout.Invalidate();

    protected override void OnDisable() => Layout.Invalidate();

    protected override void OnTreeChanged()
    {
        if (Object.Parent != _placedUnder)
            Reflow();
        Layout.Invalidate();
    }

    private void Reshape<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        NoticeMove();
        field = value;
        Reflow();
    }

    // Positions are read straight from the objects, so they cannot wait for the frame's layout as sizes can.
    private void Reflow()
    {
        Layout.Invalidate();
        if (_created)
            Layout.Reflow(this);
        else
            Arranged = false;
    }

    private void NoticeMove()
    {
        var position = Object.LocalPosition.AsVector4().AsVector2();
        if (position != _placedAt)
            _anchorOffset = Object.Parent == _placedUnder ? _anchorOffset + position - _placedAt : position - AnchorPoint();
        (_placedAt, _placedUnder) = (position, Object.Parent);
    }

    private void MoveTo(Vector2 position)
    {
        var target = new Vector3(position, Object.LocalPosition.Z);
        if (Object.LocalPosition != target)
            Object.LocalPosition = target;
        (_placedAt, _placedUnder) = (position, Object.Parent);
    }

    private Vector2 AnchorPoint()
    {
        var pinned = new Vector2(Stretches(0) ? 0 : 1, Stretches(1) ? 0 : 1);
        return ParentCorner() + ParentSize * (_anchorMin + (_anchorMax - _anchorMin) * _pivot)
            + (_pivot - (Hook ?? _pivot)) * Solved * pinned;
    }

    private Vector2 ParentCorner() =>
        Object.Parent?.OwnRect is { } parent ? -parent.Solved * parent._pivot : ParentSize * -0.5f;

    private UiRect? Above()
    {
        for (var o = Object.Parent; o is not null; o = o.Parent)
        {
            if (o.OwnRect is { } rect)
                return rect;
        }
        return null;
    }

    private UiRect Top() => Above()?.Top() ?? this;
}
