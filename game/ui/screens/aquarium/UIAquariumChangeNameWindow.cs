/*
 * Lets the player rename the aquarium. Submitting the field and pressing Ok both lead to onOk,
 * which sends the text to the server; the name in the answer, not the typed one, is then passed on
 * as a message, and the window closes.
 */
namespace Brookmere.Game;

public class UIAquariumChangeNameWindow : UIGameWindow
{
    private const int MAX_NAME_LENGTH = 16;

    private TextField m_inputField = null!;

    public static void create() => GameUIManager.instance.openWindow(
        new GameUIWindowCreateData { resourceId = eResource.UIAquariumChangeNameWindow, lastWindowDeactive = false });

    public void onOk()
    {
        // Empty text sends nothing and leaves the window open.
        if (m_inputField.Text.Length == 0)
            return;

        GameServerManager.instance.requestVirtual<S2C_AquariumChangeName>(
            new C2S_AquariumChangeName { name = m_inputField.Text }, answer =>
            {
                GameMsgManager.instance.addMsg(new AquariumChangeNameMsg(answer.name));
                onClose();
            });
    }

    /// <summary>
    /// Focuses the field once the opening ends, so the player can type without tapping it first.
    /// </summary>
    protected override void endOpenEvent() => m_inputField.Focus();

    [Template("UI/UIAquariumChangeNameWindow")]
    private static void template(UIAquariumChangeNameWindow w) =>
        Kit.dialog(w, eString.AquariumRename,
            Kit.icon("Aquarium", 220),
            Kit.textField(eString.AquariumName, MAX_NAME_LENGTH).bind(out w.m_inputField)
                .set<TextField>(field => field.Submitted = _ => w.onOk()),
            Kit.buttonRow(Kit.secondary(eString.Cancel, w.onClose), Kit.primary(eString.Ok, w.onOk)));
}
