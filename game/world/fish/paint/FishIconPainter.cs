/*
 * Paints a fish from the side in fish units, on a canvas that is turned and scaled to fit it. The
 * outlines are collected first, because frame needs them to set the transform, and are then
 * stroked together as one thick silhouette. The parts are filled over it from back to front:
 * upright fins and bills, body, paired fins, face. Fins, body and hammer are clipped to their
 * outlines, since their paint runs past them.
 */
using SkiaSharp;

namespace Brookmere.Game.World;

/// <summary>Draws a species as an outlined illustration, leaping to the left so that even a slender fish fills its frame.</summary>
public static class FishIconPainter
{
    /// <summary>
    /// The fish is fitted to this size, so the canvas must offer these coordinates.
    /// </summary>
    public const int Width = 480, Height = 360;

    const uint OutlineColor = 0x0F3B4A;
    const float Padding = 10;

    public static void paint(SKCanvas canvas, FishDescription fish, float outlineWidth = 4.5f)
    {
        // The body must stay first, because shapes[0] is the clip for its paint below. Barbels get
        // no thick outline, but frame still counts them so that they fit.
        Vector2[][] shapes =
        [
            BodyPainter.outline(fish.body),
            .. fish.fins.Select(fin => FinPainter.outline(fin, fish.body)),
            .. fish.spikes.Where(spike => !spike.isBarbel).Select(spikeOutline),
            .. fish.head.hammer > 0 ? [hammerOutline(fish)] : Array.Empty<Vector2[]>(),
        ];
        using var brush = new Brush(canvas);
        canvas.Save();
        float scale = frame(canvas, fish, [.. shapes, .. fish.spikes.Select(spikeOutline)]);
        // The fills cover the inner half of each stroke, so twice the width leaves outlineWidth
        // showing. Dividing by scale turns pixels into fish units.
        foreach (Vector2[] shape in shapes)
            brush.line(shape, 2 * outlineWidth / scale, OutlineColor, isClosed: true);

        foreach (Fin fin in fish.fins.Where(fin => fin is not PairedFin))
            paintFin(brush, fish, fin);
        foreach (Spike bill in fish.spikes.Where(spike => !spike.isBarbel))
            paintSpike(brush, bill);
        brush.within(shapes[0], () =>
        {
            BodyPainter.paint(brush, fish);
            paintLight(brush, fish.body);
        });
        // Paired fins lie over the flank, so they come after the body and get only a thin, faint
        // line.
        foreach (PairedFin fin in fish.fins.OfType<PairedFin>())
        {
            brush.line(FinPainter.outline(fin, fish.body), 0.5f, new Ink(OutlineColor, 0.45f), isClosed: true);
            paintFin(brush, fish, fin);
        }
        paintFace(brush, fish);
        canvas.Restore();
    }

    /// <summary>Turns and scales the canvas so that the shapes fill it, and returns the pixels per fish unit.</summary>
    static float frame(SKCanvas canvas, FishDescription fish, Vector2[][] shapes)
    {
        // A slender fish is tilted more: a depth of 20 gives 27 degrees, and the limits hold below
        // about 19 and above about 45.
        float tilt = float.DegreesToRadians(Math.Clamp(42 - (fish.body.highest - fish.body.lowest) * 0.75f, 8, 28));
        Matrix3x2 turn = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateRotation(tilt);
        Vector2[] points = [.. shapes.SelectMany(shape => shape).Select(point => Vector2.Transform(point, turn))];
        Vector2 min = points.Aggregate(Vector2.Min), max = points.Aggregate(Vector2.Max);
        // The bounds leave out the stroke, so Padding must be no less than outlineWidth or the
        // outline is cut.
        Vector2 fit = (new Vector2(Width, Height) - new Vector2(2 * Padding)) / (max - min), center = (min + max) / 2;
        float scale = MathF.Min(fit.X, fit.Y);
        // These calls act on a point in reverse order: flip, turn, centre, scale, move to the
        // middle. The flip and turn must match the matrix that measured the bounds.
        canvas.Translate(Width / 2f, Height / 2f);
        canvas.Scale(scale);
        canvas.Translate(-center.X, -center.Y);
        canvas.RotateRadians(tilt);
        canvas.Scale(1, -1);
        return scale;
    }

