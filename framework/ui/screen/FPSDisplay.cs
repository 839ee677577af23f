namespace Morv;

/// <summary>Prints the smoothed frame time and frame rate.</summary>
public class FPSDisplay : BaseDisplay
{
    private float deltaTime;

    protected override void OnUpdate() => deltaTime += (Clock.UnscaledDelta - deltaTime) * 0.1f;

    protected override void OnLateUpdate() => draw(getRect(), $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)", getStyle());
}
