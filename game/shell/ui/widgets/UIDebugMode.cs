namespace Brookmere.Game;

/// <summary>Hides its object unless debugging is on.</summary>
public class UIDebugMode : Component
{
    protected override void OnCreate() => Object.Active &= DebugSettings.instance.isDebug;
}
