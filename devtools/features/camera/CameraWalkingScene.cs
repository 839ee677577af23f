namespace Brookmere.DevTools;

/// <summary>Turns the main camera only when a target is about to leave its view.</summary>
public sealed class CameraWalkingScene : Component
{
    private SceneObject m_dummy = null!;
    private readonly PutInOnCamera m_putInOnCamera = new();

    // A scene's cameras go live after its creation hooks.
    protected override void OnStart()
    {
        var camera = Camera.Main!;
        m_putInOnCamera.initialize(camera, m_dummy, PutInOnCamera.eType.All, horizontalFovBound: 0.6f, moveAccel: 10);
        Log.Info($"halfFovWidth {KarnHelper.getHorizontalFov(camera) * 0.5f}");
    }

    protected override void OnUpdate() => m_putInOnCamera.update();

    [Template("Scenes/CameraWalkingScene")]
    private static void template(SceneObject root)
    {
        TestScene.begin<CameraWalkingScene>(root).m_dummy = TestProps.wanderingBall(root, new(0, 4, 0), radius: 3.5f);
        TestProps.camera(root, new(0, 6, -8), new(0, 4, 0));
        TestProps.floor(root, 0);
        TestScene.overlay(root, "Keep in view", "The camera turns once the ball leaves the middle 60% of the view.");
    }
}
