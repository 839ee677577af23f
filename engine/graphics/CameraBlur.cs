namespace Brookmere.Engine;

/// <summary>While enabled, blurs what the camera on the same object draws.</summary>
public sealed class CameraBlur : Component
{
    /// <summary>0 is sharp; each unit spreads a point over about a 150th of the view's height.</summary>
    public float Size { get; set; } = 3f;
}
