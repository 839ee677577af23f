namespace Brookmere.Engine;

/// <summary>A component that cameras draw while it is live and its object's layer is in their mask.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Enlisted = [];

    static Renderer() => Statics.OnReset(Enlisted.Clear);

    public static IReadOnlyList<Renderer> Live => Enlisted;

    /// <summary>One material for each section of the mesh; sections beyond the list use the last.</summary>
    public List<Material> Materials = [new()];

    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    public Material MaterialOf(int section) => Materials[Math.Min(section, Materials.Count - 1)];

    protected override void OnEnable() => Enlisted.Add(this);

    protected override void OnDisable() => Enlisted.Remove(this);
}
