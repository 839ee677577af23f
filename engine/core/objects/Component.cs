namespace Brookmere.Engine;

/// <summary>A piece of behaviour or data on a scene object. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _created;
    private bool _started;
    private List<Routine>? _routines;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>Switches the per-frame hooks on and off. Routines go on regardless.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshLiveness();
        }
    }

    /// <summary>Created, enabled, and on an object that is active in the tree.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Runs the first step at once. The routine dies for good when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (IsDestroyed || !Object.ActiveInTree)
        {
            Log.Warning($"A routine of {GetType().Name} was not started, because '{Object}' is inactive.");
            return Routine.Finished;
        }

        var routine = new Routine(steps);
        _routines ??= [];
        _routines.RemoveAll(static other => other.IsDone);
        _routines.Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (_routines == null)
            return;
        foreach (var routine in _routines)
            routine.Stop();
        _routines.Clear();
    }

    /// <summary>Once, when the whole template has been built, whether or not the object is active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame hook.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates and routines.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The game went to the background (true) or came back (false). Only active objects hear it.</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>The object got a new parent, or a child was moved in, moved out, reordered or destroyed.</summary>
    protected virtual void OnTreeChanged() { }

    internal void Create()
    {
        if (IsDestroyed)
            return;
        Call(Hook.Create);
        _created = true;
    }

    internal void RefreshLiveness()
    {
        var live = _created && _enabled && !IsDestroyed && Object.ActiveInTree;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live && !_started)
            FrameHooks.QueueStart(this);
        Call(live ? Hook.Enable : Hook.Disable);
    }

    /// <summary>Runs the start hook if it is due, and tells whether it was.</summary>
    internal bool TryStart()
    {
        if (_started || !IsLive)
            return false;
        _started = true;
        Call(Hook.Start);
        return true;
    }

    internal void TearDown()
    {
        if (IsDestroyed)
            return;
        Invoke(Hook.Destroy);
        IsDestroyed = true;
        IsLive = false;
        StopAllRoutines();
    }

    internal void Invoke(Hook hook)
    {
        if (_created && !IsDestroyed)
            Call(hook);
    }

    private void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnAppPause(true); break;
                case Hook.Resume: OnAppPause(false); break;
                case Hook.Quit: OnAppQuit(); break;
                case Hook.TreeChanged: OnTreeChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
