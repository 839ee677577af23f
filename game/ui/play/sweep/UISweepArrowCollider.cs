namespace Brookmere.Game;

/// <summary>The target of a swipe. It only listens for the finger's arrival, so a press on it still reaches the reel.</summary>
public class UISweepArrowCollider : UIPanel, IPointerEnter
{
    public enum eState
    {
        None,
        Ready,
        Run,
    }

    /// <summary>More than the screen, so that no flick can jump it.</summary>
    private const float REACH = 2400;

    private eState m_state;
    private float m_runTime;
    private Func<eSweep> m_getSweep = null!;
    private Action m_successCallback = null!;

    /// <param name="side">-1 for left, 1 for right.</param>
    /// <param name="distance">From the finger to the near edge.</param>
    public void layOut(int side, float distance) => Object.size(REACH).at(side * (distance + REACH / 2), 0)
        .add(UISweepNotice.chevrons(side, 84).alpha(0.9f).at(side * (90 - REACH / 2), 0));

    /// <param name="successCallback">Runs at once, before the success message can be delivered.</param>
    public void initialize(Func<eSweep> getSweep, Action successCallback)
    {
        Console.assert(getSweep != null, "getSweep is null");
        initialize();
        m_getSweep = getSweep!;
        m_successCallback = successCallback;
        clear();
    }

    public void clear() => (Object.Active, m_state) = (false, eState.None);

    public void ready() => (Object.Active, m_state) = (true, eState.Ready);

    public void run()
    {
        if (m_state != eState.Ready)
        {
            Console.trace("run(), not ready");
            return;
        }

        m_runTime = Clock.Time;
        m_state = eState.Run;
    }

    void IPointerEnter.OnPointerEnter(PointerEvent pointer) => onColliderEnter(pointer);

    public void onColliderEnter(PointerEvent eventData)
    {
        if (m_state != eState.Run)
            return;

        if (isSuccess())
        {
            GameVibrationManager.instance.vibrate(this, eVibrationId.Swipe);
            GameMsgManager.instance.addMsg(new SuccessSweepMsg(m_getSweep()));
            m_successCallback();
        }

        clear();
    }

    private bool isSuccess()
    {
        bool isInTime = Clock.Time - m_runTime <= GameSettings.instance.fever.sweepSuccessElapsedTime;
        Console.trace(isInTime ? "성공" : "실패");
        return isInTime;
    }
}
