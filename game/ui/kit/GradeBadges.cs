/*
 * Registers one drawn sprite per fish grade in the asset catalog, under the name that path builds.
 * Registration stores only a factory; paint does the drawing on the sprite's canvas, from the rim
 * inwards to the letters.
 */
using SkiaSharp;

namespace Brookmere.Game;

/// <summary>Paints the shield of each fish grade: its colour, its letters and, from S upward, a golden rim.</summary>
public static class GradeBadges
{
    private const float SIZE = 128;
    private const string SHIELD = "M64,7Q88,20 113,19Q121,92 64,122Q7,92 15,19Q40,20 64,7Z";

    /// <summary>
    /// Two digits at least: a grade of value 3 gives "Icons/icon_grade_03". Registration uses this
    /// too, so both sides agree on the name.
    /// </summary>
    public static string path(eFishGrade grade) => $"Icons/icon_grade_{(int)grade:D2}";

    [AssetCatalog]
    private static void register()
    {
        foreach (var grade in Enum.GetValues<eFishGrade>().Where(grade => grade != eFishGrade.None))
            Assets.Register<Sprite>(path(grade), () => new DrawnSprite(new Vector2(SIZE), canvas => paint(canvas, grade)));
    }

    private static void paint(SKCanvas canvas, eFishGrade grade)
    {
        var color = Palette.grade(grade);
        using var shield = SKPath.ParseSvgPathData(SHIELD);
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 6,
        };
        using var fill = new SKPaint { IsAntialias = true };

        // The comparison relies on the enum listing its grades in rising order.
        fill.Color = (grade >= eFishGrade.Grade_S ? Palette.Amber.Lighter(0.55f) : color.Lighter(0.65f)).ToSkia();
        outline.Color = Palette.Teal.ToSkia();
        canvas.DrawPath(shield, fill);
        canvas.DrawPath(shield, outline);

        using var gradient = SKShader.CreateLinearGradient(
            default, new SKPoint(0, SIZE), [color.Lighter(0.2f).ToSkia(), Skins.shade(color, 0.08f).ToSkia()],
            SKShaderTileMode.Clamp);
        // While a shader is set it replaces the paint's colour, so the same paint now draws the
        // gradient.
        fill.Shader = gradient;
        canvas.Save();
        // Shrinks around the centre, so the full-size shield drawn before stays visible as the
        // rim. The top point moves from y 7 to 64 - 57 * 0.8 = 18.4.
        canvas.Scale(0.8f, 0.8f, SIZE / 2, SIZE / 2);
        canvas.DrawPath(shield, fill);
        canvas.Restore();

        string letters = StringHelper.get(grade);
        // More letters get a smaller font: 65 for one, 56 for two, 47 for three, which are also
        // narrowed.
        using var font = new SKFont(Fonts.BoldTypeface, 74 - 9 * letters.Length)
        {
            Embolden = true,
            ScaleX = letters.Length > 2 ? 0.88f : 1,
        };
        // The baseline follows the font size, to keep the letters at about the same middle: 83.4
        // at size 65, 76.9 at size 47.
        float baseline = 60 + font.Size * 0.36f;
        (outline.StrokeWidth, fill.Shader, fill.Color) = (10, null, SKColors.White);
        // The outline goes first, and the white fill then covers the inner half of its 10 wide
        // stroke.
        canvas.DrawText(letters, SIZE / 2, baseline, SKTextAlign.Center, font, outline);
        canvas.DrawText(letters, SIZE / 2, baseline, SKTextAlign.Center, font, fill);
    }
}
