namespace Brookmere.Engine;

/// <summary>A recipe for a tree of scene objects.</summary>
public sealed class Template : Asset
{
    private readonly Action<SceneObject> _build;

    /// <param name="name">The name that each new root gets.</param>
    /// <param name="build">Fills in a new, empty root.</param>
    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        _build = build;
    }

    /// <summary>Builds a new tree. Its creation hooks have run on return, unless this is a part of a larger build.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Stage.Build(() =>
    {
        var root = new SceneObject(Name, parent);
        try
        {
            _build(root);
        }
        catch
        {
            root.DestroyNow();
            throw;
        }
        return root;
    });
}
