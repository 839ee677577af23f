namespace Brookmere.Game;

/// <summary>The frame-rate display, switched off until a developer activates its object.</summary>
public class GameFPSDisplay : FPSDisplay
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Active = false;
    }
}
