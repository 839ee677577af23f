namespace Brookmere.Engine;

/// <summary>
/// Scenery that is drawn only once, as seen from <see cref="Eye"/> looking along z, and from then on shown as three
/// pictures: the land, its mirror image in the water, and the bed. So it may have any amount of detail, but it cannot move,
/// and what stands above the water must be at least <see cref="NearestLand"/> away. Meshes under the same object are mirrored too.
/// </summary>
public sealed class Backdrop : Renderer
{
    public const float NearestLand = 18f;

    public Vector3 Eye { get; set; } = Vector3.UnitY;

    /// <summary>Makes the scenery. Only a renderer calls it, and keeps nothing but the pictures.</summary>
    public Func<IReadOnlyList<BackdropPiece>> Compose { get; set; } = () => [];
}

/// <summary>One placing, in world space, of a mesh that many pieces may share.</summary>
public readonly record struct BackdropPiece(Mesh Mesh, Material Material, Matrix4x4 Pose, Color Tint);
