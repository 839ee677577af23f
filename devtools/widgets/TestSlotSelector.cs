/*
 * Drives a slot reel from one button. The template builds an item that reads 7, the reel and the
 * button; OnStart fills the reel and numbers its items, and each spin passes a fresh copy of the 7
 * as the item to land on.
 */
namespace Brookmere.DevTools;

/// <summary>A reel of digits that lands on a lucky seven.</summary>
public sealed class TestSlotSelector : Component
{
    private const int ROW_COUNT = 5, DIGIT_COUNT = 10;

    private UISlotSelector m_selector = null!;
    private SceneObject m_nodeItemPrefab = null!;
    private Button m_spinButton = null!;

    protected override void OnStart()
    {
        // Must come before the numbering, because the template itself puts no items under the
        // reel.
        m_selector.initialize(m_nodeItemPrefab);
        foreach (var (digit, item) in m_selector.Object.GetAllInChildren<UIGameSelectorNodeItem>().Index())
            item.text = $"{digit}";
    }

    public void onSpin()
    {
        // Disabled until the reel calls back, so a second click cannot start another run during
        // the first.
        m_spinButton.Interactable = false;
        m_selector.run(m_nodeItemPrefab.Copy(Object).need<UIGameSelectorNodeItem>(), () => m_spinButton.Interactable = true);
    }

    [Template("Scenes/TestSlotSelector")]
    private static void template(SceneObject root)
    {
        const float WIDTH = UIGameSelectorNodeItem.WIDTH, HEIGHT = UIGameSelectorNodeItem.HEIGHT;
        var self = TestScene.begin<TestSlotSelector>(root);
        self.Object.add(UIGameSelectorNodeItem.build("7").hidden().bind(out self.m_nodeItemPrefab));

        var reel = Kit.part<UISlotSelector>(selector =>
        {
            (selector.m_bufferCount, selector.m_constantStepTime) = (DIGIT_COUNT, 1);
            (selector.m_initA, selector.m_maxV, selector.m_decelerationThrashHold) = (2400, 1800, 300);
            // Five rows of 140 come to 700, while the clipped window below is 420 high.
            for (int i = 0; i < ROW_COUNT; i++)
                selector.Object.add(Kit.box(WIDTH, HEIGHT).with<UISlotSelectorNode>().addTo(selector.m_maskNodeList));
        });
        TestScene.dialog(root, "Slot reel", "It always lands on 7.",
            Kit.box(WIDTH, 3 * HEIGHT, Kit.box(WIDTH - Kit.GAP, HEIGHT).skin(Skins.Card), reel.bind(out self.m_selector))
                .skin(Skins.Well).clipped(),
            Kit.primary("Spin", self.onSpin).bind(out self.m_spinButton));
    }
}
