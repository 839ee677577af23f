namespace Brookmere.DevTools;

/// <summary>The drops on the lens.</summary>
public sealed class RainDropTest : Component
{
    private RainDropController m_rainController = null!;

    public void onPlay() => m_rainController.Play(alpha: 1, playTime: 2, fadeOutTime: 1);

    public void onStop() => m_rainController.Stop();

    [Template("Scenes/RainDropTest")]
    private static void template(SceneObject root)
    {
        var self = TestScene.begin<RainDropTest>(root);
        TestProps.camera(root, new(0, 3, -8), Vector3.Zero);
        TestProps.floor(root, 0);
        var canvas = TestScene.overlay(root, "Rain drops", "Two seconds wet, and one to dry.",
            Kit.buttonRow(Kit.secondary("Stop", self.onStop), Kit.primary("Play", self.onPlay)));
        self.m_rainController = GameResourceManager.instance.instantate<RainDropController>(eResource.RainDrop, canvas, true, true)!;
        self.m_rainController.Object.SiblingIndex = 0;
    }
}
