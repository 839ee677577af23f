/*
 * Records the order in which the engine calls a component's hooks, as short words in a list that
 * tests compare. Two callbacks let a test act from inside the enable and update hooks.
 */
namespace Brookmere.Tests;

/// <summary>Writes each hook that it gets into a trace.</summary>
internal sealed class Probe : Component
{
    public List<string> Trace = [];
    public Action? Enabling, Updating;

    protected override void OnCreate() => Trace.Add("create");
    protected override void OnStart() => Trace.Add("start");
    protected override void OnAnimate() => Trace.Add("animate");
    protected override void OnLateUpdate() => Trace.Add("late");
    protected override void OnDisable() => Trace.Add("disable");
    protected override void OnDestroy() => Trace.Add("destroy");
    protected override void OnAppPause(bool paused) => Trace.Add(paused ? "pause" : "resume");
    protected override void OnAppQuit() => Trace.Add("quit");

    protected override void OnEnable()
    {
        // The word goes in before the callback runs, so whatever the callback sets off is traced
        // after it.
        Trace.Add("enable");
        Enabling?.Invoke();
    }

    protected override void OnUpdate()
    {
        Trace.Add("update");
        Updating?.Invoke();
    }
}
