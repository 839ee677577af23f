namespace Brookmere.Game;

/// <summary>Animates a counter of the top bar to a new balance; a gain flies there as coins first.</summary>
public sealed class CurrencyItemModifyMsg : Msg
{
    private const float CountSeconds = 0.5f;

    private readonly SceneObject? m_startObject;
    // WIRE UIItemValue: private readonly UIItemValue? m_destObject;
    private readonly eCurrency m_currencyType;
    private readonly long m_oldItemCount;
    private readonly long m_itemCount;
    private bool m_isCounting;

    public CurrencyItemModifyMsg(int priority, float delay) : base(priority, delay) { }

    // WIRE UIItemValue: the second parameter is `UIItemValue destObject`, stored in m_destObject
    public CurrencyItemModifyMsg(SceneObject? startObject, eCurrency currencyType, long oldItemCount, long itemCount)
    {
        m_startObject = startObject;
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
        var steps = (m_currencyType == eCurrency.Gold ? settings.gold : settings.ruby).counts;
        return steps.FirstOrDefault(step => step.x < 0 || step.x >= addItemCount).y;
    }

    private void decreaseAction() => startCounting();

    private void increaseAction()
    {
        GameSoundManager.instance.playCurrency(m_currencyType);
        var iconCount = getGainEventCount(int.CreateSaturating(m_itemCount - m_oldItemCount));
        if (iconCount == 0 || !m_startObject.Exists())
        {
            // No coin will arrive to start the counter.
            startCounting();
            return;
        }

        // WIRE UIGameItemGainEvent: var settings = GameSettings.instance.currencyGainEvent;
        // WIRE UIGameItemGainEvent: ItemGainEvent.create<UIGameItemGainEvent>(new ItemGainEvent.Data
        // WIRE UIGameItemGainEvent: {
        // WIRE UIGameItemGainEvent:     startObject = m_startObject,
        // WIRE UIGameItemGainEvent:     destObject = m_destObject.icon.Object,
        // WIRE UIGameItemGainEvent:     moveSpeed = settings.moveSpeed,
        // WIRE UIGameItemGainEvent:     eventCount = iconCount,
        // WIRE UIGameItemGainEvent:     itemType = (int)m_currencyType,
        // WIRE UIGameItemGainEvent:     poolName = GameTableManager.instance.getResourceName((int)eResource.UIItemIcon),
        // WIRE UIGameItemGainEvent:     isRotation = m_currencyType == eCurrency.Gold,
        // WIRE UIGameItemGainEvent:     rotationSpeed = settings.rotationSpeed,
        // WIRE UIGameItemGainEvent: }, startCounting);
    }

    /// <summary>Every arriving coin calls this, and only the first one acts.</summary>
    private void startCounting()
    {
        if (m_isCounting)
            return;

        m_isCounting = true;
        // WIRE UIItemValue: if (m_destObject.Exists())
        // WIRE UIItemValue:     m_destObject.setAnimationValue(m_itemCount, CountSeconds, null);
    }
}
