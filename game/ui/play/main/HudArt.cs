using SkiaSharp;

namespace Brookmere.Game;

/// <summary>The parts of the HUD that are drawn from the game's own numbers, so that picture and rule cannot drift apart.</summary>
public static class HudArt
{
    /// <summary>A stretch of a gauge, from 0 to 1.</summary>
    public readonly record struct Zone(float from, float to, Color color, bool isStriped = false);

    private const float SEAM = 5;

    // The painter keeps a picture for each sprite, so widgets that are made anew every turn share theirs.
    private static readonly Dictionary<string, Sprite> s_sprites = [];

    static HudArt() => Statics.OnReset(s_sprites.Clear);

    /// <summary>A word called out over the water.</summary>
    public static SceneObject shout(Words words, Color color, float size) =>
        Kit.outlined(words, size).color(color.Lighter(0.3f)).fitWidth(max: 960);

    /// <summary>The large round control at the foot of the screen.</summary>
    public static SceneObject roundKey(Color color, string iconName, Words caption) =>
        Kit.box(HudLayout.BUTTON_SIZE, HudLayout.BUTTON_SIZE,
            Kit.box(HudLayout.BUTTON_SIZE - 40, HudLayout.BUTTON_SIZE - 40).at(0, 5)
                .skin(Skins.raised(color, Skins.ROUND) with { Lip = 16, Shadow = 0, Gloss = 0.2f }),
            Kit.icon(iconName, 132).at(0, 52),
            Kit.buttonText(color, caption, 60).size(216, 76).at(0, -46))
        .skin(Skins.Window with { Radius = Skins.ROUND, Lip = 10, Shadow = 12 });

    /// <summary>A pill in coloured stretches.</summary>
    public static Sprite zoneBar(Vector2 size, Zone[] zones) => shared($"bar {size}", zones, size, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var pill = new SKRoundRect(SKRect.Create(size.X, size.Y), size.Y / 2);
        canvas.ClipRoundRect(pill, antialias: true);
        foreach (var zone in zones)
        {
            using var shader = SKShader.CreateLinearGradient(
                default, new SKPoint(0, size.Y), shading(zone.color), SKShaderTileMode.Clamp);
            paint.Shader = shader;
            canvas.DrawRect(new SKRect(zone.from * size.X + (zone.from > 0 ? SEAM : 0), 0, zone.to * size.X, size.Y), paint);
        }

        paint.Shader = null;
        paint.Color = Palette.White.WithAlpha(0.2f).ToSkia();
        canvas.DrawRoundRect(new SKRect(20, 6, size.X - 20, size.Y * 0.36f), 12, 12, paint);
    });

    /// <summary>
    /// The upper half of a ring in coloured stretches, from the left over the top. The object is the whole circle's square,
    /// so it turns and fills about the ring's centre.
    /// </summary>
    public static SceneObject halfRing(float inner, float outer, params Zone[] zones) => Kit.box(outer * 2, outer * 2)
        .skin(shared($"ring {inner} {outer}", zones, new Vector2(outer * 2), canvas =>
        {
            canvas.Translate(outer, outer);
            foreach (var zone in zones)
                drawZone(canvas, inner, outer, zone);
        }))
        .set<Image>(image => (image.FillStart, image.FillSweep) = (-90, 180));

    /// <summary>Puts an object on a half ring, at a value.</summary>
    public static SceneObject onRing(this SceneObject o, float radius, float value) =>
        o.at(-radius * MathF.Cos(value * MathF.PI), radius * MathF.Sin(value * MathF.PI));

    private static void drawZone(SKCanvas canvas, float inner, float outer, Zone zone)
    {
        float middle = (inner + outer) / 2;
        float seam = SEAM / middle * MathEx.DegreesPerRadian;
        float start = 180 + zone.from * 180 + (zone.from > 0 ? seam : 0), end = 180 + zone.to * 180;
        var circle = new SKRect(-middle, -middle, middle, middle);
        using var shader = SKShader.CreateRadialGradient(
            default, outer, shading(zone.color), [inner / outer, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = outer - inner, Shader = shader };
        canvas.DrawArc(circle, start, end - start, false, paint);
        if (!zone.isStriped)
            return;

        paint.Shader = null;
        paint.Color = Skins.shade(zone.color, 0.3f).ToSkia();
        float stripe = (end - start) / 7;
        for (int i = 1; i < 7; i += 2)
            canvas.DrawArc(circle, start + i * stripe, stripe, false, paint);
    }

    private static SKColor[] shading(Color color) => [color.Lighter(0.25f).ToSkia(), color.ToSkia()];

    private static Sprite shared(string shape, Zone[] zones, Vector2 size, Action<SKCanvas> draw)
    {
        string key = shape + string.Concat(zones);
        return s_sprites.TryGetValue(key, out var sprite) ? sprite : s_sprites[key] = new DrawnSprite(size, draw);
    }
}
