namespace Brookmere.Game.World;

/// <summary>The blank and its guides, lying along +z with the guides on top. The origin is the reel seat.</summary>
static class RodMesher
{
    public const int BoneCount = 10;
    public const float Start = 0.2f, Length = 2;

    const int Sides = 7, BambooNodes = 8;

    public static float boneZ(int bone) => Start + (Length - Start) * bone / BoneCount;

    public static int boneAt(float z) => Math.Min((int)((z - Start) / (Length - Start) * BoneCount), BoneCount - 1);

    /// <summary>The centres of the rings from base to tip, closer together where the rod bends most.</summary>
    public static Vector3[] guides(TackleStyle style) =>
    [
        .. Enumerable.Range(0, style.guideCount).Select(i =>
        {
            float z = float.Lerp(0.62f, Length, 1 - MathF.Pow(1 - i / (style.guideCount - 1f), 1.25f));
            return new Vector3(0, radiusAt(z) + ringRadius(z) * 1.25f, z);
        }),
    ];

    public static Mesh build(TackleStyle style)
    {
        var builder = new MeshBuilder();
        IEnumerable<float> rings = Enumerable.Range(0, 2 * BoneCount + 1)
            .Select(i => float.Lerp(Start, Length, i / (2f * BoneCount)));
        builder.alongRod(Sides, [.. rings.Select(z => (radiusAt(z), z))]).wear(eSwatch.Body);

        foreach (Vector3 guide in guides(style))
        {
            float ring = ringRadius(guide.Z);
            builder.Torus(ring, ring * 0.12f + 0.0012f, sides: 10, rings: 3).Rotate(90, 0, 0).Move(guide).wear(eSwatch.Metal);
            Vector3 foot = new(0, radiusAt(guide.Z), guide.Z - 0.035f);
            builder.Tube([foot, guide - new Vector3(0, ring, 0)], 0.0024f, sides: 3).wear(eSwatch.Metal);
            addBand(builder, guide.Z - 0.06f, 0.055f, 1.2f, eSwatch.Trim);
        }

        // Dearer rods carry more dressing above the grip.
        for (int i = 0; i < style.tier; i++)
            addBand(builder, 0.25f + 0.055f * i, i == 0 ? 0.04f : 0.018f, 1.18f, i % 2 == 0 ? eSwatch.Trim : eSwatch.Metal);
        if (style.finish == eFinish.Bamboo)
        {
            for (int i = 0; i < BambooNodes; i++)
                addBand(builder, 0.42f + 0.2f * i, 0.01f, 1.3f, eSwatch.Dark);
        }

        builder.All.Bind(vertex => BoneWeight.Along((vertex.Position.Z - Start) / (Length - Start) * BoneCount - 0.5f, BoneCount));
        return builder.Build();
    }

    // Far thicker than life, so that the tip still shows on a phone.
    static float radiusAt(float z) => float.Lerp(0.0135f, 0.0066f, MathEx.InverseLerp(Start, Length, z));

    static float ringRadius(float z) => float.Lerp(0.021f, 0.011f, MathEx.InverseLerp(Start, Length, z));

    static void addBand(MeshBuilder builder, float z, float length, float swell, eSwatch swatch)
    {
        float radius = radiusAt(z);
        builder.alongRod(Sides, (radius * 0.9f, z - 0.003f), (radius * swell, z), (radius * swell, z + length)).wear(swatch);
    }
}
