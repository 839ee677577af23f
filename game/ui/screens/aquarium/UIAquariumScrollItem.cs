/*
 * Shows one aquarium slot, as an empty card or as a fish that is growing. setData reads the stored
 * slot and the fish's table row, fills the card and starts a routine that counts the growth down
 * and finally raises the sale price. Selling goes through the server and ends in a delayed
 * refresh, which leads back to setData. The row keeps copies of what it read, so a change to the
 * slot shows only after such a refresh.
 */
namespace Brookmere.Game;

public class UIAquariumScrollItemCreateData : UIScrollItemCreateData
{
    public int slotId;
}

/// <summary>One slot of the aquarium: empty, or a fish with its growth and its price.</summary>
public partial class UIAquariumScrollItem : UIScrollItem
{
    private class NotEmpty
    {
        public SceneObject root = null!;
        public Image fishIcon = null!;
        public Label fishName = null!;
        public Image fishGrade = null!;
        public Image sellIcon = null!;
        public Label sellValue = null!;
        public Image growthBar = null!;
        public Label growthTime = null!;
        public Image growthMaxSellIcon = null!;
        public Label growthMaxSellValue = null!;
        public SceneObject growthMax = null!;
        public Button selButton = null!;
    }

    private readonly NotEmpty m_notEmpty = new();
    private SceneObject m_empty = null!;
    private int m_slotId;
    private int m_maxGrowthSellValue;
    private eCurrency m_maxGrowthSellType;
    /// <summary>
    /// Length of the whole growth in seconds, against which the bar measures the time left.
    /// </summary>
    private int m_growthTime;
    /// <summary>
    /// The moment growth ends, in clock ticks: a point in time, unlike m_growthTime, which is a
    /// duration.
    /// </summary>
    private long m_maxGrowthTime;
    private Routine? m_coMaxGrowthTime;

    public int slotId => m_slotId;

    public static Sprite? getFishIcon(FishRow fish) =>
        GameTableManager.instance.getRow<FishModelRow>(eTable.FishModel, fish.modelId) is { } model
            ? GameResourceManager.instance.getSprite(model.iconId)
            : null;

    public override void initialize(UIScrollItemCreateData createData)
    {
        base.initialize(createData);
        setData(((UIAquariumScrollItemCreateData)createData).slotId);
    }

    /// <summary>
    /// Besides updating the card, this restarts the countdown, so the window also uses it after
    /// having been deactivated.
    /// </summary>
    public override void refresh() => setData(m_slotId);

    public void setData(int slotId)
    {
        // With an unknown id the row keeps its old slot, contents and countdown.
        if (User.instance.aquarium.slots.find(slotId) is not { } slot)
        {
            Console.error("Failed find aquarium slot id {0}", slotId);
            return;
        }

        m_slotId = slotId;
        // Must come before the early return below and before the growth fields change; otherwise
        // the old countdown would go on writing to a card that has since become empty or shows
        // another fish.
        CoroutineHelper.stopCoroutine(this, ref m_coMaxGrowthTime);
        m_empty.Active = slot.isEmpty();
        m_notEmpty.root.Active = !slot.isEmpty();
        if (slot.isEmpty() || GameTableManager.instance.getRow<FishRow>(eTable.Fish, slot.fishId) is not { } fish)
            return;

        (m_maxGrowthSellType, m_maxGrowthSellValue) = (fish.maxGrowthSellType, fish.maxGrowthSellAmount);
        (m_growthTime, m_maxGrowthTime) = (fish.growthTime, slot.maxGrowthTime);
        m_notEmpty.fishIcon.Sprite = getFishIcon(fish);
        m_notEmpty.fishName.Text = StringHelper.getFishName(fish.modelId);
        m_notEmpty.fishGrade.Sprite = GameResourceManager.instance.getFishGrade(fish.grade);
        // Undoes the lock that onSell sets, now that the row shows a fish from current data.
        m_notEmpty.selButton.Interactable = true;
        // Starts with the plain price even for a grown fish; the routine replaces it in its first
        // step when no time is left.
        setPrice(m_notEmpty.sellIcon, m_notEmpty.sellValue, eCurrency.Gold, fish.gold);
        setPrice(m_notEmpty.growthMaxSellIcon, m_notEmpty.growthMaxSellValue, m_maxGrowthSellType, m_maxGrowthSellValue);
        // A row that is not live gets no countdown here; a later refresh starts it.
        if (IsLive)
            m_coMaxGrowthTime = StartRoutine(coMaxGrowthTime());
    }

    public void onSell()
    {
        // Stays locked until setData finds a fish in this slot again, so the same fish cannot be
        // sold twice.
        m_notEmpty.selButton.Interactable = false;
        // Read before the request, since the sale empties the slot and the model's removal still
        // needs the id. A missing slot and an empty one both give 0.
        int fishId = User.instance.aquarium.slots.find(m_slotId)?.fishId ?? 0;

        // Sold with all the others a moment ago, and still waiting for its refresh.
        if (fishId == 0)
            return;

        GameServerManager.instance.requestVirtual<S2C_AquariumFishSell>(new C2S_AquariumFishSell { slotId = m_slotId }, answer =>
        {
            var messages = GameMsgManager.instance;
            // The stored slot changes ahead of the row, which shows the sold fish until the
            // delayed refresh at the end.
            messages.addMsg(new AquariumSetSlotMsg(answer.slot));
            messages.addMsg(new AquariumRemoveFishModelMsg(fishId));
            messages.addMsg(new SetItemsMsg(answer.items, m_notEmpty.sellIcon.Object));
            messages.addMsg(new RefreshUIMsg(eRefreshUI.AquariumSlot, m_slotId) { delay = UIAquariumWindow.SOLD_REFRESH_DELAY });
        });
    }

    private static void setPrice(Image icon, Label value, eCurrency currency, int amount) =>
        (icon.Sprite, value.Text) = (GameResourceManager.instance.getCurrency(currency), SystemHelper.toStr(amount, true));

    private IEnumerator<Wait> coMaxGrowthTime()
    {
        setMaxGrowth(false);
        while (true)
        {
            // Rounded up, so that the grown price never shows before the server would pay it.
            int seconds = (int)Math.Max(0, Math.Ceiling((double)(m_maxGrowthTime - Clock.Now.Ticks) / TimeSpan.TicksPerSecond));
            m_notEmpty.growthTime.Text = StringHelper.secondToHMS(seconds);
            // With 29.3 seconds left of 120, seconds is 30 and the bar stands at 1 - 30/120 =
            // 0.75. Max prevents a division by zero when the growth time is 0.
            m_notEmpty.growthBar.FillAmount = 1 - (float)seconds / Math.Max(1, m_growthTime);
            // Tested after drawing, so that the bar is full when the loop ends. A fish already
            // grown gets here in the first pass, without a wait.
            if (seconds == 0)
                break;
            yield return Wait.Seconds(1);
        }

        setMaxGrowth(true);
        setPrice(m_notEmpty.sellIcon, m_notEmpty.sellValue, m_maxGrowthSellType, m_maxGrowthSellValue);
    }

    private void setMaxGrowth(bool isGrown)
    {
        // Chip and time exclude each other; the bar behind them stays.
        m_notEmpty.growthMax.Active = isGrown;
        m_notEmpty.growthTime.Object.Active = !isGrown;
    }
}
