using static Brookmere.Game.World.Landscape;

namespace Brookmere.Game.World;

/// <summary>The baked side of a map: ground, bed and all that stands on them.</summary>
public sealed class Scenery(Dice dice)
{
    /// <summary>How far to each side the scenery reaches, for each unit of distance from the eye.</summary>
    private const float WIDEST_SLOPE = 0.95f;

    private const int VERTICES_PER_TASK = 2048;

    private readonly Material m_matt = new() { DoubleSided = true };

    public List<BackdropPiece> pieces { get; } = [];

    /// <summary>The height of land and bed at x, z. It is asked on several threads at once.</summary>
    public Func<float, float, float> ground { get; set; } = (_, _) => -1f;

    /// <summary>
    /// Lays the ground between two distances. Its grid fans out from the eye, so that every cell looks about the same size.
    /// </summary>
    /// <param name="colorOf">Asked on several threads at once.</param>
    public void terrain(float fromZ, float toZ, int rows, Func<Vertex, Color> colorOf, Material? material = null,
        int columns = 160, bool faceted = false)
    {
        float nearest = fromZ - Eye.Z, farthest = toZ - Eye.Z;
        // The noise of the ground and of its colours is most of the time that a map takes to make, and each vertex has its
        // own: they are worked out in parallel, and then laid in the same order as ever.
        var points = new Vector3[(rows + 1) * (columns + 1)];
        Parallel.For(0, rows + 1, row =>
        {
            for (int column = 0; column <= columns; column++)
            {
                float u = (float)column / columns, v = (float)row / rows;
                float distance = farthest * MathF.Pow(nearest / farthest, v), side = u * 2f - 1f;
                // The columns crowd towards the middle, where the camera nearly always looks.
                float x = side * (0.55f + 0.45f * side * side) * WIDEST_SLOPE * distance, z = distance + Eye.Z;
                points[row * (columns + 1) + column] = new Vector3(x, ground(x, z), z);
            }
        });

        var builder = new MeshBuilder();
        MeshShape grid = builder.Surface(columns, rows,
            (u, v) => points[(int)MathF.Round(v * rows) * (columns + 1) + (int)MathF.Round(u * columns)], weld: false);
        MeshShape shape = faceted ? grid.Flat() : grid;
        shape.PaintInParallel(colorOf, VERTICES_PER_TASK)
            .Edit(vertex => vertex with { Uv = new Vector2(vertex.Position.X, vertex.Position.Z) });
        place(builder.Build(), Vector3.Zero, material: material);
    }

    public Vector3 onGround(float x, float z) => new(x, ground(x, z), z);

    /// <summary>Adds a piece of baked scenery.</summary>
    public void place(Mesh mesh, Vector3 position, float scale = 1f, float yaw = 0f, Color? tint = null, Material? material = null)
    {
        Matrix4x4 pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * MathEx.Degree);
        pose.Translation = position;
        pieces.Add(new BackdropPiece(mesh, material ?? m_matt, pose, tint ?? Color.White));
    }

    /// <summary>
    /// Stands up to <paramref name="count"/> of the meshes on the ground between two distances, on spots that suit them.
    /// </summary>
    public void scatter(IReadOnlyList<Mesh> meshes, int count, Between z, Between scale, Func<Vector3, bool> suits)
    {
        for (int tries = count * 60; tries > 0 && count > 0; tries--)
        {
            float distance = dice.between(z.Min, z.Max) - Eye.Z, side = dice.spread(1f);
            Vector3 spot = onGround(side * (0.6f + 0.4f * side * side) * WIDEST_SLOPE * distance, distance + Eye.Z);
            if (!suits(spot))
                continue;
            var tint = new Color(dice.between(0.88f, 1.06f), dice.between(0.92f, 1.04f), dice.between(0.9f, 1.04f));
            place(dice.pick(meshes), spot, dice.between(scale.Min, scale.Max), dice.between(0f, 360f), tint);
            count--;
        }
    }
}
