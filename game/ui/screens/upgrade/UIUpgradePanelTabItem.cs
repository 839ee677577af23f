/*
 * Puts an upgrade arrow on a tab and posts a message on selection, so the tab needs no reference
 * to the card it controls.
 */
namespace Brookmere.Game;

public class UIUpgradePanelTabItem : UITabItem
{
    private UIUpgradePanelTabItemNotice m_notice = null!;

    public UIUpgradePanelTabItemNotice notice => m_notice;

    /// <summary>
    /// The item kind becomes the tab's id, which select casts back. The arrow is bound during
    /// building, so initialize can use it.
    /// </summary>
    public static SceneObject create(eItem itemType, eString name) =>
        Kit.tab<UIUpgradePanelTabItem>((int)itemType, name).set<UIUpgradePanelTabItem>(item =>
            item.Object.add(Kit.part<UIUpgradePanelTabItemNotice>(UIUpgradePanelTabItemNotice.layOut).bind(out item.m_notice)));

    public override void initialize(UITab tab)
    {
        base.initialize(tab);
        m_notice.initialize();
    }

    public override void select()
    {
        base.select();
        GameMsgManager.instance.addMsg(new UpgradePanelTabMsg((eItem)m_id));
    }
}