    static void paintFin(Brush brush, FishDescription fish, Fin fin) =>
        brush.within(FinPainter.outline(fin, fish.body), () => FinPainter.paint(brush, fish, fin));

    /// <summary>The roundness and wet shine that the model gets from the scene's lights.</summary>
    static void paintLight(Brush brush, BodyShape body)
    {
        // The shade grows with the square of down and fades out over the last twelfth before the
        // tail.
        brush.sheet(24, 6, (t, down) => body.flank(t * t * body.length, 0.62f + 0.4f * down),
            (t, down) => new Ink(0x16304A, 0.42f * down * down * MathF.Min(1, 12 * (1 - t))));
        Vector2 shine(float t) => body.flank(body.length * (0.1f + 0.68f * t), 0.2f + 0.04f * t);
        float thickness = (body.highest - body.lowest) * 0.2f;
        brush.fill(Brush.ribbon(20, shine, t => thickness * t * (1 - t)), new Ink(Ink.White, 0.26f, 0.7f));
    }

    static void paintFace(Brush brush, FishDescription fish)
    {
        (FishEye eye, Mouth mouth) = (fish.head.eye, fish.head.mouth);
        foreach ((float x, float length) in mouth.toothRow())
        {
            // As length is signed, this sinks the root a fifth of the tooth behind the mouth line
            // on either jaw.
            var root = new Vector2(x, mouth.heightAt(x, fish.body) - length * 0.2f);
            if (root.Y < fish.body.bottom(x))
                continue;
            Vector2[] tooth =
                [root - new Vector2(length * 0.32f, 0), root + new Vector2(0, length), root + new Vector2(length * 0.32f, 0)];
            brush.line(tooth, 0.25f, new Ink(0x2A0E10, 0.7f));
            brush.fill(tooth, 0xFFFDF2);
        }
        foreach (Spike barbel in fish.spikes.Where(spike => spike.isBarbel))
            paintSpike(brush, barbel);
        // HeadPainter.paint leaves the eye out, so it is added here: one on a plain head, or one
        // near each end of the hammer.
        if (fish.head.hammer <= 0)
        {
            HeadPainter.paintEye(brush, new(eye.x, eye.y), eye with { radius = eye.radius * 1.12f });
            return;
        }

        uint light = Ink.mix(fish.skin.back, fish.skin.flank, 0.9f);
        brush.within(hammerOutline(fish), () => brush.wash(new(-1, 0), new(6, 0), light, fish.skin.back));
        HeadPainter.paintEye(brush, hammerLine(fish, 0.06f), eye);
        HeadPainter.paintEye(brush, hammerLine(fish, 0.94f), eye);
    }

    static void paintSpike(Brush brush, Spike spike)
    {
        brush.line(spikeOutline(spike), 0.7f, new Ink(OutlineColor, 0.9f));
        brush.fill(spikeOutline(spike), spike.color);
    }

    static Vector2[] spikeOutline(Spike spike) => Brush.ribbon(16, t => spike.at(t).AsVector2(), spike.radiusAt);

    // From the side a hammer is only a stub, so the icon shows the head rolled toward the viewer.
    static Vector2 hammerLine(FishDescription fish, float t)
    {
        float side = 2 * t - 1;
        // The middle lies at x = 2.2 and the ends at 3.6 and 5.6, so the line bends back unevenly,
        // as a rolled head would.
        return new(2.2f + 2.4f * side * side + side, fish.body.nose + side * fish.head.hammer);
    }

    /// <summary>
    /// The small power keeps the ribbon nearly full until close to its ends, where it drops to 0
    /// and rounds them off.
    /// </summary>
    static Vector2[] hammerOutline(FishDescription fish) =>
        Brush.ribbon(40, t => hammerLine(fish, t), t => (2.5f + 3.2f * t * (1 - t)) * MathF.Pow(4 * t * (1 - t), 0.12f));
}
