namespace Brookmere.Engine;

/// <summary>Cuts the object and its descendants to its rectangle, for the eye and for the pointer.</summary>
public sealed class Clip : Widget
{
    public float CornerRadius { get; set; }
}
