namespace Brookmere.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Whether it throws a shadow while <see cref="Quality.Shadows"/> is on.</summary>
    public bool CastsShadow { get; set; } = true;
}

public static class MeshRendererExtensions
{
    /// <summary>Adds a renderer for the mesh, with one material for each of its sections.</summary>
    public static MeshRenderer AddMesh(this SceneObject host, Mesh mesh, params Material[] materials) =>
        host.Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = mesh;
            if (materials.Length > 0)
                renderer.Materials = [.. materials];
        });
}
