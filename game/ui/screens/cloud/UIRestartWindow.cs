namespace Brookmere.Game;

/// <summary>Covers the game for a moment and restarts it, so that everything is rebuilt from the loaded records.</summary>
public class UIRestartWindow : UIGameWindow
{
    private const float RESTART_DELAY = 1;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        StartRoutine(coLoadIntroScene());
    }

    protected override void addOpenEvent()
    {
    }

    protected override void addCloseEvent()
    {
    }

    private static IEnumerator<Wait> coLoadIntroScene()
    {
        // The back key would reach the options beneath, and through them the quit window.
        for (float waited = 0; waited < RESTART_DELAY; waited += Clock.UnscaledDelta)
        {
            BackButtonManager.instance.resetReady();
            yield return Wait.Frame;
        }

        GameSceneManager.instance.loadScene(nameof(eScene.Restart), new LoadSceneData { isUnloadUnusedAssets = false });
    }

    [Template("UI/UIRestartWindow")]
    private static void template(UIRestartWindow w) => w.Object.fill().add(
        Kit.group().skin(Kit.sprite("Kit/Deep")).blocking().with<UIBackdrop>(),
        Kit.column(
            Kit.box(400, 400, Kit.glow(Palette.Blue.Lighter(0.5f), 640), Kit.icon("CloudLoad", 340).bobbing(16)),
            Kit.outlined(eString.Restarting, 56).width(Kit.DIALOG_WIDTH),
            Kit.spinner()).gap(48).popping());
}
