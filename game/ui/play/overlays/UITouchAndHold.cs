/*
 * Shows a pressing hand after a delay whenever the fight is off, and hides it as soon as the fight
 * is on. fight takes the hand from the pool and starts the first wait, setFightOn then switches
 * between waiting and hiding, and fightEnd gives the hand up. Without a hand, requests to show are
 * ignored.
 */
namespace Brookmere.Game;

/// <summary>Reminds a player who has left the finger off for a while to press.</summary>
public class UITouchAndHold : UIPanel
{
    private UIHandCursor? m_handCursor;
    private bool m_isFightOn;
    /// <summary>
    /// True from the start of the wait, not from the moment the hand appears, so setFightOn can
    /// also cancel a reminder that is still waiting.
    /// </summary>
    private bool m_isShowing;
    private Routine? m_coDelayShow;

    public void fight()
    {
        loadHandCursor();
        if (!m_isFightOn)
            show();
    }

    public void fightEnd() => Dispose();

    public void show() => setShow(GameSettings.instance.fishing.touchAndHoldDelay);

    public void directShow() => setShow(0);

    public void setFightOn(bool isFightOn)
    {
        // Stored even before the hand is loaded, because fight reads it to decide whether to start
        // waiting.
        m_isFightOn = isFightOn;
        if (isFightOn && m_isShowing)
            hide();
        else if (!isFightOn && !m_isShowing)
            show();
    }

    protected override void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        hide();
        m_handCursor?.Dispose();
        m_handCursor = null;
    }

    private void loadHandCursor()
    {
        if (m_handCursor != null)
            return;

        m_handCursor = GameObjectPoolManager.instance.pop<UIHandCursor>(eResource.UIHandCursor);
        if (m_handCursor == null)
            return;

        // Attached hidden, so that the hand is not seen before the delay is over.
        ZarvHelper.setParent(Object, m_handCursor.Object.hidden());
        m_handCursor.setText(eString.PressAnywhere);
    }

    private void setShow(float delay)
    {
        if (m_handCursor == null)
            return;

        m_isShowing = true;
        // A new request replaces the one waiting, so directShow cuts a long wait short.
        m_coDelayShow?.Stop();
        m_coDelayShow = StartRoutine(coDelayShow(m_handCursor, delay));
    }

    private void hide()
    {
        m_isShowing = false;
        CoroutineHelper.stopCoroutine(this, ref m_coDelayShow);
        m_handCursor?.Object.Active = false;
    }

    private IEnumerator<Wait> coDelayShow(UIHandCursor hand, float delay)
    {
        yield return Wait.Seconds(delay);
        hand.Object.Active = true;
        hand.setMotion(UIHandCursor.eMotion.Press);
        // Sent only when the hand really appears; a wait cancelled by hide sends nothing.
        GameMsgManager.instance.addMsg(new NonTouchRodMotionMsg());
        m_coDelayShow = null;
    }
}
