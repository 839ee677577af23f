/*
 * Paints a rod with its grip, reel, line, float and hook. The rod is one curve over t, from 0 at
 * the butt to 1 at the tip, and the local functions turn a t into a point, a direction, a sideways
 * offset or a thickness. Nearly all parts are placed through them, so they follow when the tier
 * changes the bend. The line is drawn before the rod, and the grip and reel after it.
 */
using static Brookmere.Game.World.Illustration;

namespace Brookmere.Game.World;

static class RodIcon
{
    public static void draw(Illustration picture, TackleStyle rod, TackleStyle grip)
    {
        Vector2 butt = new(13, 115), bow = new(62 - 2 * rod.tier, 40 - 7 * rod.tier), tip = new(115, 12 + 2.5f * rod.tier);
        // A quadratic Bezier curve, which bow pulls on without being touched: at tier 1 bow is
        // (60, 33), while the middle of the rod lies near (62, 49).
        Vector2 at(float t) => Vector2.Lerp(Vector2.Lerp(butt, bow, t), Vector2.Lerp(bow, tip, t), t);
        Vector2 along(float t) => Vector2.Normalize(at(t + 0.01f) - at(t));
        // Turns the direction by a right angle. On this rod a positive distance leads right and
        // down, the side where guides and reel hang.
        Vector2 beside(float t, float by) => at(t) + new Vector2(-along(t).Y, along(t).X) * by;
        float radius(float t) => float.Lerp(5.4f, 1.9f, t);
        void band(Brush brush, float t, float width, uint color) => brush.line([beside(t, -9), beside(t, 9)], width, color);

        // Spaces the guides evenly between 0.46 and 0.93; a count of 5 gives 0.46, 0.695 and 0.93.
        // The count must be at least 4, as 3 would divide zero by zero.
        float[] guides =
            [.. Enumerable.Range(0, rod.guideCount - 2).Select(i => float.Lerp(0.46f, 0.93f, i / (rod.guideCount - 3f)))];
        Vector2 hang = new(tip.X - 2, 66);
        picture.thread([beside(0.24f, 15), .. guides.Select(t => beside(t, radius(t) + 4)), tip, hang], 1, 0xFFFFFF);
        foreach (float t in guides)
            picture.thread(oval(beside(t, radius(t) + 3.6f), 5.4f - 2.4f * t, 5.4f - 2.4f * t), 1.6f, rod.metal);

        picture.tube(at, radius, rod.body, brush =>
        {
            // The word "or" joins the two finishes into one pattern, so the limit on t holds for
            // both. With another finish the loop does not run.
            for (float t = 0.3f; t < 1 && rod.finish is eFinish.Weave or eFinish.Inlaid; t += 0.035f)
                brush.line(
                    [beside(t, -6), beside(t + 0.06f, 6)], 1, rod.finish == eFinish.Weave ? new Ink(Ink.White, 0.3f) : rod.metal);
            for (float t = 0.37f; t < 1 && rod.finish == eFinish.Bamboo; t += 0.155f)
                band(brush, t, 1.8f, rod.dark);
            foreach (float t in guides)
                band(brush, t, 5, rod.trim);
        });
        // The grip covers the rod from 0.01 to 0.29. Its bands are still placed by the rod's t,
        // not by the grip's own, and the wide one at 0.19 marks the reel's seat.
        picture.tube(t => at(0.01f + 0.28f * t), t => 7.2f - 1.2f * t, grip.body, brush =>
        {
            band(brush, -0.01f, 9, grip.dark);
            band(brush, 0.19f, 13, grip.dark);
            band(brush, 0.145f, 3, grip.metal);
            band(brush, 0.235f, 3, grip.metal);
            band(brush, 0.31f, 5, grip.trim);
        });
        picture.disc(beside(0.19f, 16), 9.5f + 0.6f * rod.tier, rod.metal);
        picture.disc(beside(0.19f, 16), 5 + 0.5f * rod.tier, rod.tier == 1 ? rod.dark : rod.tier == 3 ? rod.trim : rod.body);
        picture.bar(beside(0.19f, 16), beside(0.15f, 30), 1.5f, rod.metal);
        picture.disc(beside(0.15f, 30), 3.4f, rod.dark);
        if (rod.tier == TackleStyle.TopTier)
            picture.gem(at(0.02f), 7.5f, 0xF83C68);

        Func<float, Vector2> hook = through((hang.X, 78), (hang.X, 90), (hang.X - 1, 98), (hang.X - 7, 101), (hang.X - 11, 93));
        picture.thread(Brush.trace(20, hook), 1.8f, 0xD4DEE4);
        // The float is centred at a height of 71 with a radius of 8, so it covers the hook's upper
        // end at 78.
        picture.disc(hang + new Vector2(0, 5), 8, 0xFFFAF0, brush => brush.oval(hang - new Vector2(0, 3), 14, 8, 0xF2594B));
        picture.sparkle(rod.tier, (22, 36, 11), (82, 74, 9), (42, 13, 7));
    }
}
