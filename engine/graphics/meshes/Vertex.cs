using System.Runtime.InteropServices;

namespace Brookmere.Engine;

[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public Color Color;
    public BoneWeight Bones;

    /// <summary>How much the vertex follows its material's wind: 0 at a reed's root, 1 at its tip.</summary>
    public float Sway;
}

/// <summary>The two bones that a vertex follows, and the share of the second.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BoneWeight(int First, int Second = 0, float Blend = 0f)
{
    /// <summary>A place on a chain of <paramref name="count"/> bones: 2.25 is a quarter of the way from bone 2 to 3.</summary>
    public static BoneWeight Along(float place, int count)
    {
        place = Math.Clamp(place, 0f, count - 1);
        int first = (int)place;
        return new BoneWeight(first, Math.Min(first + 1, count - 1), place - first);
    }
}
