namespace Brookmere.DevTools;

/// <summary>Aims the main camera straight at a target.</summary>
public sealed class TestCamera : Component
{
    private SceneObject m_dummy = null!;

    protected override void OnUpdate()
    {
        var eye = Camera.Main!.Object;
        eye.Rotation = Rotations.Look(m_dummy.Position - eye.Position);
    }

    [Template("Scenes/TestCamera")]
    private static void template(SceneObject root)
    {
        TestScene.begin<TestCamera>(root).m_dummy = TestProps.wanderingBall(root, new(0, 3, 0), radius: 2.5f);
        TestProps.camera(root, new(0, 4, -8), Vector3.Zero);
        TestProps.floor(root, 0);
        TestScene.overlay(root, "Camera aim", "The camera looks straight at the circling ball.");
    }
}
