namespace Brookmere.Engine;

/// <summary>A node of the scene tree: a name, a pose, children, and the components that make it do something.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private bool _active = true;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        ActiveInTree = parent?.ActiveInTree ?? true;
        Siblings.Add(this);
        Stage.ObjectCount++;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras choose what they draw by layer. A new child starts on its parent's.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The live list: index it in per-frame code, and copy it before changing the tree in a loop.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public bool IsDestroyed { get; private set; }

    /// <summary>True when this object and all its ancestors are active.</summary>
    public bool ActiveInTree { get; private set; }

    internal bool SurvivesScenes { get; private set; }

    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value || IsDestroyed)
                return;
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>The place among the parent's children. Values out of range are clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.AnnounceTreeChange();
        }
    }

    private List<SceneObject> Siblings => Parent?._children ?? Stage.RootList;

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{Name}' cannot become a child of '{parent.Name}'.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var oldParent = Parent;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        RefreshActivity();
        oldParent?.AnnounceTreeChange();
        parent?.AnnounceTreeChange();
        AnnounceTreeChange();
    }

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The direct child of that name.</summary>
    public SceneObject? Child(string name)
    {
        foreach (var child in _children)
            if (child.Name == name)
                return child;
        return null;
    }

    /// <summary>The first descendant of that name, depth first.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
            if ((child.Name == name ? child : child.FindChild(name)) is { } found)
                return found;
        return null;
    }

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerDeep(layer);
    }

    /// <summary>Lets the tree that this object stands in outlive scene changes.</summary>
    public void KeepAcrossScenes()
    {
        SurvivesScenes = true;
        Parent?.KeepAcrossScenes();
    }

    /// <summary>Destroys the subtree at the end of the frame in which <paramref name="delay"/> scaled seconds have passed.</summary>
    public void Destroy(float delay = 0) => Stage.ScheduleDestroy(this, delay);

    /// <summary>Copies the subtree as it is now; <see cref="SubtreeCopier"/> says what becomes of references.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Stage.Build(() => SubtreeCopier.Copy(this, parent));

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        TearDown();
        Siblings.Remove(this);
        Parent?.AnnounceTreeChange();
    }

    private void TearDown()
    {
        foreach (var component in _components.ToArray())
            component.TearDown();
        IsDestroyed = true;
        Stage.ObjectCount--;
        foreach (var child in _children.ToArray())
            if (child.Parent == this)
                child.TearDown();
    }

    // Flags first and hooks second, so that a hook sees the whole subtree in its new state.
    private void RefreshActivity()
    {
        if (SpreadActivity())
            RefreshComponents();
    }

    private bool SpreadActivity()
    {
        var active = _active && (Parent?.ActiveInTree ?? true);
        if (active == ActiveInTree)
            return false;
        ActiveInTree = active;
        if (!active)
            foreach (var component in _components)
                component.StopAllRoutines();
        foreach (var child in _children)
            child.SpreadActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshLiveness();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child._active)
                child.RefreshComponents();
            // A hook may have moved or reordered children. Going over them again repeats no hook.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }

    private void AnnounceTreeChange()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Invoke(Hook.TreeChanged);
    }
}
