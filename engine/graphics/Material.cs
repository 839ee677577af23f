namespace Brookmere.Engine;

public enum Blending
{
    Opaque,

    /// <summary>Blended by alpha, after everything solid, far to near.</summary>
    Transparent,

    /// <summary>Adds its light to what is behind: glows, shafts of light.</summary>
    Additive,
}

/// <summary>How a surface looks. Its colour is vertex colour × texture × tint. It may be changed at any time.</summary>
public sealed class Material
{
    public Color Tint { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Blending Blending { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>False shows the colour as it is, untouched by light and fog.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>0 is matt, about 0.4 varnish, 1 wet skin or chrome: a tight highlight and a sheen of sky.</summary>
    public float Gloss { get; set; }

    /// <summary>Strength, 0 to 1, of the light along the silhouette.</summary>
    public float Rim { get; set; }

    /// <summary>Light that the surface gives off by itself.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>How far, in world units, a vertex bends in the wind for each unit of its <see cref="Vertex.Sway"/>.</summary>
    public float Wind { get; set; }

    /// <summary>
    /// Drawn under all other meshes wherever it stands, and without anti-aliasing, which makes a large backcloth much cheaper.
    /// </summary>
    public bool Behind { get; set; }
}
