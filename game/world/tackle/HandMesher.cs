namespace Brookmere.Game.World;

/// <summary>The angler's hands, in fingerless gloves. Each is closed round the z axis at the origin, thumb forward.</summary>
static class HandMesher
{
    static readonly Color s_glove = Color.Hex("24566A"), s_padding = Color.Hex("163846"), s_accent = Color.Hex("FF9A2E");
    static readonly Color s_skin = Color.Hex("F2B48C"), s_sleeve = Color.Hex("6C8450"), s_cuff = Color.Hex("E8DCB4");

    /// <summary>Holds the foregrip and moves with the rod.</summary>
    public static Mesh left()
    {
        var builder = new MeshBuilder();
        addHand(builder, held: 0.02f, toElbow: new(-0.66f, -0.3f, -0.69f));
        return builder.Build();
    }

    /// <summary>Holds the crank's knob and keeps its own attitude, whatever the rod does.</summary>
    public static Mesh right()
    {
        var builder = new MeshBuilder();
        addHand(builder, held: 0.009f, toElbow: new(-0.2f, -0.2f, -0.96f));
        builder.All.Move(0, -0.006f, -0.026f).Scale(new Vector3(-1, 1, 1)).Rotate(-24, -22, 26).Move(0.014f, 0, 0);
        return builder.Build();
    }

    static void addHand(MeshBuilder builder, float held, Vector3 toElbow)
    {
        var palm = new Vector3(-held - 0.016f, -0.006f, -0.004f);
        builder.Ellipsoid(new(0.023f, 0.037f, 0.05f), 10, 7).Move(palm).Paint(s_glove);
        builder.Ellipsoid(new(0.011f, 0.02f, 0.031f), 8, 4).Rotate(0, 0, -16).Move(palm + new Vector3(-0.014f, 0.008f, 0.002f))
            .Paint(s_padding);

        // The fingers pass under what is held and come up on its far side.
        for (int i = 0; i < 4; i++)
        {
            float z = 0.034f - 0.0215f * i, thickness = 0.012f - 0.0006f * i, reach = held + thickness * 0.85f;
            Vector3 curl(float t)
            {
                (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(215, 432 - 7 * i, t)));
                return new Vector3(cos, sin, 0) * (reach + 0.008f * (1 - t)) + new Vector3(0, 0, z + 0.008f * t);
            }
            addDigit(builder, curl, thickness, gloved: 0.72f);
        }

        Vector3 ball = palm + new Vector3(0.002f, 0.016f, -0.026f), knuckle = new(-held * 0.9f - 0.008f, held + 0.022f, 0.008f);
        var thumbTip = new Vector3(-0.004f, held + 0.009f, 0.058f);
        builder.Ellipsoid(new(0.019f, 0.02f, 0.03f), 8, 5).Rotate(-28, 10, 0).Move(Vector3.Lerp(ball, knuckle, 0.3f))
            .Paint(s_glove);
        Vector3 thumb(float t) => Vector3.Lerp(Vector3.Lerp(ball, knuckle, t), Vector3.Lerp(knuckle, thumbTip, t), t);
        addDigit(builder, thumb, 0.0135f, gloved: 0.64f);

        Quaternion alongArm = Rotations.FromTo(Vector3.UnitY, toElbow);
        void addRing(Color color, params (float, float)[] profile) =>
            builder.turned(10, profile).Paint(color).Rotate(alongArm).Move(palm + new Vector3(0, -0.002f, -0.014f));
        addRing(s_glove, (0.02f, 0), (0.028f, 0.025f), (0.026f, 0.055f));
        addRing(s_accent, (0.025f, 0.052f), (0.029f, 0.055f), (0.029f, 0.069f), (0.024f, 0.072f));
        addRing(s_skin, (0.024f, 0.07f), (0.027f, 0.1f));
        addRing(s_cuff, (0.025f, 0.094f), (0.034f, 0.097f), (0.036f, 0.122f));
        addRing(s_sleeve, (0.034f, 0.12f), (0.043f, 0.13f), (0.047f, 0.16f), (0.043f, 0.18f), (0.052f, 0.21f), (0.049f, 0.24f),
            (0.058f, 0.28f), (0.072f, 0.7f));
    }

    /// <param name="gloved">The share of its length that the glove covers.</param>
    static void addDigit(MeshBuilder builder, Func<float, Vector3> curve, float thickness, float gloved)
    {
        Vector3[] path(float from, float to, int steps) =>
            [.. Enumerable.Range(0, steps + 1).Select(i => curve(float.Lerp(from, to, (float)i / steps)))];
        builder.Tube(path(0, gloved, 4), thickness, sides: 6).Paint(s_glove);
        builder.Tube(path(gloved - 0.06f, 1, 2), thickness * 0.86f, sides: 6).Paint(s_skin);
        builder.Sphere(thickness * 0.86f, 6, 4).Move(curve(1)).Paint(s_skin);
    }
}
