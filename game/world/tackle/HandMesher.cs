namespace Brookmere.Game.World;

/// <summary>The angler's gloved hands and sleeves. Each hand is closed on the origin.</summary>
static class HandMesher
{
    static readonly Palette s_glove = "7E4622 BC8048 DEB07C", s_sleeve = "163A54 2C6690 5C9CC4";
    static readonly Color s_strap = Color.Hex("7A4420"), s_cuff = Color.Hex("F4E8C8");

    /// <summary>Closed round the foregrip, which runs along z, with the thumb on top. It moves with the rod.</summary>
    public static Mesh left()
    {
        var builder = new MeshBuilder();
        var palm = new Vector3(-0.034f, -0.008f, -0.002f);
        glove(builder.Ellipsoid(new(0.023f, 0.036f, 0.052f), 10, 7).Move(palm));

        // The fingers pass under the grip and come up on its far side.
        for (int i = 0; i < 4; i++)
        {
            float z = 0.034f - 0.0205f * i, rise = 0.027f - 0.003f * i;
            addDigit(builder, 0.0125f - 0.0005f * i,
                new(-0.026f, -0.026f, z), new(0.05f, -0.05f, z), new(0.046f, 0.022f, z + 0.006f), new(0.012f, rise, z + 0.01f));
        }
        addDigit(builder, 0.0175f, new(-0.04f, 0, -0.03f), new(-0.036f, 0.03f, -0.008f), new(-0.02f, 0.034f, 0.022f),
            new(-0.011f, 0.028f, 0.056f));

        addArm(builder, palm + new Vector3(0, -0.002f, -0.016f), toElbow: new(-0.42f, -0.5f, -0.76f));
        return builder.Build();
    }

    /// <summary>Pinches the crank's knob and keeps its own attitude, whatever the rod does.</summary>
    public static Mesh right() => pinching(toElbow: new(0.26f, -0.5f, -0.83f)).Build();

    /// <summary>Reaches in from the right with the line that a catch hangs on.</summary>
    public static Mesh holdingLine()
    {
        MeshBuilder builder = pinching(toElbow: new(0.46f, 0.02f, -0.89f));
        builder.All.Rotate(-8, -52, 0);
        return builder.Build();
    }

    /// <summary>A loose right fist, thumb uppermost, whose thumb and forefinger meet.</summary>
    static MeshBuilder pinching(Vector3 toElbow)
    {
        var builder = new MeshBuilder();
        var palm = new Vector3(0.04f, -0.016f, -0.022f);
        glove(builder.Ellipsoid(new(0.023f, 0.04f, 0.048f), 10, 7).Rotate(0, -14, 0).Move(palm));

        for (int i = 0; i < 4; i++)
        {
            float y = 0.011f - 0.0195f * i;
            Vector3 tip = i == 0 ? new(-0.008f, 0.006f, 0.008f) : new(0.004f + 0.003f * i, y - 0.002f, -0.008f);
            addDigit(builder, 0.013f - 0.0006f * i,
                new(0.038f, y, 0), new(0.03f, y + 0.004f, 0.05f), new(-0.02f + 0.004f * i, y, 0.04f - 0.004f * i), tip);
        }
        addDigit(builder, 0.0175f, new(0.04f, -0.006f, -0.046f), new(0.024f, 0.016f, -0.042f), new(0.008f, 0.02f, -0.026f),
            new(-0.004f, 0.012f, -0.008f));

        addArm(builder, palm + new Vector3(0.004f, 0, -0.016f), toElbow);
        return builder;
    }

    /// <summary>A finger or thumb along a Bézier curve, tapering to a round tip.</summary>
    static void addDigit(MeshBuilder builder, float thickness, Vector3 root, Vector3 first, Vector3 second, Vector3 tip)
    {
        const int Steps = 6;
        const float TipThickness = 0.0105f;
        Vector3 at(float t) => MathF.Pow(1 - t, 3) * root + 3 * t * (1 - t) * Vector3.Lerp(first, second, t) + t * t * t * tip;
        Vector3[] path = [.. Enumerable.Range(0, Steps + 1).Select(i => at((float)i / Steps))];
        glove(builder.Tube(path, t => float.Lerp(thickness, TipThickness, t), sides: 7));
        glove(builder.Sphere(TipThickness, 7, 4).Rotate(Rotations.FromTo(Vector3.UnitY, tip - second)).Move(tip));
    }

    static void addArm(MeshBuilder builder, Vector3 wrist, Vector3 toElbow)
    {
        MeshShape ring(params (float, float)[] profile) => builder.turned(12, profile);
        builder.Group(() =>
        {
            ring((0.02f, 0), (0.027f, 0.022f), (0.025f, 0.05f)).Paint(s_glove.at(0.5f));
            ring((0.024f, 0.046f), (0.028f, 0.048f), (0.028f, 0.06f), (0.024f, 0.062f)).Paint(s_strap);
            ring((0.024f, 0.06f), (0.032f, 0.064f), (0.034f, 0.076f), (0.033f, 0.088f)).Paint(s_cuff);

            // The cloth bunches above the cuff in slanting folds, which are darker in their hollows.
            static float fold(float around, float along) =>
                MathF.Sin(along * 30 + 1.6f * MathF.Sin(around * MathF.Tau + along * 9)) * (1 - along);
            builder.Surface(10, 18, (u, v) =>
            {
                float radius = 0.032f + 0.02f * MathF.Sqrt(v) + 0.003f * fold(u, v) * MathF.Min(1, v * 18);
                (float sin, float cos) = MathF.SinCos(-u * MathF.Tau);
                return new Vector3(cos * radius, 0.086f + 0.26f * v + 0.3f * MathF.Pow(v, 6), sin * radius);
            }).Paint(vertex => s_sleeve.at(0.5f + 0.28f * fold(vertex.Uv.X, vertex.Uv.Y)));
        }).Rotate(Rotations.FromTo(Vector3.UnitY, toElbow)).Move(wrist);
    }

    // Lighter on top, so that the fingers stay apart in any light.
    static void glove(MeshShape shape) => shape.Paint(vertex => s_glove.at(0.5f + 0.4f * vertex.Normal.Y));
}
