namespace Brookmere.Game.World;

/// <summary>A round multiplier reel that sits on top of the rod. Each mesh is built about the spool's axis, which is x.</summary>
sealed class ReelMesher(TackleStyle style)
{
    const int Sides = 16;

    public float radius { get; } = 0.038f + 0.0028f * style.tier;

    /// <summary>From the middle of the spool to the inside of a side plate.</summary>
    public float halfWidth { get; } = 0.024f + 0.0012f * style.tier;

    public float crankX => halfWidth + 0.03f;

    /// <summary>The middle of the knob, from the crank's hub.</summary>
    public Vector3 knob => new(0.022f, 0.038f, 0);

    public Mesh frame()
    {
        var builder = new MeshBuilder();
        addPlate(builder);
        builder.Group(() => addPlate(builder)).Scale(new Vector3(-1, 1, 1));
        foreach (float degrees in (float[])[62, 180, 245])
        {
            builder.acrossRod(5, (0.0036f, -halfWidth), (0.0036f, halfWidth))
                .Move(0, radius * 0.9f, 0).Rotate(degrees, 0, 0).wear(eSwatch.Metal);
        }
        builder.Box(new(0.02f, 0.012f, 0.075f)).Move(0, -radius, 0).wear(eSwatch.Trim);
        if (style.tier >= 3)
            builder.Ellipsoid(new(halfWidth * 1.2f, 0.008f, 0.013f), 8, 4).Move(0, radius * 0.1f, -radius * 0.88f)
                .wear(eSwatch.Dark);
        if (style.tier >= 4)
            builder.Ellipsoid(new(halfWidth * 1.5f, 0.007f, 0.018f), 8, 4).Move(0, radius * 0.94f, 0).Rotate(38, 0, 0)
                .wear(eSwatch.Trim);
        return builder.Build();
    }

    public Mesh crank()
    {
        var builder = new MeshBuilder();
        builder.acrossRod(8, (0.006f, -0.02f), (0.006f, 0.003f), (0, 0.005f)).wear(eSwatch.Metal);
        builder.Ellipsoid(new(0.003f, 0.046f, 0.008f), 6, 6).wear(eSwatch.Metal);
        builder.acrossRod(8, (0.004f, -0.02f), (0.006f, -0.01f), (0.012f, 0.004f), (0.01f, 0.014f), (0, 0.017f)).Move(knob)
            .wear(eSwatch.Dark);
        builder.Sphere(0.008f, 6, 4).Move(0.002f, -knob.Y, 0).wear(eSwatch.Trim);
        // The star of the drag, which the starter's reel does without.
        for (int i = 0; style.tier >= 2 && i < 5; i++)
            builder.turned(4, (0.005f, 0), (0.003f, 0.022f), (0, 0.024f)).Rotate(72 * i, 0, 0).Move(-0.008f, 0, 0)
                .wear(eSwatch.Trim);
        return builder.Build();
    }

    /// <summary>The second section is the line wound on it.</summary>
    public Mesh spool()
    {
        var builder = new MeshBuilder();
        float wound = radius * 0.68f, edge = halfWidth - 0.004f;
        builder.acrossRod(Sides, (wound, edge), (radius * 0.86f, halfWidth)).wear(eSwatch.Metal);
        builder.acrossRod(Sides, (radius * 0.86f, -halfWidth), (wound, -edge)).wear(eSwatch.Metal);
        builder.NextSection();
        builder.acrossRod(Sides, (wound, -edge), (wound * 1.06f, 0), (wound, edge));
        return builder.Build();
    }

    void addPlate(MeshBuilder builder) => builder.Group(() =>
    {
        builder.acrossRod(Sides, (radius * 0.8f, 0), (radius, 0), (radius, 0.007f), (radius * 0.93f, 0.009f)).wear(eSwatch.Trim);
        builder.acrossRod(Sides, (radius * 0.93f, 0.009f), (radius * 0.82f, 0.016f), (radius * 0.3f, 0.02f)).wear(eSwatch.Body);
        builder.acrossRod(8, (radius * 0.32f, 0.018f), (radius * 0.26f, 0.025f), (0, 0.027f))
            .wear(style.tier == TackleStyle.TopTier ? eSwatch.Dark : eSwatch.Metal);
    }).Move(halfWidth, 0, 0);
}
