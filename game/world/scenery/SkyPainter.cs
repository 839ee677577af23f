namespace Brookmere.Game.World;

/// <summary>The look of a sky's clouds.</summary>
/// <param name="colors">From their shaded undersides to their sunlit tops.</param>
/// <param name="heaps">How many heaped clouds there are in a quarter of the sky.</param>
/// <param name="streaks">Opacity of the thin, high ones.</param>
/// <param name="flatness">Width over height of a heap.</param>
public sealed record Clouds(Palette colors, int heaps, float streaks, float flatness = 1.7f);

/// <summary>Makes the sky dome and the band of clouds that scrolls around it.</summary>
public static class SkyPainter
{
    private const float BAND_WIDTH = 90f;
    private const float BAND_HEIGHT = 30f;
    private const int PIXELS_PER_DEGREE = 14;

    // A restart comes back to the same map. The clouds of all six would be too much to keep.
    private static (string map, Texture band) m_lastClouds;
    private static readonly float[] m_elevations = [89.9f, 55f, BAND_HEIGHT, 24f, 19f, 15f, 12f, 9f, 6f, 4f, 2f, 0f, -8f];

    /// <summary>The direction at so many degrees to the right of straight ahead, and above the horizon.</summary>
    public static Vector3 toward(float right, float up) => Rotations.Euler(-up, right, 0f).Rotate(Vector3.UnitZ);

    /// <param name="land">The map whose sky it is.</param>
    /// <param name="gradient">From the horizon to the top of the band of clouds.</param>
    /// <param name="clouds">What drifts across it.</param>
    public static void paint(Landscape land, Palette gradient, Clouds clouds)
    {
        float elevation(float v) => m_elevations[(int)MathF.Round(v * (m_elevations.Length - 1))];
        land.sky.Mesh = Meshes.of(builder => builder
            .Surface(32, m_elevations.Length - 1, (u, v) => toward(u * 360f - 180f, elevation(v)))
            .Paint(vertex => gradient.at(MathF.Pow(MathF.Max(0f, elevation(vertex.Uv.Y)) / BAND_HEIGHT, 0.75f)))
            .MapUv(vertex => new Vector2(
                vertex.Uv.X * 360f / BAND_WIDTH + 0.5f, Math.Clamp(1f - elevation(vertex.Uv.Y) / BAND_HEIGHT, 0.005f, 0.995f))));
        if (m_lastClouds.map != land.root.Name)
            m_lastClouds = (land.root.Name, paintClouds(new Dice(clouds.heaps), clouds));
        land.sky.Material.Texture = m_lastClouds.band;
    }

    private static Texture paintClouds(Dice dice, Clouds clouds)
    {
        var heaps = new Heap[clouds.heaps];
        for (int i = 0; i < heaps.Length; i++)
        {
            // Lower clouds are farther away: smaller, and behind the others.
            float altitude = 2.5f + 17f * MathF.Pow((float)i / heaps.Length, 1.4f);
            float width = (2.6f + altitude * 0.26f) * dice.between(0.7f, 1.3f) * MathF.Sqrt(clouds.flatness / 1.7f);
            heaps[i] = new Heap(i * 0.382f * BAND_WIDTH + dice.spread(4f), altitude, width, width / clouds.flatness);
        }

        return Texture.Generate((int)BAND_WIDTH * PIXELS_PER_DEGREE, (int)BAND_HEIGHT * PIXELS_PER_DEGREE, (u, v) =>
        {
            float x = u * BAND_WIDTH, y = (1f - v) * BAND_HEIGHT;
            // Near the left edge the streaks blend with those a band further on, so that the band wraps round unseen. The
            // rest need only their own, and are spared the other half of the noise.
            float seam = Fractal.ramp(0f, 0.2f, u);
            float thin = seam < 1f ? float.Lerp(streak(x + BAND_WIDTH, y), streak(x, y), seam) : streak(x, y);
            Color color = clouds.colors.at(0.9f).WithAlpha(Fractal.ramp(0.02f, 0.6f, thin) * clouds.streaks);
            foreach (Heap heap in heaps)
                color = heap.over(color, x, y, clouds.colors);
            return color.WithAlpha(color.A * Fractal.ramp(0.4f, 5f, y) * Fractal.ramp(BAND_HEIGHT - 0.5f, BAND_HEIGHT - 5f, y));
        });
    }

    private static float streak(float x, float y) => Fractal.hills(x * 0.05f, y * 0.42f + x * 0.03f, 4);

    /// <summary>One heaped cloud with a level base, in degrees.</summary>
    private readonly record struct Heap(float x, float altitude, float width, float height)
    {
        public Color over(Color behind, float pixelX, float pixelY, Palette colors)
        {
            float across = MathEx.Repeat(pixelX - x + BAND_WIDTH / 2f, BAND_WIDTH) - BAND_WIDTH / 2f, up = pixelY - altitude;
            if (MathF.Abs(across) > width * 1.5f || up > height * 1.6f || up < -height * 0.5f)
                return behind;
            float here = density(across, up), alpha = Fractal.ramp(0.1f, 0.26f, here) * 0.97f;
            if (alpha <= 0f)
                return behind;

            float lit = here - density(across - height * 0.1f, up + height * 0.16f);
            Color color = colors.at(0.36f + lit * 0.85f + up / height * 0.5f);
            float total = alpha + behind.A * (1f - alpha);
            return Color.Lerp(behind, color, alpha / total).WithAlpha(total);
        }

        private float density(float across, float up)
        {
            float outline = 1f - new Vector2(across / width, up / height * (up < 0f ? 4f : 1f)).Length();
            return outline + (Fractal.billows(across / width * 1.9f + x, up / height * 1.25f + altitude) - 0.36f) * 0.62f;
        }
    }
}
