namespace Brookmere.Engine;

/// <summary>
/// Scenery that is drawn only once, as seen from <see cref="Eye"/> looking along z, and from then on shown as three
/// pictures: the land, its mirror image in the water, and the bed. So it may have any amount of detail, but it cannot move,
/// and what stands above the water must be at least <see cref="NearestLand"/> away. Meshes under the same object are mirrored too.
/// </summary>
public sealed class Backdrop : Renderer
{
    public const float NearestLand = 18f;

    private Task<IReadOnlyList<BackdropPiece>>? _composing;

    public Vector3 Eye { get; set; } = Vector3.UnitY;

    /// <summary>Makes the scenery. It may run on a pool thread, so it must not touch scene objects.</summary>
    public Func<IReadOnlyList<BackdropPiece>> Compose { get; set; } = () => [];

    /// <summary>
    /// Raised on the calling thread as <see cref="ComposeAhead"/> starts: a new map is being made, and the pictures of the
    /// last one are no longer wanted. A renderer that lets go of them here does not hold them while the new scenery is made.
    /// </summary>
    public static event Action? ComposingAhead;

    /// <summary>
    /// Starts making the scenery on a pool thread, for a window that is about to draw it: the rest of the map is built, and
    /// the frame before it drawn, meanwhile.
    /// </summary>
    public void ComposeAhead()
    {
        if (_composing != null)
            return;
        ComposingAhead?.Invoke();
        _composing = Task.Run(Compose);
    }

    /// <summary>
    /// The scenery, from <see cref="ComposeAhead"/> or made now. Only a renderer calls it, and keeps nothing but the pictures,
    /// so the backdrop lets go of it too.
    /// </summary>
    public IReadOnlyList<BackdropPiece> TakeComposition() =>
        Interlocked.Exchange(ref _composing, null) is { } composing ? composing.GetAwaiter().GetResult() : Compose();
}

/// <summary>One placing, in world space, of a mesh that many pieces may share.</summary>
public readonly record struct BackdropPiece(Mesh Mesh, Material Material, Matrix4x4 Pose, Color Tint);
