/*
 * Runs the aquarium window: fills the slot list, shows the tank, sells fish in bulk and keeps its
 * panels in step with the slots. The stored slots in User are the shared state. Answers from the
 * server go out as messages, and expand and the refresh methods then redraw list and panels from
 * what is stored. What changes with time alone is left to a routine that looks for grown fish once
 * a second. resume restarts what deactivation ended, and Dispose gives up the camera.
 */
namespace Brookmere.Game;

public class UIAquariumWindowCreateData : GameUIWindowCreateData
{
    /// <summary>A caught fish that is waiting for a free slot; 0 for none.</summary>
    public int putInFishId;

    public UIAquariumWindowCreateData() => resourceId = eResource.UIAquariumWindow;
}

/// <summary>The player's tank, above a list of its slots from which the fish are sold.</summary>
public partial class UIAquariumWindow : UIGameWindow
{
    /// <summary>
    /// One button for selling in bulk; the template fills it in.
    /// </summary>
    private class AllSell
    {
        public UIInteractableButton button = null!;
        public SceneObject itemGainEventObject = null!;
    }

    /// <summary>A sold fish stays in the list this long, while its coins set off.</summary>
    public const float SOLD_REFRESH_DELAY = 0.5f;

    private readonly AllSell m_allSellMaxGrowth = new();
    private readonly AllSell m_allSellNormal = new();
    private UIAquariumScrollView m_scrollView = null!;
    private Label m_name = null!;
    private UIMoveTransform m_contentMover = null!;
    private SceneObject m_contentArrow = null!;
    private UIAquariumExpand m_expand = null!;
    private UIAquariumFeed m_feed = null!;
    private UIAquariumPutInWaiting m_putInWaiting = null!;
    private UIAquariumView m_view = null!;

    private AquariumCamera? m_aquariumCamera;
    private Routine? m_coCheckMaxGrowth;
    /// <summary>
    /// Starts true because the template places the sheet in its raised position.
    /// </summary>
    private bool m_isOpenContent = true;
    /// <summary>
    /// Remembers that a fish is waiting, since the panel's own Active flag also turns false when
    /// the sheet goes down.
    /// </summary>
    private bool m_isActivePutInWaiting;

    private static VirtualAquariumSlots slots => User.instance.aquarium.slots;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        setName();
        // Fixes the order of the rows; later refreshes update them in place, and expand appends.
        foreach (int slotId in slots.getSortedIds())
            m_scrollView.addSlot(slotId);
        loadAquariumCamera();
        m_expand.initialize();
        m_contentMover.setFromPosition();
        setTopLastSibling(true);

        // Create data of another type counts as no waiting fish.
        int putInFishId = (createData as UIAquariumWindowCreateData)?.putInFishId ?? 0;
        m_putInWaiting.Object.Active = m_isActivePutInWaiting = putInFishId > 0;
        if (m_isActivePutInWaiting)
            m_putInWaiting.initialize(putInFishId);

