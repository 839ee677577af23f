/*
 * Registers a drawn sprite for the card back, for the sparkle and for each suit and rank, under
 * the names by which other code asks for them. The catalog method hands over factories, and each
 * factory passes one of the draw methods a canvas measured in card units, 100 wide and 140 high.
 * Those methods build a picture from back to front out of a shared sheet, SVG outlines placed by
 * drawShape, and paints made by three small helpers. The caller of a paint helper owns the paint
 * and disposes of it.
 */
using SkiaSharp;

namespace Brookmere.Game;

/// <summary>Draws the deck. Cards are shown small and often overlap, so each has one large index in its top left corner.</summary>
public static class CardFaces
{
    public const string BACK = "Cards/Back";
    public const string SPARKLE = "Cards/Sparkle";

    /// <summary>How far the sparkle's halo reaches beyond a card, in card widths.</summary>
    public const float SPARKLE_REACH = 0.16f;

    // Shapes are drawn in a box of 100 by 100 about the origin.
    private const string FISH = "M-48,0C-30,-34 8,-34 26,-8L48,-26Q40,0 48,26L26,8C8,34 -30,34 -48,0Z";
    private const string GLINT = "M0,-50Q7,-7 50,0Q7,7 0,50Q-7,7 -50,0Q-7,-7 0,-50Z";
    private const string STEM = "M-5,10Q-5,36 -18,48H18Q5,36 5,10Z";
    private const string PENNANT = "M-12,32V-48H-2L52,-24L-2,0V32Z";
    private const string TIARA = "M-38,30L-48,-10Q-30,-8 -22,4Q-18,-22 0,-40Q18,-22 22,4Q30,-8 48,-10L38,30Z";
    private const string CROWN = "M-40,30L-48,-30L-22,-4L0,-42L22,-4L48,-30L40,30Z";

