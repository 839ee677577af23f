namespace Brookmere.Game;

/// <summary>The scene that tells the opening story, and records that it has been told.</summary>
public class UINarrativeScene : Component
{
    protected override void OnCreate() => PlayerPrefsManager.instance.setInt(ePlayerPrefKey.Narrative, 1);

    [Template("Scenes/Narrative")]
    private static void template(SceneObject root)
    {
        SceneRig.canvas(root, SceneRig.MAIN_CANVAS_TAG, SceneRig.uiCamera(root))
            .with<UINarrativeScene>().add(Kit.part<UINarrativePlayer>(UINarrativePlayer.layOut));
        new SceneObject(nameof(GameScene), root).Add<GameScene>();
    }
}
