/*
 * Draws the five bait pictures on the 128 by 128 sheet of Illustration, listed in tier order. Each
 * method only queues its shapes, which are painted later from back to front, so hooks, legs and
 * feelers are queued before the body that hides their roots, and eyes and glints after it. A
 * body's curve runs from the head at t = 0 to the tail at t = 1, and also places the marks on that
 * body.
 */
using static Brookmere.Game.World.Illustration;

namespace Brookmere.Game.World;

static class BaitIcons
{
    const uint Steel = 0xD4DEE4, Gold = 0xFFC83C;

    public static Action<Illustration>[] all { get; } = [worm, shrimp, minnow, spinner, goldenLure];

    static void worm(Illustration picture)
    {
        // A straight run from (17, 42) to (111, 72) plus a sine of nearly two waves, whose height
        // grows from about 11 to 16 toward the tail.
        Func<float, Vector2> body = t =>
            new Vector2(17 + 94 * t, 42 + 30 * t) + new Vector2(0, -15) * MathF.Sin(t * 11.5f + 0.2f) * (0.75f + 0.3f * t);
        picture.tube(through((72, 18), (72, 50), (72, 84), (66, 106), (46, 112), (30, 100), (28, 84)), _ => 2.6f, Steel);
        picture.piece([new(27, 70), new(37, 90), new(25.5f, 88)], Steel);
        picture.thread(oval(new(72, 12), 5, 5), 2.6f, Steel);
        picture.tube(body, t => 8.4f - 3.4f * t * t, 0xF28C84, brush =>
        {
            brush.line(Brush.trace(4, t => body(0.28f + 0.01f * t)), 16, 0xFFC0A8);
            addSegments(brush, body, 0.1f, 0.034f, 8, 0xB84C54);
        });
        addEye(picture, new(18, 36), 3.4f, Ink.White);
    }

    static void shrimp(Illustration picture)
    {
        const uint shell = 0xFF8C58;
        Func<float, Vector2> body = through((38, 44), (62, 34), (88, 42), (101, 66), (91, 92), (66, 101));
        picture.thread(Brush.trace(24, through((28, 44), (12, 28), (28, 11), (70, 8))), 1.4f, shell);
        picture.thread(Brush.trace(24, through((28, 48), (10, 62), (11, 88), (22, 104))), 1.4f, shell);
        // Six legs, from t = 0.06 to 0.61. Each knee lies two thirds of the way to (58, 76), in
        // the hollow of the curl, so the legs all point inward.
        for (float t = 0.06f; t < 0.7f; t += 0.11f)
        {
            Vector2 knee = Vector2.Lerp(body(t), new(58, 76), 0.66f);
            picture.thread([body(t), knee, knee + new Vector2(-6, 5)], 2, 0xFFC8A0);
        }
        foreach (float degrees in (float[])[142, 206, 174])
            picture.tube(t => body(1) + polar(degrees, 22 * t), t => 3 + 4 * t, 0xF4603C);
        picture.piece([new(14, 36), new(44, 30), new(40, 56), new(22, 50), new(28, 43)], shell);
        picture.tube(body, t => 12 + 19 * t * (1 - t) - 6 * t, shell, brush =>
        {
            addSegments(brush, body, 0.34f, 0.11f, 19, 0xC4482C);
            addSegments(brush, body, 0.355f, 0.11f, 19, 0xFFD8B8);
        });
        addEye(picture, new(38, 39), 4.6f, Ink.White);
    }

    static void minnow(Illustration picture) => picture.detail(brush =>
    {
        FishDescription roach = FishCatalog.species[0];
        brush.canvas.Save();
        // Read the transforms from the last to the first: the fish's middle goes to the origin, is
        // shrunk and turned there, and then moves to the centre of the sheet.
        brush.canvas.Translate(64, 64);
        brush.canvas.RotateDegrees(20);
        brush.canvas.Scale(0.275f);
        brush.canvas.Translate(-FishIconPainter.Width / 2f, -FishIconPainter.Height / 2f);
        // A detail gets no outline from the sheet, so the fish brings its own, whose 13 shrinks to
        // about 3.6. The with expressions make copies and leave the catalogue's fish alone.
        FishIconPainter.paint(brush.canvas, outlineWidth: 13, fish: roach with
        {
            head = roach.head with { eye = new(9, 1.8f, 3.8f, 0xFFF0B8) },
            skin = new(0x1C84A8, 0xC8E8F0, 0xFFFFFF) { scaleRows = 7 },
            marks = [new Stripe(0x185878, 18, 82, 0.46f, 2.6f)],
            finColors = new(0xFFD890, 0xFF9C48),
        });
        brush.canvas.Restore();
    });

