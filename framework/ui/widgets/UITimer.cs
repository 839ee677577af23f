namespace Morv;

/// <summary>A text that counts down to a moment of the local clock.</summary>
public class UITimer : UIPanel
{
    public Label m_time = null!;

    /// <summary>Shown when no time is left.</summary>
    public string m_emptyTime = "";

    private Routine? m_coTimer;
    private Action? m_timerCallback;

    /// <summary>The date is in the device's format. An empty one has passed already.</summary>
    public virtual void initialize(string? destDateTime, Action? timerCallback)
    {
        CoroutineHelper.stopCoroutine(this, ref m_coTimer);
        m_timerCallback = timerCallback;
        if (string.IsNullOrEmpty(destDateTime))
            finish();
        else
            m_coTimer = StartRoutine(coTimer(DateTime.Parse(destDateTime)));
    }

    public virtual void initialize(long tick, Action? timerCallback) =>
        initialize(new DateTime(tick).ToString(), timerCallback);

    public virtual void setTimeText(int t) => m_time.Text = t != 0 ? timeToString(t) : m_emptyTime;

    public virtual string timeToString(int t) => $"{t / 60:D2}:{t % 60:D2}";

    protected override void Dispose(bool disposing) => CoroutineHelper.stopCoroutine(this, ref m_coTimer);

    private IEnumerator<Wait> coTimer(DateTime dest)
    {
        int shown = -1;
        while ((dest - Clock.Now).TotalSeconds is > 0 and var left)
        {
            if ((int)left != shown)
                setTimeText(shown = (int)left);
            yield return Wait.Frame;
        }

        finish();
    }

    private void finish()
    {
        m_time.Text = m_emptyTime;
        m_timerCallback?.Invoke();
    }
}
