/*
 * Compares the old and new balance to choose between a plain count and a flight of coins. A loss
 * counts at once to the message's balance. A gain plays a sound and sends icons to the counter,
 * and the first arrival starts the count, to the mirror's balance at that moment. Equal balances
 * do nothing.
 */
namespace Brookmere.Game;

/// <summary>Animates a counter of the top bar to a new balance; a gain flies there as coins first.</summary>
public sealed class CurrencyItemModifyMsg : Msg
{
    private const float COUNT_SECONDS = 0.5f;

    private readonly SceneObject? m_startObject;
    private readonly UIItemValue? m_destObject;
    private readonly eCurrency m_currencyType;
    private readonly long m_oldItemCount;
    private readonly long m_itemCount;
    /// <summary>
    /// Lets only the first call of onCoinArrived start the count.
    /// </summary>
    private bool m_hasCoinArrived;

    public CurrencyItemModifyMsg(int priority, float delay) : base(priority, delay) { }

    public CurrencyItemModifyMsg(
        SceneObject? startObject, UIItemValue destObject, eCurrency currencyType, long oldItemCount, long itemCount)
    {
        m_startObject = startObject;
        m_destObject = destObject;
        m_currencyType = currencyType;
        m_oldItemCount = oldItemCount;
        m_itemCount = itemCount;
    }

    public override void action()
    {
        if (m_itemCount > m_oldItemCount)
            increaseAction();
        else if (m_itemCount < m_oldItemCount)
            decreaseAction();
    }

    public int getGainEventCount(int addItemCount)
    {
        var settings = GameSettings.instance.currencyGainEvent;
        // A currency other than gold uses the ruby steps.
        var steps = (m_currencyType == eCurrency.Gold ? settings.gold : settings.ruby).counts;
        // Takes y of the first step whose x reaches the gain, so the steps must ascend; a negative
        // x matches any gain and belongs last. With (100, 3), (1000, 5), (-1, 8), a gain of 250
        // gives 5.
        return steps.FirstOrDefault(step => step.x < 0 || step.x >= addItemCount).y;
    }

    private void decreaseAction() => countTo(m_itemCount);

    private void increaseAction()
    {
        GameSoundManager.instance.playCurrency(m_currencyType);
        // A gain beyond the int range is capped at int.MaxValue instead of wrapping to a negative
        // number.
        var iconCount = getGainEventCount(int.CreateSaturating(m_itemCount - m_oldItemCount));
        if (iconCount == 0 || !m_startObject.Exists() || !m_destObject.Exists())
        {
            // No coin will arrive to start the counter.
            countTo(m_itemCount);
            return;
        }

        var settings = GameSettings.instance.currencyGainEvent;
        ItemGainEvent.create<UIGameItemGainEvent>(new ItemGainEvent.Data
        {
            startObject = m_startObject,
            destObject = m_destObject.icon,
            moveSpeed = settings.moveSpeed,
            eventCount = iconCount,
            itemType = (int)m_currencyType,
            poolName = GameTableManager.instance.getResourceName((int)eResource.UIItemIcon),
            isRotation = m_currencyType == eCurrency.Gold,
            rotationSpeed = settings.rotationSpeed,
        }, onCoinArrived);
    }

    private void onCoinArrived()
    {
        if (m_hasCoinArrived)
            return;

        // The player may have spent or gained more during the flight, and this message's amount would undo that on screen.
        m_hasCoinArrived = true;
        countTo(User.instance.items.getCurrency(m_currencyType));
    }

    private void countTo(long balance)
    {
        // The counter may have gone while the coins were in flight.
        if (m_destObject.Exists())
            m_destObject.setAnimationValue(balance, COUNT_SECONDS, null);
    }
}
