namespace Morv;

/// <summary>Moves a point along a segment in a given time. Its owner steps it once a frame.</summary>
public class Mover
{
    private Vector3 m_dir;
    private Vector3 m_endPos;
    private Vector3 m_startPos;
    private Vector3 m_curPos;
    private float m_moveV = 1;
    private float m_moveV0;
    private float m_totalMoveLen;
    private float m_elapsedMoveLen;
    private float m_elapsedTime;
    private float m_moveTime;

    public Vector3 startPos => m_startPos;
    public Vector3 endPos => m_endPos;

    public void initialize(Vector3 startPos, Vector3 endPos, float moveTime)
    {
        Console.assert(moveTime > 0, "Invalid moveTime {0}", moveTime);
        m_curPos = m_startPos = startPos;
        m_endPos = endPos;
        m_elapsedMoveLen = m_elapsedTime = 0;
        m_moveTime = moveTime;
        m_dir = (endPos - startPos).Normalized();
        m_totalMoveLen = Vector3.Distance(startPos, endPos);
        calcMoveV(m_totalMoveLen, moveTime);
    }

    /// <param name="dt">Seconds since the last step.</param>
    /// <param name="moveCurve">Eases the move. Without one, or with an empty one, it is even.</param>
    /// <param name="accelerationCurve">Adds speed on the way.</param>
    /// <param name="callback">Told whether the end is reached, and the position.</param>
    public void update(float dt, Curve? moveCurve, Curve? accelerationCurve, Action<bool, Vector3>? callback)
    {
        if (m_dir == Vector3.Zero)
        {
            callback?.Invoke(true, m_curPos);
            return;
        }

        m_elapsedTime = MathF.Min(m_elapsedMoveLen, m_moveTime);
        if (accelerationCurve != null)
            m_moveV = m_moveV0 + accelerationCurve.Evaluate(m_elapsedTime / m_moveTime) * m_elapsedTime;

        float covered = m_elapsedMoveLen + m_moveV * dt;
        bool isEnd = covered > m_totalMoveLen;
        if (isEnd)
        {
            m_curPos = m_endPos;
        }
        else
        {
            m_elapsedMoveLen = covered;
            float u = covered / m_totalMoveLen;
            m_curPos = MathEx.Lerp(m_startPos, m_endPos, moveCurve is { KeyCount: > 0 } ? moveCurve.Evaluate(u) : u);
        }

        callback?.Invoke(isEnd, m_curPos);
    }

    public void calcMoveV(float moveLen, float moveTime) => m_moveV = m_moveV0 = moveLen / moveTime;

    public float calvLastMoveTime() => m_totalMoveLen / m_moveV;
}
