namespace Brookmere.Game.World;

/// <param name="gill">The x of the rear edge of the gill cover.</param>
public sealed record Head(float gill, FishEye eye, Mouth mouth)
{
    /// <summary>A shark's five slits take the place of the gill cover.</summary>
    public bool hasGillSlits { get; init; }

    /// <summary>Half the span of a hammer, which carries the eyes at its ends; 0 for none.</summary>
    public float hammer { get; init; }
}

public sealed record FishEye(float x, float y, float radius, uint iris);

/// <summary>A mouth that runs from the snout to its corner at (<paramref name="x"/>, <paramref name="y"/>).</summary>
public sealed record Mouth(float x, float y)
{
    /// <summary>How far below the tip of the snout the line of the mouth starts; bottom feeders have it underneath.</summary>
    public float drop { get; init; }
    public float lips { get; init; } = 0.8f;
    public uint? lipColor { get; init; }

    /// <summary>The length of the teeth; 0 for none that show.</summary>
    public float teeth { get; init; }

    /// <summary>The height of the line between the jaws, which bows up a little so that the corner turns down.</summary>
    public float heightAt(float along, BodyShape body)
    {
        float t = Math.Clamp(along / x, 0, 1);
        return float.Lerp(body.nose - drop, y, 0.55f * t + 0.45f * t * t);
    }

    /// <summary>Each tooth's x and signed length: upper and lower teeth alternate, and the upper ones point down.</summary>
    public IEnumerable<(float x, float length)> toothRow()
    {
        if (teeth <= 0)
            yield break;
        int count = (int)(x * 0.75f / (teeth * 0.55f));
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / count;
            yield return (x * (0.07f + 0.75f * t), teeth * (1 - 0.45f * t) * (i % 2 == 0 ? 1 : -0.85f));
        }
    }
}
