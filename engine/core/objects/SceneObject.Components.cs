/*
 * Keeps a scene object's components and finds them by type, on the object itself, down its
 * children or up its parents. Both ways of adding end in Attach inside Stage.Build, so creation
 * hooks wait for the outermost build. The searches test with "is", so a base class or interface
 * matches too, and among several matches on one object Get returns the one added first.
 */
namespace Brookmere.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component. <paramref name="setup"/> runs before its creation hook.</summary>
    public T Add<T>(Action<T>? setup = null) where T : Component, new()
    {
        var component = new T();
        // With no other build open, the creation hooks have run by the time this returns; inside
        // an outer build they are still to come.
        Stage.Build(() =>
        {
            Attach(component);
            setup?.Invoke(component);
        });
        return component;
    }

    public Component Add(Type type) => Stage.Build(() => Attach((Component)Activator.CreateInstance(type, nonPublic: true)!));

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Searches this object and then its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = true) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
            if ((includeInactive || child._active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = true) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Searches this object and then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    partial void OnComponentAdded();

    private Component Attach(Component component)
    {
        // Set before anything else, so that setup and the hooks can already reach the scene
        // object.
        component.Object = this;
        _components.Add(component);
        OnComponentAdded();
        Stage.QueueCreation(component);
        return component;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
            if (component is T match)
                found.Add(match);
        // Activity is tested on children, not on the object where the search starts.
        foreach (var child in _children)
            if (includeInactive || child._active)
                child.Collect(found, includeInactive);
    }
}
