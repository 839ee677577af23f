/*
 * Animates an object's scale in two steps, ZoomIn and then ZoomOut, before end runs the callback.
 * run takes the first, middle and final scales from three virtual getters, and the opening and
 * closing events differ only in which getters they override. The getters here return the current
 * scale, so without overrides the object keeps its size. Both steps can share m_updater because
 * each one initializes it when it begins.
 */
namespace Morv;

/// <summary>Scales an object in two steps. Its arguments are the seconds of each step and the overshoot factor.</summary>
public class UIScaleEvent : UIEvent
{
    private enum eState
    {
        ZoomIn = 0,
        ZoomOut = 1,
    }

    /// <summary>
    /// Subclasses multiply the object's scale by this when run asks for the scales, so initialize
    /// has to come before run.
    /// </summary>
    protected float m_zoomInScale = 1;

    private readonly UpdateLerpVector3 m_updater = new();
    private float m_zoomInTime;
    private float m_zoomOutTime;
    private SceneObject m_eventObject = null!;
    private Vector3 m_firstLocalScale;
    private Vector3 m_zoomInLocalScale;
    private Vector3 m_zoomOutLocalScale;

    public override void initialize(object?[] args)
    {
        Console.assert(args != null, "args is null");
        Console.assert(args!.Length == 3);
        base.initialize(args);

        m_zoomInTime = Convert.ToSingle(args[0]);
        m_zoomOutTime = Convert.ToSingle(args[1]);
        m_zoomInScale = Convert.ToSingle(args[2]);
    }

    public override void run(SceneObject eventObject, Action? callback)
    {
        base.run(eventObject, callback);
        if (eventObject == null)
        {
            // Whoever waits for the end, as a closing window does, must not wait for ever.
            end();
            return;
        }

        m_eventObject = eventObject;
        // The three scales are read before a step changes the object; later, an opening object
        // would already be at zero and the factor would multiply nothing. For an object at scale 1
        // with factor 1.2, opening goes 0, 1.2, 1 and closing goes 1, 1.2, 0.
        m_firstLocalScale = getFirstScale(eventObject);
        m_zoomInLocalScale = getZoomInScale(eventObject);
        m_zoomOutLocalScale = getZoomOutScale(eventObject);
        setStateCase((int)eState.ZoomIn);
    }

    protected override void initState()
    {
        addStep(eState.ZoomIn, beginZoomIn, () => setStateCase((int)eState.ZoomOut));
        addStep(eState.ZoomOut, beginZoomOut, end);
    }

    protected virtual Vector3 getFirstScale(SceneObject eventObject) => eventObject.LocalScale;

    protected virtual Vector3 getZoomInScale(SceneObject eventObject) => eventObject.LocalScale;

    protected virtual Vector3 getZoomOutScale(SceneObject eventObject) => eventObject.LocalScale;

    private void addStep(eState step, StateFunctionCase.ArgAction begin, Action done)
    {
        Action<bool, Vector3> show = (isEnd, scale) =>
        {
            // The scale is written before done runs, so the next step or the callback finds the
            // object at its final value for this step.
            m_eventObject.LocalScale = scale;
            if (isEnd)
                done();
        };
        addStateCase((int)step, new(begin, () => m_updater.update(Clock.UnscaledDelta, show), null));
    }

    private void beginZoomIn(object[] args)
    {
        // Applied as the step begins, so an opening object does not stay at full size until the
        // first update.
        m_eventObject.LocalScale = m_firstLocalScale;
        m_updater.initialize(m_firstLocalScale, m_zoomInLocalScale, m_zoomInTime);
    }

    private void beginZoomOut(object[] args) => m_updater.initialize(m_eventObject.LocalScale, m_zoomOutLocalScale, m_zoomOutTime);
}
