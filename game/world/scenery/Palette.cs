namespace Brookmere.Game.World;

/// <summary>A run of colours, written as "2E5B2A 6FA63C C9E265".</summary>
public sealed class Palette(string colors)
{
    private readonly Color[] m_colors = [.. colors.Split(' ').Select(Color.Hex)];

    public static implicit operator Palette(string colors) => new(colors);

    /// <summary>From the first colour at 0 to the last at 1.</summary>
    public Color at(float t)
    {
        float place = Math.Clamp(t, 0f, 1f) * (m_colors.Length - 1);
        int index = (int)place;
        return Color.Lerp(m_colors[index], m_colors[Math.Min(index + 1, m_colors.Length - 1)], place - index);
    }
}
