namespace Brookmere.Game.World;

/// <summary>
/// Builds a species' mesh in fish units. The first section is closed surfaces, the second is seen from both sides.
/// A coarse mesh has the same parts, bones and skin with about a third of the triangles, for a fish seen small.
/// </summary>
sealed partial class FishMesher(FishDescription fish, SkinAtlas atlas, bool isCoarse = false)
{
    /// <summary>
    /// Below this many pixels across its bounds a fish is drawn coarse: the wandering fish, most some 90 with two pixels a
    /// triangle, where the fine mesh spends most of its triangles on detail that no pixel shows, and the large ones of the
    /// sea, a little over that, whose fine fins and bills crowded a few tiles, each of which one renderer thread draws alone.
    /// </summary>
    public const float CoarseBelowPixels = 200;

    readonly int m_rings = isCoarse ? 16 : 28;

    readonly MeshBuilder m_builder = new();
    readonly BodyShape m_body = fish.body;

    /// <summary>The fine mesh, which carries the coarse one.</summary>
    public static Mesh meshOf(FishDescription fish, SkinAtlas atlas) =>
        new FishMesher(fish, atlas).build().WithCoarse(new FishMesher(fish, atlas, isCoarse: true).build(), CoarseBelowPixels);

    public Mesh build()
    {
        addOnBothSides(_ => addFlank());
        addEyesAndHammer();
        addTeeth();
        foreach (Spike spike in fish.spikes)
        {
            if (spike.isPaired)
                addOnBothSides(_ => addSpike(spike));
            else
                addSpike(spike);
        }

        m_builder.NextSection();
        addMouthLining();
        foreach (Fin fin in fish.fins)
        {
            if (fin is PairedFin paired)
                addOnBothSides(isNear => addPairedFin(paired, isNear));
            else
                addUprightFin(fin);
        }

        m_builder.All.Transform(FishSkeleton.modelSpace(fish));
        return m_builder.Build();
    }

    /// <summary>Has the near side built twice and mirrors the second.</summary>
    void addOnBothSides(Action<bool> add)
    {
        add(true);
        m_builder.Group(() => add(false)).Scale(new Vector3(1, 1, -1));
    }

    /// <summary>The flank is an upper and a lower sheet that meet along the mouth, so that the jaw can open.</summary>
    void addFlank()
    {
        addSheet(isCoarse ? 4 : 7, (x, v) => float.Lerp(seamAngle(x), MathF.PI / 2, v)).Bind(onSpine);
        addSheet(isCoarse ? 2 : 4, (x, v) => float.Lerp(-MathF.PI / 2, seamAngle(x), v)).Bind(onJaw);
    }

    MeshShape addSheet(int rows, Func<float, float, float> angleAt) => m_builder
        .Surface(m_rings, rows, (u, v) => m_body.surface(ringX(u), angleAt(ringX(u), v)))
        .Edit(vertex => vertex with
        {
            Normal = m_body.normal(vertex.Position.X, angleAt(vertex.Position.X, vertex.Uv.Y)),
            Uv = atlas.bodyUv(vertex.Position.AsVector2()),
        });

    // Rings crowd toward the snout, where the outline turns fastest; a coarse mesh keeps more of them for the back.
    float ringX(float u) => m_body.length * MathF.Pow(u, isCoarse ? 1.5f : 1.75f);

    float seamAngle(float x)
    {
        Mouth mouth = fish.head.mouth;
        float along = MathF.Min(x, mouth.x);
        return float.Lerp(m_body.angleAt(along, mouth.heightAt(along, m_body)), -0.4f, MathEx.SmoothStep(mouth.x, mouth.x + 16, x));
    }

    void addUprightFin(Fin fin) => addFin(fin, (across, reach) =>
        new(fin.at(m_body, across, reach), MathF.Sin(across * 7) * reach * reach * MathF.Min(0.7f, fin.rayCount * 0.04f)))
        .Bind(onSpine);

    void addPairedFin(PairedFin fin, bool isNear)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(fin.spread));
        MeshShape shape = addFin(fin, (across, reach) =>
        {
            Vector2 root = fin.at(m_body, across, 0), ray = fin.at(m_body, across, reach) - root, point = root + ray * cos;
            float standOff = m_body.surfaceAt(root.X, root.Y).Z + ray.Length() * sin;
            return new(point, MathF.Max(standOff, m_body.surfaceAt(point.X, point.Y).Z + reach) - 0.1f);
        });
        if (ReferenceEquals(fin, FishSkeleton.pectoral(fish)))
            shape.Bind(isNear ? FishSkeleton.RightFinBone : FishSkeleton.LeftFinBone);
        else
            shape.Bind(onSpine);
    }

    /// <summary>The mesh follows the fin's outline, so its edge needs no transparency.</summary>
    MeshShape addFin(Fin fin, Func<float, float, Vector3> pointAt)
    {
        float reachAt(float across, float v) => fin.isSpiny ? v * fin.edge(across) : v;
        float length = Vector2.Distance(fin.at(m_body, 0, 0), fin.at(m_body, 0, 1));
        bool isFinlet = length < 3.9f && fin.rayCount < 6;
        // A spiny fin keeps a column for each spine and each notch between, which its outline is made of.
        int columns = fin.isSpiny ? (fin.rayCount - 1) * 2
            : isFinlet ? 3
            : isCoarse ? Math.Clamp((fin.rayCount - 1) / 2, 4, 8) : Math.Clamp(fin.rayCount - 1, 7, 16);
        int rows = isCoarse ? (length > 10 ? 2 : 1) : length > 10 ? 3 : length > 4 ? 2 : 1;
        return m_builder.Surface(columns, rows, (across, v) => pointAt(across, reachAt(across, v)))
            .MapUv(vertex => atlas.finUv(fin, fin.at(m_body, vertex.Uv.X, reachAt(vertex.Uv.X, vertex.Uv.Y))));
    }

    BoneWeight onSpine(Vertex vertex) => FishSkeleton.spineWeight(fish, vertex.Position.X);

    BoneWeight onJaw(Vertex vertex)
    {
        Mouth mouth = fish.head.mouth;
        // The throat stretches further back than the corner of the mouth does.
        float x = vertex.Position.X, reach = mouth.x + MathF.Max(0, mouth.y - vertex.Position.Y - 0.5f);
        float share = 1 - MathEx.SmoothStep(mouth.x * 0.5f, reach, x);
        return x < reach ? new BoneWeight(0, FishSkeleton.JawBone, share) : onSpine(vertex);
    }
}
