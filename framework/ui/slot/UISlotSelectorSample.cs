/*
 * Sets up the reel with the item prefab at start, then on a button press hands it a fresh,
 * inactive copy to run with and keeps the button disabled until the reel's callback enables it.
 */
namespace Morv;

/// <summary>Shows how to drive a reel: a button spins it.</summary>
public class UISlotSelectorSample : Component
{
    public UISlotSelector m_selector = null!;
    public SceneObject m_nodeItemPrefab = null!;
    public Button m_changeButton = null!;

    public void onChange()
    {
        m_changeButton.Interactable = false;

        var target = m_nodeItemPrefab.Copy(Object);
        target.Name = "selectNodeItem";
        target.Active = false;
        ZarvHelper.setParent(Object, target, false);
        m_selector.run(target.Get<UISlotSelectorNodeItem>()!, () => m_changeButton.Interactable = true);
    }

    protected override void OnStart() => m_selector.initialize(m_nodeItemPrefab);
}