    static void spinner(Illustration picture)
    {
        Vector2 shaft(float t) => Vector2.Lerp(new(106, 14), new(40, 90), t);
        // The shaft runs 66 left and 76 down, a slant of 41 degrees, so the hook carries on its
        // line.
        addTreble(picture, shaft(1), 41, 1.05f, Steel);
        picture.bar(shaft(0.06f), shaft(1), 1.4f, Steel);
        picture.thread(oval(shaft(0), 5.5f, 5.5f), 2.4f, Steel);
        // The segments go by the shaft's t, of which this tube covers 0.58 to 0.84; marks beyond
        // that are clipped.
        picture.tube(t => shaft(0.58f + 0.26f * t), t => 6 + 4 * t, 0xF2443C, brush =>
            addSegments(brush, shaft, 0.62f, 0.09f, 12, 0xFFE45C, width: 3.4f));
        picture.disc(shaft(0.44f), 5.5f, Gold);
        picture.disc(shaft(0.32f), 4.5f, 0xF2443C);

        Func<float, Vector2> blade = through((90, 30), (58, 30), (14, 44));
        // The square root brings the width to 0 at both ends, and the last factor shifts the bulge
        // toward the far end.
        picture.piece(Brush.ribbon(40, blade, t => 19 * MathF.Sqrt(4 * t * (1 - t)) * (0.4f + 0.75f * t)), 0xC4DCEC, brush =>
        {
            brush.line(Brush.trace(10, t => blade(0.25f + 0.6f * t) - new Vector2(0, 5 + 5 * t)), 3.6f, new Ink(Ink.White, 0.9f));
            foreach ((float x, float y) in ((float, float)[])[(30, 44), (43, 43), (39, 33), (55, 36), (67, 32)])
                brush.disc(new(x, y), 3.2f, 0x2C8CE0);
        });
        picture.sparkle(4, (102, 84, 12));
    }

    static void goldenLure(Illustration picture)
    {
        Func<float, Vector2> spine = through((20, 34), (52, 36), (82, 52), (104, 76));
        addTreble(picture, new(50, 62), 0, 1.05f, Gold);
        addTreble(picture, new(105, 82), 4, 0.95f, Gold);
        picture.tube(t => new Vector2(22, 44) + polar(118, 20 * t), t => 4 + 3 * t, 0xA8E8FA);
        picture.piece([new(46, 24), new(62, 9), new(66, 19), new(78, 17), new(78, 28), new(89, 30), new(82, 46)], 0x9A6BF2);
        // The radius is 11 at the nose, about 17 near t = 0.3 and 5 at the tail.
        picture.tube(spine, t => 11 + 40 * t * (1 - t) * (1 - t) + 10 * t * (1 - t) - 6 * t, Gold, brush =>
        {
            brush.line(Brush.trace(20, t => spine(t) + new Vector2(6, -14 + 7 * t)), 9, 0xF08C14);
            for (float t = 0.34f; t < 0.95f; t += 0.085f)
            {
                // Odd rows sit about half a step further on, 0.042 of 0.085, which staggers the
                // scales. For row -1, & gives 1 where % would give -1.
                for (int row = -2; row <= 2; row++)
                    brush.arc(
                        spine(t + 0.042f * (row & 1)) + new Vector2(-2.2f, 5.4f) * row, 4.4f, 4, 70, 1.1f, new Ink(0xA85C08, 0.7f));
            }
            brush.arc(spine(0.1f), 13, 17, 58, 2.6f, 0xF83C68);
        });
        addEye(picture, new(25, 32), 6, 0xF83C68);
        picture.sparkle(TackleStyle.TopTier, (109, 22, 12), (18, 102, 11), (74, 112, 7));
    }

    /// <summary>
    /// Each mark runs from -reach to +reach across the curve and bulges toward the tail by up to a
    /// quarter of reach, so 2 for the worm's 8. Marks may overshoot the body, so call this from a
    /// decorate action, where piece clips them.
    /// </summary>
    static void addSegments(
        Brush brush, Func<float, Vector2> body, float from, float step, float reach, uint color, float width = 1.3f)
    {
        // Ending at 0.98 keeps the look-ahead of 0.01 on the curve. The curve must move within
        // that distance, or there is no direction to normalize.
        for (float t = from; t < 0.98f; t += step)
        {
            Vector2 along = Vector2.Normalize(body(t + 0.01f) - body(t)), across = new Vector2(-along.Y, along.X) * reach;
            brush.line(Brush.trace(6, s => body(t) + across * (2 * s - 1) + along * (reach * s * (1 - s))), width, color);
        }
    }

    /// <summary>
    /// The eye is not clipped to any piece and has its own rim, so queue it after the body.
    /// </summary>
    static void addEye(Illustration picture, Vector2 center, float radius, uint iris) =>
        picture.detail(brush =>
        {
            brush.disc(center, radius + 1, Outline);
            brush.disc(center, radius, iris);
            brush.disc(center, radius * 0.62f, 0x101820);
            brush.disc(center - new Vector2(radius * 0.25f), radius * 0.24f, Ink.White);
        });

    /// <summary>A three-pointed hook that hangs from its eye, turned clockwise by some degrees.</summary>
    static void addTreble(Illustration picture, Vector2 eye, float degrees, float size, uint color)
    {
        // Scale and turn come before the move, while the eye is still at the origin, so it lands
        // exactly on the given point.
        Matrix3x2 place =
            Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(degrees * MathEx.Degree) * Matrix3x2.CreateTranslation(eye);
        foreach (float side in (float[])[-1, 1])
        {
            Func<float, Vector2> hook = through((0, 2), (0, 14), (side, 26), (7 * side, 32), (14 * side, 27), (14 * side, 15));
            // The sixth power keeps the wire near 1.9 for most of its length, then thins it to 0.6
            // at the point. The size changes the path but not the thickness.
            picture.tube(t => Vector2.Transform(hook(t), place), t => 1.9f - 1.3f * MathF.Pow(t, 6), color);
        }
        picture.thread(oval(eye, 3.6f, 3.6f), 1.8f, color);
    }
}
