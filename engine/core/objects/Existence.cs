using System.Diagnostics.CodeAnalysis;

namespace Brookmere.Engine;

/// <summary>A reference outlives the thing it points to, so "is it there?" is more than a null check.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
