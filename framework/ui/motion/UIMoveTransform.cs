namespace Morv;

/// <summary>Slides a target between the world positions of two markers.</summary>
public class UIMoveTransform : UIPanel
{
    public SceneObject m_target = null!;
    public SceneObject m_from = null!;
    public SceneObject m_to = null!;
    public Curve m_moveCurve = new();
    public float m_moveTime = 1;

    private const float SAME_PLACE_SQUARED = 1e-10f;

    private readonly Mover m_mover = new();
    private Action<bool, Vector3>? m_onStep;
    private Action? m_endCallback;
    private bool m_isMoving;
    private bool m_isLoop;
    private bool m_isReverse;

    public SceneObject target
    {
        get => m_target;
        set => m_target = value;
    }

    public Vector3 fromPosition => m_from.Position;
    public Vector3 toPosition => m_to.Position;

    public void play(bool isLoop, Action? endCallback)
    {
        m_isReverse = false;
        run(fromPosition, toPosition, isLoop, endCallback);
    }

    public void reverse(bool isLoop, Action? endCallback)
    {
        m_isReverse = true;
        run(toPosition, fromPosition, isLoop, endCallback);
    }

    public void toggle(Action? endCallback)
    {
        if (m_isReverse)
            play(false, endCallback);
        else
            reverse(false, endCallback);
    }

    public void run(Vector3 from, Vector3 to, bool isLoop, Action? endCallback)
    {
        m_isLoop = isLoop;
        m_endCallback = endCallback;
        m_isMoving = true;
        m_mover.initialize(from, to, m_moveTime);
    }

    public void stop() => m_isMoving = false;

    public void setFromPosition() => (m_isMoving, m_isReverse, m_target.Position) = (false, true, fromPosition);

    public void setToPosition() => (m_isMoving, m_isReverse, m_target.Position) = (false, false, toPosition);

    public bool isFromPosition() => Vector3.DistanceSquared(m_target.Position, fromPosition) < SAME_PLACE_SQUARED;

    public bool isToPosition() => Vector3.DistanceSquared(m_target.Position, toPosition) < SAME_PLACE_SQUARED;

    protected override void OnUpdate()
    {
        if (m_isMoving)
            m_mover.update(Clock.Delta, m_moveCurve, null, m_onStep ??= onStep);
    }

    private void onStep(bool isEnd, Vector3 position)
    {
        m_target.Position = position;
        if (!isEnd)
            return;

        var endCallback = m_endCallback;
        if (!m_isLoop)
            stop();
        else if (m_isReverse)
            reverse(true, endCallback);
        else
            play(true, endCallback);

        // Last, so that a callback which stops or redirects the move has the final word.
        endCallback?.Invoke();
    }
}
