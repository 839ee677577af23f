/*
 * Draws the details of the face over the finished skin, as the last step of BodyPainter.paint. It
 * relies on the caller to hide what runs past the body, such as the foot of the gill cover. The
 * eye is left to paintEye, which is called separately because its place and size depend on the
 * head; paint lays only the shadow around it. Sizes are in fish units, with y pointing up.
 */
namespace Brookmere.Game.World;

/// <summary>Paints the face: gill cover, lips, nostril and eye.</summary>
static class HeadPainter
{
    const uint Shadow = 0x14100C;

    /// <summary>The rear edge of the head, which bulges back at mid height and sweeps forward to the throat.</summary>
    public static Vector2 gillEdge(FishDescription fish, float down)
    {
        // With a gill of 20 the edge lies at x = 20 at mid height, 15.5 at the back and 13.5 at
        // the belly. BodyPainter starts the scales behind this same edge, so a change here moves
        // both.
        float gill = fish.head.gill, off = down - 0.5f;
        return fish.body.flank(gill - off * off * gill * (off < 0 ? 0.9f : 1.3f), down);
    }

    public static void paint(Brush brush, FishDescription fish)
    {
        if (fish.head.hasGillSlits)
            paintGillSlits(brush, fish);
        else
            paintGillCover(brush, fish);
        paintMouth(brush, fish);
        // A hammer carries its eyes at its ends, so the shadow and the nostril placed by eye.x and
        // eye.y are left out.
        if (fish.head.hammer > 0)
            return;

        FishEye eye = fish.head.eye;
        brush.glow(new(eye.x, eye.y), eye.radius * 1.7f, eye.radius * 1.6f, new Ink(Shadow, 0.4f), core: 0.5f);
        var nostril = new Vector2(eye.x * 0.5f, float.Lerp(fish.body.nose, eye.y, 0.72f));
        brush.oval(nostril, 0.36f, 0.26f, new Ink(Shadow, 0.5f));
    }

    public static void paintEye(Brush brush, Vector2 center, FishEye eye)
    {
        // Each layer covers the middle of the one before, so the order makes the rings: dark rim,
        // iris, a pale ring from 0.6 down to 0.55 of the radius, then the pupil. The two glints
        // come last and scale with the radius.
        float radius = eye.radius;
        brush.disc(center, radius, Ink.mix(eye.iris, Shadow, 0.8f));
        brush.disc(center, radius * 0.88f, Ink.mix(eye.iris, Shadow, 0.25f));
        brush.glow(center - new Vector2(0, radius * 0.1f), radius * 0.84f, radius * 0.8f, eye.iris, core: 0.8f);
        brush.disc(center, radius * 0.6f, new Ink(0xFFF6D0, 0.55f));
        brush.disc(center - new Vector2(radius * 0.03f, 0), radius * 0.55f, 0x07090D);
        brush.disc(center + new Vector2(-0.26f, 0.28f) * radius, radius * 0.19f, new Ink(Ink.White, 0.95f));
        brush.disc(center + new Vector2(0.2f, -0.24f) * radius, radius * 0.08f, new Ink(Ink.White, 0.5f));
    }

    static void paintGillCover(Brush brush, FishDescription fish)
    {
        float gill = fish.head.gill;
        // A sliver along the gill edge between two heights, moved by shift toward the tail. The
        // root makes it full at the middle and 0 at both ends.
        Vector2[] edge(float shift, float top, float bottom, float halfWidth) => Brush.ribbon(
            24,
            t => gillEdge(fish, float.Lerp(top, bottom, t)) + new Vector2(shift, 0),
            t => halfWidth * MathF.Sqrt(4 * t * (1 - t)));

        brush.glow(fish.body.flank(gill * 0.78f, 0.56f), gill * 0.22f, gill * 0.24f, new Ink(0xFFFBE6, 0.26f));
        // The soft shadow behind the edge and the light before it go down first, so that the thin
        // dark edge stays crisp on top.
        brush.fill(edge(0.6f, 0.18f, 1.05f, 0.7f), new Ink(Shadow, 0.36f, 0.4f));
        brush.fill(edge(-0.45f, 0.22f, 1, 0.35f), new Ink(Ink.White, 0.3f, 0.15f));
        brush.fill(edge(0, 0.18f, 1.08f, 0.17f), new Ink(Shadow, 0.65f));
        brush.fill(edge(-gill * 0.24f, 0.34f, 0.92f, 0.14f), new Ink(Shadow, 0.3f));
        brush.fill(edge(-gill * 0.24f - 0.3f, 0.34f, 0.92f, 0.16f), new Ink(Ink.White, 0.2f));
    }

    static void paintGillSlits(Brush brush, FishDescription fish)
    {
        for (int i = 0; i < 5; i++)
        {
            float x = fish.head.gill - 1.3f * i;
            // Each slit bows back by half a unit at its middle and starts 1.3 units ahead of the
            // one before.
            Vector2 slit(float t) => fish.body.flank(x + 2 * t * (1 - t), 0.4f + 0.3f * t);
            brush.fill(Brush.ribbon(8, slit, t => t * (1 - t) * 0.8f), new Ink(Shadow, 0.7f));
        }
    }

    static void paintMouth(Brush brush, FishDescription fish)
    {
        Mouth mouth = fish.head.mouth;
        // Follows the mouth from the snout to its corner, offset by lift times the lip thickness;
        // the offset shrinks to 65% at the corner, so the lips draw together.
        Vector2[] line(float lift) => Brush.trace(14, t =>
            new(t * mouth.x, mouth.heightAt(t * mouth.x, fish.body) + lift * mouth.lips * (1 - 0.35f * t)));
        Ink lip(uint skin) => mouth.lipColor is { } color ? color : new Ink(Ink.mix(skin, Ink.White, 0.15f), 0.8f);

        // The shadows come first and the dark parting line last: the lips, centred half a
        // thickness above and below, meet under that line.
        foreach (float side in (float[])[-1, 1])
            brush.line(line(0.55f * side), mouth.lips * 1.4f, new Ink(Shadow, 0.4f, 0.12f));
        brush.line(line(-0.5f), mouth.lips, lip(fish.skin.belly));
        brush.line(line(0.5f), mouth.lips, lip(fish.skin.flank));
        brush.line(line(0.65f), mouth.lips * 0.3f, new Ink(Ink.White, 0.25f));
        brush.line(line(0), 0.3f, new Ink(0x2A0E10, 0.9f));
    }
}
