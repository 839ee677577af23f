/*
 * Builds the meshes of three fishing floats that differ only in colours and outline. Each public
 * method hands two profiles of radius and height to a shared builder, which turns them into a
 * body, adds a ring and an antenna, and hangs the line, hook and worm below.
 */
namespace Brookmere.Game.World;

/// <summary>The three floats, each with a baited hook below it. The origin is on the waterline.</summary>
static class FloatMesher
{
    static readonly Color s_white = Color.Hex("FFFAF0"), s_black = Color.Hex("22303A"), s_steel = Color.Hex("C8D4DC");

    /// <summary>The round red and white bobber.</summary>
    public static Mesh bobber() => build(
        Color.Hex("F23C2C"), s_white, [(0.008f, -0.05f), (0.045f, -0.034f), (0.064f, 0), (0.066f, 0.022f)],
        [(0.066f, 0.022f), (0.057f, 0.054f), (0.034f, 0.08f), (0.008f, 0.09f)]);

    public static Mesh pear() => build(
        Color.Hex("FF7A14"), Color.Hex("FFE45C"), [(0.006f, -0.1f), (0.03f, -0.05f), (0.054f, 0), (0.058f, 0.03f)],
        [(0.058f, 0.03f), (0.05f, 0.06f), (0.03f, 0.08f), (0.008f, 0.088f)]);

    public static Mesh spindle() => build(
        Color.Hex("FF3C8C"), s_white, [(0.006f, -0.1f), (0.032f, -0.05f), (0.046f, 0), (0.046f, 0.036f)],
        [(0.046f, 0.036f), (0.038f, 0.075f), (0.022f, 0.11f), (0.008f, 0.13f)]);

    /// <summary>
    /// Both profiles run upwards, and the upper must begin at the point where the lower ends, or
    /// the body gapes at the black ring. The first lower point is where the line starts, and the
    /// last upper point carries the antenna.
    /// </summary>
    static Mesh build(Color top, Color bottom, (float radius, float y)[] lower, (float radius, float y)[] upper)
    {
        var builder = new MeshBuilder();
        builder.turned(12, lower).Paint(bottom);
        builder.turned(12, upper).Paint(top);
        builder.Torus(upper[0].radius, 0.004f, 12, 3).Move(0, upper[0].y, 0).Paint(s_black);

        float shoulder = upper[^1].y;
        // The stem starts 0.005 below the shoulder, so that no gap shows between them.
        builder.turned(6, (0.009f, shoulder - 0.005f), (0.009f, shoulder + 0.04f)).Paint(s_black);
        builder.turned(6, (0.011f, shoulder + 0.04f), (0.011f, shoulder + 0.08f)).Paint(s_white);
        builder.turned(6, (0.011f, shoulder + 0.08f), (0.016f, shoulder + 0.1f), (0.016f, shoulder + 0.14f), (0, shoulder + 0.155f))
            .Paint(top);
        addHook(builder, lower[0].y);
        return builder.Build();
    }

    /// <summary>
    /// The hook's eye stays at -0.26 for any keel, so only the line's length varies: 0.21 below a
    /// keel of -0.05, 0.16 below one of -0.1.
    /// </summary>
    static void addHook(MeshBuilder builder, float keel)
    {
        const float eye = -0.26f, bend = 0.022f;
        builder.Tube([new(0, keel, 0), new(0, eye, 0)], 0.003f, sides: 3).Paint(s_white);
        builder.Sphere(0.011f, 6, 4).Move(0, -0.18f, 0).Paint(s_black);
        // Six points make a half circle from x = 0 to x = -0.044, starting 0.06 below the eye.
        IEnumerable<Vector3> round = Enumerable.Range(0, 6)
            .Select(
                i => new Vector3(bend * (MathF.Cos(i * MathF.PI / 5) - 1), eye - 0.06f - bend * MathF.Sin(i * MathF.PI / 5), 0));
        // The radius drops to zero only at the very end, which makes the point.
        builder.Tube([new(0, eye, 0), .. round, new(-2 * bend + 0.004f, eye - 0.025f, 0)], t => t < 1 ? 0.0045f : 0, sides: 4)
            .Paint(s_steel);
        Vector3[] worm =
            [.. Enumerable.Range(0, 9).Select(i => new Vector3(0.012f * MathF.Sin(i * 1.3f), eye - 0.02f - 0.013f * i, 0))];
        builder.Tube(worm, t => t is 0 or 1 ? 0 : 0.008f, sides: 5).Paint(Color.Hex("E87878"));
    }
}
