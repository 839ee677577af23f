namespace Brookmere.Game;

/// <summary>Turns a pivot to a place within an arc.</summary>
public class UITensionGaugeCasting : Component
{
    public UITensionGaugeRange rotationRange = new();
    public SceneObject pivot = null!;

    public void setRotation(float t) => pivot.Rotation = rotationRange.getRotation(t);

    public void setRotation() => pivot.Rotation = rotationRange.getRotation();
}
