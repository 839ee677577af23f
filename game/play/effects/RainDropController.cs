/*
 * Shows a short spell of water drops on the lens. The template makes the drops once and leaves the
 * object inactive; Play scatters them anew, restarts the time and activates it. OnUpdate then
 * fades and moves them by the time since each one hit, and deactivates the object when the fade is
 * over, ready for another Play.
 */
using SkiaSharp;

namespace Brookmere.Game;

/// <summary>Drops that hit the lens, run down it and dry.</summary>
public sealed class RainDropController : Component
{
    private const int DROP_COUNT = 16;
    private const float HIT_SPREAD = 0.5f;

    private static readonly Sprite DROP = new DrawnSprite(new Vector2(100, 120), drawDrop);

    // Mere decoration, which must not change the course of a seeded game.
    private readonly Random m_random = new(1);
    private readonly List<Drop> m_drops = [];
    private float m_alpha;
    private float m_playTime;
    private float m_fadeOutTime;
    private float m_elapsed;

    public void Play(float alpha, float playTime, float fadeOutTime)
    {
        (m_alpha, m_playTime, m_fadeOutTime, m_elapsed) = (alpha, playTime, fadeOutTime, 0);
        foreach (var drop in m_drops)
        {
            // Towards the sides, clear of the fish.
            float side = m_random.Next(2) == 0 ? -1 : 1, size = roll(0.3f, 0.95f);
            drop.image.Object.Rect.AnchorOffset = new Vector2(side * roll(210, 520), roll(-700, 860));
            drop.image.Object.LocalScale = new Vector3(size, size * roll(0.9f, 1.25f), 1);
            drop.image.Alpha = 0;
            drop.hitTime = roll(0.1f, HIT_SPREAD);
            // Grows with the square of the size, so big drops run far faster: size 0.3 gives 3.6
            // to 19.8, size 0.95 about 36 to 199.
            drop.runSpeed = size * size * roll(40, 220);
        }
        Object.Active = true;
    }

    public void Stop() => Object.Active = false;

    protected override void OnUpdate()
    {
        m_elapsed += Clock.Delta;
        // Falls from 1 at the end of the play time to 0 at the end of the fade: with 4 and 2
        // seconds it is 0.5 at 5.
        float wetness = 1 - MathEx.InverseLerp(m_playTime, m_playTime + m_fadeOutTime, m_elapsed);
        foreach (var drop in m_drops)
        {
            float age = MathF.Max(m_elapsed - drop.hitTime, 0);
            // The root lifts weak values, 0.25 to 0.5 for one, and the last factor brings a drop
            // in within 0.05 seconds of its hit.
            drop.image.Alpha = MathF.Sqrt(m_alpha) * wetness * MathEx.Clamp01(age * 20);
            // Speed rises with age, so a drop starts from rest and gathers pace: at a runSpeed of
            // 100 it has run about 200 units after 2 seconds. Before the hit age is 0 and it stays
            // put.
            drop.image.Object.Rect.AnchorOffset -= Vector2.UnitY * (drop.runSpeed * age * Clock.Delta);
        }
        Object.Active = m_elapsed < m_playTime + m_fadeOutTime;
    }

    private float roll(float min, float max) => float.Lerp(min, max, m_random.NextSingle());

    [Template("Effects/RainDrop")]
    private static void template(RainDropController self)
    {
        self.Object.Rect.Stretch();
        self.Object.Active = false;
        for (int i = 0; i < DROP_COUNT; i++)
        {
            var drop = new SceneObject("Drop", self.Object);
            drop.Rect.ExtraSize = DROP.Size;
            self.m_drops.Add(new Drop(drop.Add<Image>(image => image.Sprite = DROP)));
        }
    }

    /// <summary>A drop is a lens that shows the world upside down: dark above, bright below.</summary>
    private static void drawDrop(SKCanvas canvas)
    {
        using var outline = SKPath.ParseSvgPathData("M50 8C74 8 92 44 92 72C92 98 73 113 50 113C27 113 8 98 8 72C8 44 26 8 50 8Z");
        using var shade = SKShader.CreateLinearGradient(new(50, 8), new(50, 113),
            [new(15, 59, 74, 95), new(190, 230, 245, 30), new(255, 255, 255, 170)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
        using var paint = new SKPaint { IsAntialias = true, Shader = shade, MaskFilter = softness };
        canvas.DrawPath(outline, paint);

        // A shader takes precedence over the paint's colour, so it has to go before the white
        // highlight can be drawn. The blur stays on and softens that too.
        paint.Shader = null;
        paint.Color = SKColors.White.WithAlpha(225);
        canvas.DrawOval(35, 38, 7, 11, paint);
    }

    private sealed class Drop(Image image)
    {
        public readonly Image image = image;
        public float hitTime;
        public float runSpeed;
    }
}
