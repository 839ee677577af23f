namespace Brookmere.DevTools;

public sealed class UIVibrationTest : Component
{
    public void onClick1() => Vibration.Vibrate(100);

    public void onClick2() => GameVibrationManager.instance.vibrate(this, eVibrationId.Casting);

    [Template("Scenes/UIVibrationTest")]
    private static void template(SceneObject root)
    {
        var self = TestScene.begin<UIVibrationTest>(root);
        TestScene.dialog(root, "Vibration", "The pattern obeys the player's option; the pulse does not. A desktop stays still.",
            Kit.buttonRow(Kit.secondary("100 ms", self.onClick1), Kit.secondary("Casting", self.onClick2)),
            UILogView.build(lineCount: 4));
    }
}
