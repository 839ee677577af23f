/*
 * Paints a fishing line's icon as an upright spool whose size and ornament follow the style's
 * tier. The shapes are laid from back to front, so the order of the calls decides what covers
 * what: lower flange, winding, upper flange, then gem, loose end and sparkle. The local functions
 * supply the two outlines that the pieces share, a drum's side and a flattened disc.
 */
using static Brookmere.Game.World.Illustration;

namespace Brookmere.Game.World;

/// <summary>A spool that is wider and fuller with every tier.</summary>
static class LineIcon
{
    public static void draw(Illustration picture, TackleStyle line)
    {
        const float x = 58, top = 33, bottom = 92, flatness = 0.4f;
        // The winding's share of the flange rises with the tier but stays below 1: tier 1 gives
        // 33.4 and about 23.5, tier 4 gives 43.6 and about 36.6.
        float flange = 30 + 3.4f * line.tier, wound = flange * (0.66f + 0.045f * line.tier);
        // Half an ellipse at one height is followed by the other half at the other height, so the
        // points run once round the side.
        Vector2[] drum(float radius, float from, float to) =>
        [
            .. Brush.trace(20, t => new Vector2(x, to) + polar(180 * t, radius) * new Vector2(1, flatness)),
            .. Brush.trace(20, t => new Vector2(x, from) + polar(180 + 180 * t, radius) * new Vector2(1, flatness)),
        ];
        Vector2[] face(float y, float radius) => oval(new(x, y), radius, radius * flatness);

        picture.piece(drum(flange, bottom, bottom + 6), line.trim);
        picture.piece(face(bottom, flange), line.trim);
        picture.piece(drum(wound, top, bottom - 1), line.body, brush =>
        {
            brush.canvas.DrawColor(new Ink(line.body).color);
            // Turns lie closer at higher tiers: 5.4 apart makes 11 of them at tier 2, 4.4 makes 14
            // at tier 4. The step must stay positive or the loop would not end.
            for (float y = top; y < bottom; y += 6.4f - 0.5f * line.tier)
            {
                Vector2 turn(float t) => new Vector2(x, y + 3 * t) + polar(180 * t, wound) * new Vector2(1, flatness);
                brush.line(Brush.trace(20, turn), 1, new Ink(Ink.mix(line.body, Outline, 0.7f), 0.6f));
                for (float t = 0.1f; t < 0.95f && line.finish == eFinish.Weave; t += 0.06f)
                    brush.line([turn(t), turn(t + 0.025f) + new Vector2(0, 4)], 0.8f, new Ink(Outline, 0.25f));
            }
            brush.wash(new(x - wound, 0), new(x + wound, 0),
                new Ink(Outline, 0.15f), new Ink(Ink.White, 0.5f), new Ink(Ink.White, 0),
                new Ink(Outline, 0.1f), new Ink(Outline, 0.4f));
        });
        picture.piece(drum(flange, top, top + 6), line.trim);
        picture.piece(face(top, flange), line.trim, brush =>
        {
            // The centre fills shrink from 0.68 to 0.24 of the flange, so each later one leaves a
            // rim of the earlier one visible.
            if (line.tier >= 2)
                brush.fill(face(top, flange * 0.68f), line.metal);
            if (line.tier >= 3)
                brush.line(face(top, flange * 0.85f), 1.6f, line.body);
            if (line.tier >= 4)
                brush.fill(face(top, flange * 0.46f), line.tier == 4 ? line.body : line.trim);
            brush.fill(face(top, flange * 0.24f), line.dark);
        });
        if (line.tier == TackleStyle.TopTier)
            picture.gem(new(x, top - 3), 9, 0xF83C68);

        // Starting 2 inside the winding's right edge keeps the thread attached to it whatever the
        // tier's width.
        Func<float, Vector2> looseEnd = through((x + wound - 2, 66), (108, 70), (119, 86), (110, 100), (112, 111), (120, 118));
        picture.thread(Brush.trace(40, looseEnd), 2.4f, line.body);
        picture.sparkle(line.tier, (114, 17, 10), (9, 112, 7), (12, 11, 7));
    }
}