    /// <summary>
    /// With an aspect of 1.4 this is 100 by 140. The sheet stays 2 units inside, because its edge
    /// is stroked 4 wide and half of that falls outside the outline.
    /// </summary>
    private static readonly Vector2 s_size = new(100, 100 * UICard.ASPECT);
    private static readonly SKRect s_sheet = new(2, 2, 98, 138);
    private static readonly string[] s_ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];
    private static readonly Color s_red = Color.Hex("E03A3E");

    /// <summary>
    /// The name becomes part of the sprite name. The outlines of a pip are painted one over another
    /// in one opaque ink, so overlapping parts such as the discs of the club merge into one shape.
    /// </summary>
    private static readonly (string name, Color ink, string[] pip)[] s_suits =
    [
        ("Spade", Palette.Teal, ["M0,-50C14,-26 46,-14 46,10C46,34 14,40 0,16C-14,40 -46,34 -46,10C-46,-14 -14,-26 0,-50Z", STEM]),
        ("Heart", s_red, ["M0,48C-14,26 -48,8 -48,-18C-48,-48 -10,-54 0,-24C10,-54 48,-48 48,-18C48,8 14,26 0,48Z"]),
        ("Diamond", s_red, ["M0,-50Q18,-22 42,0Q18,22 0,50Q-18,22 -42,0Q-18,-22 0,-50Z"]),
        ("Club", Palette.Teal, [disc(0, -25, 23), disc(-25, 10, 23), disc(25, 10, 23), disc(0, 0, 12), STEM]),
    ];

    [AssetCatalog]
    private static void register()
    {
        Assets.Register<Sprite>(BACK, () => new DrawnSprite(s_size, drawBack));
        // The reach is added on both sides: 200 * 0.16 makes the sprite 32 units larger each way,
        // 132 by 172.
        Assets.Register<Sprite>(SPARKLE, () => new DrawnSprite(s_size + new Vector2(200 * SPARKLE_REACH), drawSparkle));
        foreach (var (name, ink, pip) in s_suits)
        {
            // Ranks count from 1 in the sprite names, so the ace of spades is "Cards/Spade1" and
            // the king "Cards/Spade13".
            foreach (var (i, rank) in s_ranks.Index())
                Assets.Register<Sprite>($"Cards/{name}{i + 1}", () =>
                    new DrawnSprite(s_size, canvas => drawFace(canvas, rank, ink, pip)));
        }
    }

    private static void drawFace(SKCanvas canvas, string rank, Color ink, string[] pip)
    {
        // Only J, Q and K get an emblem. For them the large pip shrinks and moves down to make
        // room, while an ace keeps the large pip and carries a fish on it.
        string? emblem = rank switch { "J" => PENNANT, "Q" => TIARA, "K" => CROWN, _ => null };
        drawSheet(canvas, emblem != null || rank == "A" ? Color.Hex("FFE9B0") : Color.Hex("F1EEE6"));

        // "10" is the only rank with two characters, and is squeezed to 74 percent to fit the
        // corner.
        using var font = new SKFont(Fonts.BoldTypeface, 50) { ScaleX = rank.Length > 1 ? 0.74f : 1 };
        using var paint = fill(ink);
        canvas.DrawText(rank, 29, 50, SKTextAlign.Center, font, paint);
        drawShape(canvas, paint, 60, emblem == null ? 96 : 104, emblem == null ? 0.6f : 0.5f, pip);
        drawShape(canvas, paint, 19, 69, 0.2f, pip);

        if (emblem != null)
        {
            using SKPaint gold = fill(Palette.Amber), edge = stroke(Palette.Teal, 7);
            drawShape(canvas, gold, 62, 69, 0.44f, emblem);
            drawShape(canvas, edge, 62, 69, 0.44f, emblem);
        }
        else if (rank == "A")
        {
            using var cream = fill(Palette.Cream);
            drawShape(canvas, cream, 60, 95, 0.28f, FISH);
        }
    }

    private static void drawBack(SKCanvas canvas)
    {
        drawSheet(canvas, Palette.Cream);
        var field = new SKRoundRect(SKRect.Inflate(s_sheet, -8, -8), 7);
        using SKPaint water = gradient(Palette.Blue, Color.Hex("17639C")), wave = stroke(Palette.White.WithAlpha(0.25f), 2.5f);
        // The clip holds the waves inside the rounded field. It has to be undone before the
        // emblem, or it would stay on the canvas.
        canvas.Save();
        canvas.ClipRoundRect(field, antialias: true);
        canvas.DrawPaint(water);
        for (int row = 0; row < 11; row++)
        {
            // A sweep from 0 to 180 degrees draws the lower half of each circle. Odd rows shift
            // left by half a wave, 10 units, so the arcs interlock like scales.
            for (int column = 0; column < 6; column++)
                canvas.DrawArc(SKRect.Create(column * 20 - row % 2 * 10, row * 12, 20, 20), 0, 180, false, wave);
        }
        canvas.Restore();

        using SKPaint deep = fill(Palette.Teal), gold = fill(Palette.Amber), ring = stroke(Palette.Cream, 3);
        canvas.DrawCircle(50, 70, 27, deep);
        canvas.DrawCircle(50, 70, 27, ring);
        drawShape(canvas, gold, 49, 70, 0.4f, FISH);
        canvas.DrawCircle(39, 68, 2, deep);
    }

    private static void drawSparkle(SKCanvas canvas)
    {
        // Moves the origin in by the halo's margin of 16 units, so that the sheet has the same
        // coordinates here as on a card.
        canvas.Translate(100 * SPARKLE_REACH, 100 * SPARKLE_REACH);
        using SKPaint halo = stroke(Palette.Amber, 9), rim = stroke(Palette.Amber.Lighter(0.4f), 6), white = fill(Palette.White);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        halo.MaskFilter = blur;
        canvas.DrawRoundRect(s_sheet, 13, 13, halo);
        canvas.DrawRoundRect(s_sheet, 13, 13, rim);
        drawShape(canvas, white, 92, 8, 0.42f, GLINT);
        drawShape(canvas, white, 6, 126, 0.28f, GLINT);
    }

    private static void drawSheet(SKCanvas canvas, Color foot)
    {
        using SKPaint paper = gradient(Palette.White, foot), edge = stroke(Palette.Teal, 4);
        canvas.DrawRoundRect(s_sheet, 13, 13, paper);
        canvas.DrawRoundRect(s_sheet, 13, 13, edge);
    }

    /// <summary>
    /// Position is in card units, because the move comes before the scaling. Stroke widths scale
    /// too: the emblem's edge of 7 at 0.44 comes out about 3 wide.
    /// </summary>
    private static void drawShape(SKCanvas canvas, SKPaint paint, float x, float y, float scale, params string[] outlines)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        foreach (string outline in outlines)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            canvas.DrawPath(path, paint);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Two half circles, since an SVG arc that ends where it starts draws nothing. The invariant
    /// format keeps minus signs readable to the path parser in every culture.
    /// </summary>
    private static string disc(int x, int y, int radius) => FormattableString.Invariant(
        $"M{x - radius},{y}A{radius},{radius} 0 0 1 {x + radius},{y}A{radius},{radius} 0 0 1 {x - radius},{y}Z");

    private static SKPaint fill(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    private static SKPaint stroke(Color color, float width) =>
        new() { IsAntialias = true, Color = color.ToSkia(), IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };

    private static SKPaint gradient(Color top, Color foot)
    {
        using var shader =
            SKShader.CreateLinearGradient(default, new(0, s_size.Y), [top.ToSkia(), foot.ToSkia()], SKShaderTileMode.Clamp);
        // The paint holds its own reference to the shader, so the local one can be disposed of on
        // return.
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
