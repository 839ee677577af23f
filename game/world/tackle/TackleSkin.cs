/*
 * Paints a tackle texture as four strips of colour side by side, with the style's finish over the
 * first, and squeezes a shape's texture coordinates into one strip. The two halves meet in the
 * strip order: the colour list in paint must follow the numbers of eSwatch, which wear uses as
 * strip indices. Wound line gets a texture of its own, without strips.
 */
using SkiaSharp;

namespace Brookmere.Game.World;

/// <summary>The four upright strips of a tackle skin.</summary>
public enum eSwatch
{
    Body,
    Trim,
    Metal,
    Dark,
}

/// <summary>Paints the textures that dress the tackle, and maps shapes onto them. Any skin fits any model.</summary>
static class TackleSkin
{
    const int StripWidth = 32, Height = 512;

    /// <param name="grain">How many times the pattern repeats along the strip: more for a long thin part.</param>
    public static Texture paint(TackleStyle style, int grain) => Texture.Paint(4 * StripWidth, Height, canvas =>
    {
        using var brush = new Brush(canvas);
        foreach (uint color in (uint[])[style.body, style.trim, style.metal, style.dark])
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(StripWidth, Height));
            canvas.DrawColor(new Ink(color).color);
            // The move at the end of each round adds up, so the offset is 0 for the body alone;
            // trim, metal and dark stay flat.
            if (canvas.TotalMatrix.TransX == 0)
                paintFinish(brush, style, grain);
            // Restore comes before the move, or it would undo the move along with the clip.
            canvas.Restore();
            canvas.Translate(StripWidth, 0);
        }
    });

    /// <summary>Turns of line lying side by side.</summary>
    public static Texture paintWoundLine(TackleStyle style) => Texture.Paint(64, 128, canvas =>
    {
        using var brush = new Brush(canvas);
        canvas.DrawColor(new Ink(Ink.mix(style.body, Ink.Black, 0.35f)).color);
        // Each turn drops 8 over the width, which is also the spacing, so its right end meets the
        // next turn's left end when the texture wraps.
        for (int y = -8; y <= 136; y += 8)
            brush.line([new(0, y), new(64, y + 8)], 5.5f, style.body);
    });

    /// <summary>
    /// Metal, strip 2, turns u of 0 to 1 into 0.5375 to 0.7125, or pixels 68.8 to 91.2 of the strip
    /// from 64 to 96. The margin keeps texture filtering from picking up the neighbour's colour.
    /// </summary>
    public static MeshShape wear(this MeshShape shape, eSwatch swatch) =>
        shape.MapUv(vertex => new(((int)swatch + 0.15f + 0.7f * vertex.Uv.X) / 4, vertex.Uv.Y));

    static void paintFinish(Brush brush, TackleStyle style, int grain)
    {
        var random = new Random(style.tier);
        Ink lighter = new(Ink.White, 0.22f), darker = new(style.dark, 0.4f);
        float step = (float)Height / grain;
        void across(float y, float slope, float height, Ink ink) =>
            brush.fill([new(0, y), new(StripWidth, y + slope), new(StripWidth, y + slope + height), new(0, y + height)], ink);

        // Plain has no case and stays flat. Weave and Inlaid are the finishes that depend on
        // grain.
        switch (style.finish)
        {
            case eFinish.Bamboo or eFinish.Brushed:
                for (int i = 0; i < 60; i++)
                {
                    var from = new Vector2(random.Next(StripWidth), random.Next(Height));
                    brush.line([from, from + new Vector2(0, 90)], 1, i % 2 == 0 ? lighter : darker with { alpha = 0.14f });
                }
                break;
            case eFinish.Cork:
                for (int i = 0; i < 320; i++)
                    brush.oval(
                        new(random.Next(StripWidth), random.Next(Height)), 0.7f, 2 + random.Next(5), i % 3 == 0 ? lighter : darker);
                break;
            case eFinish.Weave or eFinish.Inlaid:
                bool isInlaid = style.finish == eFinish.Inlaid;
                float pitch = isInlaid ? step * 2 : step;
                // Bands slant by two pitches across the strip, so the loop starts and ends that
                // far outside it to leave no bare corners.
                for (float y = -2 * pitch; y < Height + 2 * pitch; y += pitch)
                {
                    across(y, 2 * pitch, step * (isInlaid ? 0.2f : 0.35f), isInlaid ? style.metal : lighter);
                    across(y, -2 * pitch, step * (isInlaid ? 0.2f : 0.35f), isInlaid ? style.metal : darker);
                }
                break;
        }
    }
}
