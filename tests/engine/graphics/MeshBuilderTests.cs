/*
 * Tests the meshes that MeshBuilder makes: closed surfaces, normals, sections and colours. The
 * solids are listed with their exact volumes, and a theory builds each by name and adds up its
 * triangles. The other tests check that changing the newest shape leaves earlier ones alone.
 */
namespace Brookmere.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// The volumes follow from the sizes: the cone has π × 1² × 3 / 3 = π, the torus 2π² × 2 × 0.5²
    /// = π², and the tube is two cones of height 1 joined at their bases. The mirrored box is
    /// scaled by a negative factor, which turns its triangles inside out unless their winding is
    /// reversed.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (builder => builder.Box(new Vector3(1, 2, 3)), 6f),
        ["mirrored box"] = (builder => builder.Box(Vector3.One).Move(3, 0, 0).Scale(new Vector3(-2, 1, 1)), 2f),
        ["ellipsoid"] = (builder => builder.Ellipsoid(new Vector3(1, 2, 0.5f), 48, 32), 4 * MathF.PI / 3),
        ["faceted cone"] = (builder => builder.Cylinder(1, 0, 3, 48).Rotate(40, 10, 70).Flat(), MathF.PI),
        ["torus"] = (builder => builder.Torus(2, 0.5f, 48, 32), MathF.PI * MathF.PI),
        ["tube"] = (builder => builder.Tube([Vector3.Zero, Vector3.UnitX, Vector3.UnitX * 2], t => t == 0.5f ? 1 : 0, 48),
            2 * MathF.PI / 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Add(builder);
        Mesh mesh = builder.Build();

        // The signed volume is right only when no face is missing or inside out.
        float volume = 0;
        foreach (Vertex[] corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            Vector3 face = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of
            // this product.
            volume += Vector3.Dot(corners[0].Position, face) / 6;
            // Triangles that shrink to a line or point, as can happen at a tip, have no direction
            // to compare with.
            if (face.Length() > 1e-5f)
                Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, face) > 0));
        }
        // Flat faces cut inside a curved surface, so the sum may fall a little short but hardly
        // exceed the exact value.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.001f);
    }

    [Fact]
    public void SmoothingHidesTheSeamAndThePoles()
    {
        var builder = new MeshBuilder();
        builder.Sphere(1, 16, 12);
        // On a unit sphere the position is the ideal normal. A product of 0.995 allows under 6
        // degrees between them, also where the ends of the grid meet.
        Assert.All(builder.Build().Vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0.995f));
    }

    [Fact]
    public void AShapeChangesOnlyItselfAndStaysInItsSection()
    {
        var builder = new MeshBuilder();
        MeshShape first = builder.Quad(2, 2);
        builder.NextSection();
        builder.Box(Vector3.One).Flat().Move(0, 0, 5).Paint(Color.Black);

        // The box has been added since, so the older handle must refuse to change its shape.
        Assert.Throws<InvalidOperationException>(() => first.Flat());
        Mesh mesh = builder.Build();
        // Each pair is a start and a count: 2 triangles for the quad, then 12 for the box.
        Assert.Equal([(0, 6), (6, 36)], mesh.Sections);
        Assert.All(mesh.Indices[..6], index => Assert.Equal(Color.White, mesh.Vertices[index].Color));
        Assert.Equal((new Vector3(-1, -1, 0), 5.5f), (mesh.Min, MathF.Round(mesh.Max.Z, 3)));
    }

    [Fact]
    public void PaintingInParallelColoursEachVertexOfTheShapeByItself()
    {
        var builder = new MeshBuilder();
        builder.Quad(2, 2);
        // The colour depends on the vertex's position alone, so the check below can recompute it,
        // and a mix-up between parallel runs would show.
        static Color Shade(Vertex vertex) => new(vertex.Position.X, vertex.Position.Y, vertex.Position.Z);
        // Runs that do not divide the shape's vertices leave a short one at the end.
        builder.Box(Vector3.One).Flat().Move(1, 2, 3).PaintInParallel(Shade, run: 5);

        Mesh mesh = builder.Build();
        Assert.All(mesh.Vertices[..4], vertex => Assert.Equal(Color.White, vertex.Color));
        Assert.All(mesh.Vertices[4..], vertex => Assert.Equal(Shade(vertex), vertex.Color));
    }
}
