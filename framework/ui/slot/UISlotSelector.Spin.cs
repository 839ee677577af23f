namespace Morv;

public partial class UISlotSelector
{
    public enum eStep
    {
        None = 0,
        Acceleration = 1,
        Constant = 2,
        Deceleration = 3,
        Select = 4,
    }

    /// <summary>The acceleration, both up and down, in local units.</summary>
    public float m_initA = 0.1f;

    public float m_maxV = 1;
    public float m_constantStepTime = 2;

    /// <summary>The speed at which slowing down ends and the reel rolls to its stop.</summary>
    public float m_decelerationThrashHold = 100;

    private readonly UpdateTimer m_constantTimer = new();
    private readonly StateFunction m_stateFunction = new();
    private float m_a;
    private float m_v;
    private LinkedListNode<UISlotSelectorNode>? m_selectNode;
    private UISlotSelectorNodeItem? m_selectNodeItem;
    private Action? m_selectCallback;

    public bool isRunning => m_stateFunction.curType > (int)eStep.None;

    /// <summary>The node of the last landing.</summary>
    public UISlotSelectorNode? selectNode => m_selectNode?.Value;

    /// <param name="selectNodeItem">An inactive item to land on. It is copied into a node and then destroyed.</param>
    /// <param name="selectCallback">Runs when the reel has landed.</param>
    public void run(UISlotSelectorNodeItem selectNodeItem, Action? selectCallback)
    {
        // A spin that is restarted never gets to its target.
        if (m_selectNodeItem != selectNodeItem)
            m_selectNodeItem?.Object.Destroy();
        m_selectNodeItem = selectNodeItem;
        m_selectCallback = selectCallback;
        setStep(eStep.Acceleration);
    }

    protected override void OnUpdate() => m_stateFunction.update();

    private void initSteps()
    {
        m_stateFunction.addCase((int)eStep.None, new(null, null, null));
        m_stateFunction.addCase((int)eStep.Acceleration, new(_ => (m_v, m_a) = (0, m_initA), updateAcceleration, null));
        m_stateFunction.addCase((int)eStep.Constant, new(_ => m_constantTimer.initialize(m_constantStepTime), updateConstant, null));
        m_stateFunction.addCase((int)eStep.Deceleration, new(null, updateDeceleration, null));
        m_stateFunction.addCase((int)eStep.Select, new(beginSelect, updateSelect, null));
        setStep(eStep.None);
    }

    private void setStep(eStep step) => m_stateFunction.setCase((int)step);

    private void updateAcceleration()
    {
        m_v = MathF.Min(m_v + m_a * Clock.Delta, m_maxV);
        if (m_v >= m_maxV)
            setStep(eStep.Constant);
        move(m_v * Clock.Delta, false);
    }

    private void updateConstant()
    {
        if (m_constantTimer.update(Clock.Delta))
            setStep(eStep.Deceleration);
        move(m_v * Clock.Delta, true);
    }

    private void updateDeceleration()
    {
        m_v -= m_a * Clock.Delta;
        if (m_v <= m_decelerationThrashHold)
            setStep(eStep.Select);
        else
            move(m_v * Clock.Delta, false);
    }

    private void beginSelect(object[] args)
    {
        // A long frame may have braked far below the threshold, even to a standstill.
        float intended = m_decelerationThrashHold > 0 ? MathF.Min(m_decelerationThrashHold, m_maxV) : m_maxV / 10;
        if (m_v < intended / 2)
            m_v = intended;

        var centre = m_maskNodeLinkedList.First;
        while (centre != null && MathF.Abs(centre.Value.Object.LocalPosition.Y) >= m_nodeSize.Y)
            centre = centre.Next;
        m_selectNode = centre?.Previous ?? centre;
        selectNode?.replaceItem(m_selectNodeItem!);
        m_selectNodeItem!.Object.Destroy();
        m_selectNodeItem = null;
    }

    private void updateSelect()
    {
        if (selectNode == null)
        {
            setStep(eStep.None);
            return;
        }

        float remaining = selectNode.Object.LocalPosition.Y;
        float offset = m_v * Clock.Delta;
        move(MathF.Min(offset, remaining), false);
        if (offset < remaining)
            return;

        setStep(eStep.None);
        m_selectCallback?.Invoke();
    }
}
