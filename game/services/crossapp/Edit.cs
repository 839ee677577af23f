namespace Brookmere.Game;

/// <summary>Put in a scene with one of the controllers, this tries the cross-promotion on its own.</summary>
public sealed class Edit : Component
{
    public CrossAppManager.BuildType buildType = CrossAppManager.BuildType.Local;
    public UICrossAppController? controller;

    protected override void OnCreate()
    {
        CrossAppManager.instance.buildType = buildType;
        controller?.RequestAppData();
    }
}