        refreshAllSell();
        m_feed.initialize();
        startCheckMaxGrowth();
    }

    /// <summary>A window that covered this one has deactivated it, which ended its countdowns.</summary>
    public override void resume()
    {
        base.resume();
        // Each live row with a fish starts its growth countdown again through setData; the
        // marker's pulse and the check for grown fish are restarted separately below.
        refresh();
        m_feed.refresh();
        startCheckMaxGrowth();
    }

    /// <summary>
    /// A null or empty name shows the default text instead.
    /// </summary>
    public void setName() =>
        m_name.Text = User.instance.aquarium.name is { Length: > 0 } name ? name : StringHelper.get(eString.AquariumName);

    public void expand(int slotId)
    {
        // The row has to exist before the list scrolls to its end. The new slot may also let the
        // waiting fish in, hence the last call.
        m_scrollView.addSlot(slotId);
        m_expand.refresh();
        m_scrollView.scrollToBottom(0.2f);
        refreshPutInWaiting();
    }

    public override void refresh()
    {
        m_scrollView.refresh();
        refreshPanels();
    }

    public void refresh(int slotId)
    {
        // An id of 0 or less stands for all rows.
        if (slotId <= 0)
            m_scrollView.refresh();
        else
            m_scrollView.refreshSlot(slotId);
        refreshPanels();
    }

    public void refresh(List<VirtualAquariumSlot>? changedSlots)
    {
        // With no changed slots the panels are left alone too.
        if (changedSlots is not { Count: > 0 })
            return;
        changedSlots.ForEach(slot => m_scrollView.refreshSlot(slot.slotId));
        refreshPanels();
    }

    /// <summary>
    /// Does nothing when no camera was loaded.
    /// </summary>
    public void removeFishModel(int fishId) => m_aquariumCamera?.removeFish(fishId);

    public void onAllSell() => requestAllSell(false, m_allSellNormal.itemGainEventObject);

    public void onAllSellMaxGrowth() => requestAllSell(true, m_allSellMaxGrowth.itemGainEventObject);

    public void onChangeName() => UIAquariumChangeNameWindow.create();

    public void onToggleContent()
    {
        m_isOpenContent = !m_isOpenContent;
        m_contentArrow.turned(m_isOpenContent ? 0 : 180);
        // Needs both flags: lowering the sheet hides the panel, and raising it must not bring up a
        // panel without a fish.
        m_putInWaiting.Object.Active = m_isActivePutInWaiting && m_isOpenContent;
        if (m_isOpenContent)
        {
            // A slot may have come free while the panel was hidden.
            refreshPutInWaiting();
            // Runs the path backwards, up to the raised position; play below goes down.
            m_contentMover.reverse(false, null);
        }
        else
        {
            m_contentMover.play(false, null);
        }
    }

    public override void onClose()
    {
        // Until the tutorial is completed, closing also sends fishing back to idle.
        if (!User.instance.tutorial.isCompleted)
            GameMsgManager.instance.addMsg(new FishingStateMsg(eFishingState.Idle));
        base.onClose();
    }

    /// <summary>
    /// Keeps the base's step from running; the window has its own Open clip from the template.
    /// </summary>
    protected override void addOpenEvent()
    {
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        // The view lets go of the camera before it is destroyed, because its enable, disable and
        // late update steps use it. The field is then cleared, so that a later removeFishModel
        // finds null.
        m_view.show(null);
        destroy(m_aquariumCamera);
        m_aquariumCamera = null;
        MsgTargets.mainScene?.setActiveAquarium(false);
    }

    private void loadAquariumCamera()
    {
        // Without a main scene no tank is shown, and the window works with the list alone.
        if (MsgTargets.mainScene is not { } scene)
            return;
        scene.setActiveAquarium(true);
        m_aquariumCamera =
            GameResourceManager.instance.instantate<AquariumCamera>(eResource.AquariumCamera, scene.aquariumCameraPosition);
        // Gives the camera its target texture before the camera is initialized.
        m_view.show(m_aquariumCamera);
        m_aquariumCamera?.initialize();
    }

    private void refreshPanels()
    {
        m_expand.refresh();
        refreshPutInWaiting();
        refreshAllSell();
    }

    private void refreshPutInWaiting()
    {
        // A hidden panel is skipped, which is why onToggleContent calls this again after showing
        // it.
        if (m_putInWaiting.Object.Active)
            m_putInWaiting.setEnablePutIn(slots.getEmptyCount() > 0);
    }

    /// <summary>
    /// Covers only the button that sells everything. The one for grown fish belongs to
    /// coCheckMaxGrowth, since fish finish growing without any refresh.
    /// </summary>
    private void refreshAllSell() => m_allSellNormal.button.setInteractable(slots.getNotEmptyCount() > 0);

    private void startCheckMaxGrowth()
    {
        // Ends a loop that may still be running, so that repeated calls leave a single one.
        m_coCheckMaxGrowth?.Stop();
        m_coCheckMaxGrowth = StartRoutine(coCheckMaxGrowth());
    }

    private IEnumerator<Wait> coCheckMaxGrowth()
    {
        while (true)
        {
            // One count drives both the sell button and the marker, so the two agree.
            bool isAnyGrown = slots.getMaxGrowthCount() > 0;
            m_allSellMaxGrowth.button.setInteractable(isAnyGrown);
            m_feed.setActiveMaxGrowthAlaram(isAnyGrown);
            yield return Wait.Seconds(1);
        }
    }

    private void requestAllSell(bool isMaxGrowth, SceneObject itemGainEventObject)
    {
        // The answer's slots are empty already, and no longer say which models to remove.
        var fishIds = slots.getEnumerator().ToDictionary(slot => slot.slotId, slot => slot.fishId);
        request<S2C_AquariumFishAllSell>(new C2S_AquariumFishAllSell { isMaxGrowth = isMaxGrowth }, answer =>
        {
            var messages = GameMsgManager.instance;
            messages.addMsg(new SetItemsMsg(answer.items, itemGainEventObject));
            foreach (var slot in answer.slots)
            {
                // Stored at once, while the rows wait for the delayed refresh below. In between, a
                // row still shows its sold fish, and onSell finds fish id 0 there and stops.
                messages.addMsg(new AquariumSetSlotMsg(slot));
                // The id comes from the map made before the request; a slot missing from it gives
                // 0.
                messages.addMsg(new AquariumRemoveFishModelMsg(fishIds.GetValueOrDefault(slot.slotId)));
            }
            messages.addMsg(new RefreshUIMsg(eRefreshUI.AquariumSlots, answer.slots) { delay = SOLD_REFRESH_DELAY });
        });
    }
}
