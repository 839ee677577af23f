namespace Brookmere.DevTools;

public sealed class TestRadioButtonScene : Component
{
    private UIRadioButtonGroup m_radioGroup = null!;

    protected override void OnCreate() => m_radioGroup.initialize();

    [Template("Scenes/TestRadioButtonScene")]
    private static void template(SceneObject root)
    {
        var self = TestScene.begin<TestRadioButtonScene>(root);
        TestScene.dialog(root, "Radio buttons", "Exactly one is on, and the first begins so.",
            Kit.part<UIRadioButtonGroup>(group => Kit.radios(group,
                Kit.radio<UIRadioButton>("Rod"), Kit.radio<UIRadioButton>("Reel"), Kit.radio<UIRadioButton>("Line")))
                .bind(out self.m_radioGroup));
    }
}
