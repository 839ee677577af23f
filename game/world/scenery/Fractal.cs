namespace Brookmere.Game.World;

/// <summary>Smooth noise for landscapes and clouds. A feature is about one unit across.</summary>
public static class Fractal
{
    private static readonly Vector2[] m_gradients =
        [.. Enumerable.Range(0, 16).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 16f), MathF.Sin(i * MathF.Tau / 16f)))];

    /// <summary>About -1 to 1.</summary>
    public static float noise(float x, float y)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float u = x - column, v = y - row;
        float easedU = u * u * (3f - 2f * u), easedV = v * v * (3f - 2f * v);
        float low = float.Lerp(corner(column, row, u, v), corner(column + 1, row, u - 1f, v), easedU);
        float high = float.Lerp(corner(column, row + 1, u, v - 1f), corner(column + 1, row + 1, u - 1f, v - 1f), easedU);
        return float.Lerp(low, high, easedV) * 1.6f;
    }

    /// <summary>Rolling, about -1 to 1.</summary>
    public static float hills(float x, float y, int octaves = 3)
    {
        float sum = 0f, weight = 0.65f;
        for (int i = 0; i < octaves; i++, weight *= 0.5f, x = x * 2.03f + 17.1f, y = y * 2.03f + 5.3f)
            sum += noise(x, y) * weight;
        return sum;
    }

    /// <summary>Round lumps with creases between them, about 0 to 1. One minus this makes sharp ridges.</summary>
    public static float billows(float x, float y, int octaves = 4)
    {
        float sum = 0f, weight = 0.8f;
        for (int i = 0; i < octaves; i++, weight *= 0.5f, x = x * 2.1f + 9.7f, y = y * 2.1f + 3.9f)
            sum += MathF.Abs(noise(x, y)) * weight;
        return sum;
    }

    /// <summary>1 at the centre of an ellipse, 0 on its rim and negative outside.</summary>
    public static float mound(float x, float z, float centerX, float centerZ, float radiusX, float radiusZ) =>
        1f - new Vector2((x - centerX) / radiusX, (z - centerZ) / radiusZ).Length();

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the lower of the two.</summary>
    public static float ramp(float from, float to, float value) => MathEx.SmoothStep(from, to, value);

    private static float corner(int column, int row, float u, float v)
    {
        uint hash = (uint)(column * 374761393 + row * 668265263);
        hash = (hash ^ hash >> 13) * 1274126177u;
        Vector2 gradient = m_gradients[hash >> 28];
        return gradient.X * u + gradient.Y * v;
    }
}
