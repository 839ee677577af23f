namespace Brookmere.DevTools;

/// <summary>A place to judge textures by eye. The component itself has nothing to do.</summary>
public sealed class TestCompression : Component
{
    [Template("Scenes/TestCompression")]
    private static void template(SceneObject root)
    {
        TestScene.begin<TestCompression>(root);
        TestScene.dialog(root, "Compression", "A compressed picture above a drawn one.",
            Kit.picture("MapPictures/AlderRiver", 840, 472),
            Kit.picture("FishIcons/Pike", 480, 360));
    }
}
