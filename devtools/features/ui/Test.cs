namespace Brookmere.DevTools;

/// <summary>A progress image that follows a number.</summary>
public sealed class Test : Component
{
    private float m_fillAmount;
    private Image m_progress = null!;

    protected override void OnUpdate() => m_progress.FillAmount = m_fillAmount;

    [Template("Scenes/Test")]
    private static void template(SceneObject root)
    {
        var self = TestScene.begin<Test>(root);
        TestScene.dialog(root, "Progress", "The slider sets the bar's fill amount.",
            Kit.gauge(Palette.Green, out self.m_progress, 72),
            Kit.slider(0, 1, amount => self.m_fillAmount = amount));
    }
}
