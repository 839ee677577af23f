/*
 * Offers the tutorial over the waiting fight. Starting only closes the window, after which the
 * touch prompt appears and its tap runs the first step. Skipping marks the tutorial completed,
 * queues the messages that end it and removes the prompt.
 */
namespace Brookmere.Game;

public class UITutorialStartWindowCreateData : GameUIWindowCreateData
{
    public required UITutorialTouchToFight tutorialTouchToFight;
}

/// <summary>The guide greets a new player, whose first fish is on the hook, and offers the tutorial.</summary>
public class UITutorialStartWindow : UIGameWindow
{
    private readonly List<SceneObject> m_npcs = [];
    private UITutorialTouchToFight m_tutorialTouchToFight = null!;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        m_tutorialTouchToFight = ((UITutorialStartWindowCreateData)createData).tutorialTouchToFight;
        TutorialGuides.choose(m_npcs);
    }

    /// <summary>
    /// Does not call run: that is left to the tap on UITutorialTouchToFight.
    /// </summary>
    public void onStart() => onClose();

    public void onSkip()
    {
        var tutorial = User.instance.tutorial;
        // Once this is set, markers find no running manager and register no steps.
        tutorial.setCompleted();
        tutorial.isStartSkipped = true;
        GameMsgManager.instance.addMsg(new EndFishingTutorialMsg());
        GameMsgManager.instance.addMsg(new UIBLockMsg(false));
        // The prompt goes too, since a tap on it would still run the tutorial.
        destroy(m_tutorialTouchToFight);
        onClose();
    }

    [Template("UI/UITutorialStartWindow")]
    private static void template(UITutorialStartWindow w) => Kit.prompt(w, eString.TutorialStartTitle,
        TutorialGuides.portrait(w.m_npcs, 520),
        Kit.paragraph(eString.TutorialStartQuestion, 44),
        Kit.buttonRow(Kit.secondary(eString.TutorialSkip, w.onSkip), Kit.primary(eString.TutorialStart, w.onStart).weight(1.5f)));
}
