/*
 * Opens or closes the block window by its resource name through the UI manager. Blocks do not
 * nest: while one is open a second request opens nothing more, so a single lift ends both.
 */
namespace Brookmere.Game;

/// <summary>Blocks all input behind an invisible window, or lifts the block.</summary>
public sealed class UIBLockMsg : Msg
{
    private readonly bool m_isActive;

    public UIBLockMsg(int priority, float delay) : base(priority, delay) { }

    public UIBLockMsg(bool isActive) => m_isActive = isActive;

    public override void action()
    {
        if (!m_isActive)
            GameUIManager.instance.closeLastWindow(nameof(eResource.UIBlock), null);
        else if (GameUIManager.instance.getWindow<UIWindow>(nameof(eResource.UIBlock)) is null)
            GameUIManager.instance.openWindow(new GameUIWindowCreateData { resourceId = eResource.UIBlock, lastWindowDeactive = false });
    }
}
