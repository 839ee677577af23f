/*
 * Grows a palm and a fern from one shared part, frond, which sets leaflets along a curve of
 * points. Both plants hand it arcs that start at the crown or the ground, with a width and a tone.
 * It draws into the caller's builder as one group.
 */
namespace Brookmere.Game.World;

public static class Palms
{
    /// <summary>A coconut palm about one unit tall, leaning towards +x.</summary>
    public static Mesh palm(Dice dice, Palette leaves, float lean) => Meshes.of(builder =>
    {
        var top = new Vector3(lean, 0.85f, 0f);
        // The square root thins the trunk fastest near the ground, from 0.026 down to 0.013 at the
        // top.
        builder.Tube(Meshes.arc(new(0f, -0.03f, 0f), new(lean * 0.85f, 0.3f, 0f), top, 22), t => 0.026f - MathF.Sqrt(t) * 0.013f, 6)
            .Paint(vertex => Color.Hex("A58560") * ((int)MathF.Round(vertex.Uv.Y * 22f) % 2 == 0 ? 1f : 0.8f));
        for (int i = 0; i < 4; i++)
            builder.Sphere(0.018f, 5, 3).Move(top + dice.levelDirection(-0.5f) * 0.03f).Paint(Color.Hex("6B4A26"));
        for (int i = 0; i < 17; i++)
        {
            // Turns of 137.5 degrees, the golden angle, keep later fronds from lining up with
            // earlier ones.
            Vector3 outward = Rotations.Euler(0f, i * 137.5f, 0f).Rotate(Vector3.UnitX) * dice.between(0.3f, 0.38f);
            // Early fronds stand up and later ones hang: the tip's height against the crown goes
            // from 0.08 to about -0.19.
            float rise = 0.27f - i * 0.017f;
            frond(builder, dice, Meshes.arc(top, top + outward * 0.5f + Vector3.UnitY * rise,
                top + outward + Vector3.UnitY * (rise - 0.19f), 18), 0.085f, leaves, 0.85f - i * 0.035f);
        }
    });

    /// <summary>A rosette of fronds on the ground, about one unit across each way.</summary>
    public static Mesh fern(Dice dice, Palette leaves) => Meshes.of(builder =>
    {
        for (int i = 0; i < 9; i++)
        {
            Vector3 outward = dice.levelDirection() * dice.between(0.5f, 1f);
            frond(builder, dice, Meshes.arc(Vector3.Zero, outward * 0.4f + Vector3.UnitY * 1.1f,
                outward + Vector3.UnitY * dice.between(0.3f, 0.8f), 9), 0.24f, leaves, dice.between(0.4f, 0.9f));
        }
    });

    /// <summary>A rib with a drooping leaflet to each side at every point.</summary>
    public static MeshShape frond(MeshBuilder builder, Dice dice, Vector3[] rib, float width, Palette leaves, float tone) =>
        builder.Group(() =>
    {
        for (int i = 1; i < rib.Length; i++)
        {
            // Leaflets reach the full width near t = 0.37, and are never shorter than 0.35 of it.
            float t = (float)i / rib.Length, length = width * (0.35f + 0.65f * MathF.Sin(MathF.Pow(t, 0.7f) * MathF.PI));
            // A step must not be zero or run straight up, since the side comes from its cross
            // product with the vertical.
            Vector3 step = rib[i] - rib[i - 1], ahead = step.Normalized(), side = Vector3.Cross(ahead, Vector3.UnitY).Normalized();
            builder.leaf(rib[i - 1] - step * 0.5f, step * 2f, Vector3.UnitY * width * 0.025f, leaves.at(tone), Vector3.UnitY);
            for (int sign = -1; sign <= 1; sign += 2)
            {
                Vector3 along = (side * sign * 0.75f
                    + ahead * (0.3f + t * 0.6f) - Vector3.UnitY * dice.between(0.45f, 0.7f)) * length;
                builder.leaf(rib[i], along, step * 0.5f, leaves.at(tone + dice.spread(0.1f) + sign * 0.1f),
                    (Vector3.UnitY + side * sign * 0.5f).Normalized());
            }
        }
    });
}
