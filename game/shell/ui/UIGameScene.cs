namespace Brookmere.Game;

/// <summary>
/// The root of a game scene's interface: it answers every press with a ripple, and the back key with an offer to quit.
/// </summary>
public class UIGameScene : UIScene
{
    /// <summary>The parent of the scene's windows.</summary>
    public SceneObject? m_safeArea;

    public override void initialize()
    {
        base.initialize();
        GameUIManager.instance.safeArea = m_safeArea;
    }

    public override void back() =>
        GameUIManager.instance.openWindow(
            new UICrossAppWindowCreateData { resourceId = eResource.UICrossAppWindow, isQuit = true });

    public void updateTouchFeedback()
    {
        if (Input.PointerWentDown)
            playTouchFeedback();
    }

    public void playTouchFeedback()
    {
        // The pools come with the loading of the main scene, and a tap can come sooner.
        var pools = GameObjectPoolManager.instance;
        if (!UITouchFeedback.isShow && pools.existPool(nameof(eResource.UITouchFeedback)))
            pools.pop<UITouchFeedback>(eResource.UITouchFeedback)?.play(Input.PointerPosition);
    }

    protected override void OnUpdate() => updateTouchFeedback();

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (disposing)
            GameUIManager.instance.Dispose();
    }
}
