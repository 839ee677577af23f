/*
 * Runs a fade as a single step of the UIEvent state machine. initialize reads the arguments, run
 * enters the step, and each update moves the alpha through m_updater until showAlpha is told that
 * the end is reached and calls end.
 */
namespace Morv;

/// <summary>Fades a group. Its arguments are the group, the start alpha, the end alpha and the seconds.</summary>
public class UIAlphaEvent : UIEvent
{
    private enum eState
    {
        ChangeAlpha = 0,
    }

    private readonly UpdateLerpValue m_updater = new();
    private UiGroup? m_canvasGroup;
    private float m_initAlpha;
    private float m_destAlpha;
    private float m_eventTime;

    public override void initialize(object?[] args)
    {
        Console.assert(args != null, "args is null");
        Console.assert(args!.Length == 4, "invalid alpha event args length {0}", args.Length);
        // The base calls initState, which registers the step before the arguments are read. That
        // works because beginChangeAlpha reads the fields only when the step begins.
        base.initialize(args);

        m_canvasGroup = (UiGroup?)args[0];
        m_initAlpha = Convert.ToSingle(args[1]);
        m_destAlpha = Convert.ToSingle(args[2]);
        m_eventTime = Convert.ToSingle(args[3]);
        if (m_canvasGroup == null)
            Console.warning("CanvasGroup is null");
        Console.assert(m_eventTime > 0, "invalid event time {0}", m_eventTime);
    }

    public override void run(SceneObject eventObject, Action? callback)
    {
        base.run(eventObject, callback);
        setStateCase((int)eState.ChangeAlpha);
    }

    protected override void initState()
    {
        // The delegate is made once here, so the update lambda does not create a new one each
        // frame.
        Action<bool, float> show = showAlpha;
        addStateCase((int)eState.ChangeAlpha, new(beginChangeAlpha, () => m_updater.update(Clock.UnscaledDelta, show), null));
    }

    private void beginChangeAlpha(object[] args)
    {
        m_updater.initialize(m_initAlpha, m_destAlpha, m_eventTime);
        // Shows the start alpha without waiting for the first update. With no group isEnd is true,
        // so the event ends here and its callback still runs.
        showAlpha(m_canvasGroup == null, m_initAlpha);
    }

    private void showAlpha(bool isEnd, float alpha)
    {
        m_canvasGroup?.Alpha = alpha;
        if (isEnd)
            end();
    }
}
