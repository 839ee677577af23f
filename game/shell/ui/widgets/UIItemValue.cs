namespace Brookmere.Game;

/// <summary>A number beside an icon, which can count up and show a bonus. Its text is white, or red at the maximum.</summary>
public class UIItemValue : UIPanel
{
    private const string BONUS_COLOR = "00ff00ff";

    public Image m_icon = null!;
    public Label m_valueText = null!;

    /// <summary>Whether thousands are separated.</summary>
    public bool m_isDigit = true;

    private long m_value;
    private long m_maxValue;
    private Routine? m_coAnimation;
    [NotCopied] private Action? m_finishCount;

    public SceneObject icon => m_icon.Object;
    public long value => m_value;

    /// <param name="maxValue">0 for none.</param>
    public void initialize(long maxValue) => m_maxValue = maxValue;

    public void setValue(long value, long bonus = 0, string bonusColor = BONUS_COLOR)
    {
        bool isMax = m_maxValue > 0 && value >= m_maxValue;
        m_value = isMax ? m_maxValue : value;
        m_valueText.Color = isMax ? new Color(1, 0, 0) : Color.White;

        string text = SystemHelper.toStr(m_value, m_isDigit);
        m_valueText.Text = bonus == 0
            ? text
            : $"{text} <color=#{bonusColor}>({(bonus > 0 ? '+' : '-')}{SystemHelper.toStr(Math.Abs(bonus), m_isDigit)})</color>";
    }

    public void setValue(long value, string strValue) => (m_value, m_valueText.Text) = (value, strValue);

    /// <summary>Counts to the value. A callback is given each step in place of the text.</summary>
    public void setAnimationValue(long value, float animationTime, Action<long>? callback = null)
    {
        CoroutineHelper.stopCoroutine(this, ref m_coAnimation);
        var show = callback ?? (step => setValue(step));
        if (!Object.ActiveInTree || animationTime <= 0)
        {
            m_finishCount = null;
            show(value);
            return;
        }

        m_finishCount = () => show(value);
        double speed = Math.Abs((double)value - m_value) / animationTime;
        m_coAnimation = StartRoutine(CoroutineHelper.coValueChange(this, m_value, value, speed, (step, isDone) =>
        {
            if (isDone)
                m_finishCount = null;
            show(isDone ? value : (long)step);
        }));
    }

    // Hiding ends the count, which must not leave a number from halfway.
    protected override void OnDisable()
    {
        var finish = m_finishCount;
        m_finishCount = null;
        finish?.Invoke();
    }
}
