/*
 * Opens the start window and waits behind it with a hidden prompt. When that window is disposed,
 * showText reveals the prompt, and a tap then runs the tutorial and destroys this panel.
 */
namespace Brookmere.Game;

/// <summary>Holds a new player's first fight until a tap starts the tutorial.</summary>
public class UITutorialTouchToFight : UIPanel
{
    private const float PULSE_SCALE = 1.2f;
    private const float PULSE_SPEED = 0.5f;

    private SceneObject m_text = null!;

    public override void initialize()
    {
        base.initialize();
        GameMsgManager.instance.addMsg(new UIBLockMsg(false));
        // The text swings between scale 1 and 1.2. The routine belongs to this panel, so it can
        // start while the text is still hidden.
        CoroutineHelper.pingPongValue(this, 1, PULSE_SCALE, PULSE_SPEED, true,
            (scale, _) => m_text.LocalScale = new Vector3((float)scale));
        GameUIManager.instance.openWindow(new UITutorialStartWindowCreateData
        {
            resourceId = eResource.UITutorialStartWindow,
            lastWindowDeactive = false,
            customParent = UITutorialManager.instance?.Object,
            tutorialTouchToFight = this,
            disposeCallback = showText,
        });
    }

    public void onClick()
    {
        // If there is no overlay, no step starts, but the panel still goes away.
        UITutorialManager.instance?.run();
        destroy(this);
    }

    private void showText()
    {
        // Skipping destroys this panel before the start window closes, so the callback may find
        // the text gone.
        if (m_text.Exists())
            m_text.Active = true;
    }

    [Template("UI/UITutorialTouchToFight")]
    private static void template(UITutorialTouchToFight self) => self.Object.fill().add(
        Kit.group().clickable(self.onClick).named("TouchToFight"),
        Kit.glass(Kit.outlined(eString.TutorialTouchToFight, 60).fitWidth(max: 660)).withIcon("Hand", 110)
            .pad(48, 24).at(0, 520).bind(out self.m_text).hidden());
}
