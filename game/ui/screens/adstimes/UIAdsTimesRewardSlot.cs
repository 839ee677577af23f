/*
 * Shows a drawn amount on a reel that UISlotSelector turns. initialize hands the selector a hidden
 * cell to use as its prefab and must come before spin, which makes a cell with the result and runs
 * the reel towards it. The lights race until the reel's callback calms them.
 */
namespace Brookmere.Game;

/// <summary>The slot machine that shows the drawn amount.</summary>
public class UIAdsTimesRewardSlot : UIPanel
{
    private const float CELL_WIDTH = 280, CELL_HEIGHT = 236;
    private const int NODE_COUNT = 3, MIDDLE_NODE = 1;

    private UISlotSelector m_selector = null!;
    private SceneObject m_nodeItemPrefab = null!;
    private UIChaserLights m_lights = null!;

    /// <summary>
    /// Later children draw over earlier ones, so the glass covers the reel and the bulbs lie on the
    /// glass. The lower row is reversed to make one loop: left to right above, right to left below.
    /// </summary>
    public static void layOut(UIAdsTimesRewardSlot slot) => slot.Object.size(840, 660).add(
        Kit.picture("Rewards/SlotCabinet", 840, 660),
        Kit.part<UISlotSelector>(layOutReel).at(148, -28).bind(out slot.m_selector),
        Kit.picture("Rewards/SlotGlass", 840, 660),
        UIChaserLights.build([.. bulbRow(168), .. bulbRow(-224).Reverse()], 32).bind(out slot.m_lights),
        Kit.part<UIAdsTimesRewardSlotSelectorNodeItem>(UIAdsTimesRewardSlotSelectorNodeItem.layOut).size(CELL_WIDTH, CELL_HEIGHT)
            .hidden().bind(out slot.m_nodeItemPrefab));

    public override void initialize()
    {
        base.initialize();
        m_selector.initialize(m_nodeItemPrefab);
    }

    /// <summary>
    /// The amount is decided by the caller; the reel only presents it.
    /// </summary>
    public void spin(int itemCount)
    {
        var cell = m_nodeItemPrefab.Copy(Object).need<UIAdsTimesRewardSlotSelectorNodeItem>();
        ZarvHelper.setParent(Object, cell.Object, false);
        cell.setItemCount(itemCount);
        // Hidden once filled in, so the result does not show before the reel brings it.
        cell.Object.Active = false;

        m_lights.isExcited = true;
        m_selector.run(cell, () =>
        {
            m_lights.isExcited = false;
            GameSoundManager.instance.playOneShot(eSoundId.OpenPositiveWindow);
        });
    }

    /// <summary>
    /// Writes the amount into the middle cell without a spin. If that node holds no item of this
    /// type, nothing happens.
    /// </summary>
    public void setDirectItemCount(int itemCount) =>
        (m_selector.getMaskNodeItem(MIDDLE_NODE) as UIAdsTimesRewardSlotSelectorNodeItem)?.setItemCount(itemCount);

    /// <summary>
    /// Nine bulbs, 72 apart, from -288 to 288.
    /// </summary>
    private static IEnumerable<Vector2> bulbRow(float y) => Enumerable.Range(-4, 9).Select(i => new Vector2(i * 72, y));

    private static void layOutReel(UISlotSelector reel)
    {
        (reel.m_initA, reel.m_maxV, reel.m_constantStepTime, reel.m_decelerationThrashHold) = (3600, 2400, 0.7f, 420);
        reel.Object.size(CELL_WIDTH, 300).clipped(24);
        // The nodes must enter the list from first to last, as MIDDLE_NODE is an index into the
        // three.
        for (int i = 0; i < NODE_COUNT; i++)
            reel.Object.add(Kit.box(CELL_WIDTH, CELL_HEIGHT).with<UISlotSelectorNode>().addTo(reel.m_maskNodeList));
    }
}
