/*
 * Shows level and experience, and animates gains in a single routine. initialize sets both at
 * once; setLevelExp replaces any running routine with one that fills the bar, raises the level and
 * opens a window for each level gained, then fills the bar to its final share. setExpBarFillAmount
 * is the one place that changes the bar, so fill, glow and percentage stay together.
 */
namespace Brookmere.Game;

/// <summary>The player's level and experience. A gain fills the bar level by level, and waits for each level's window.</summary>
public class UIUser : UIPanel
{
    private const float FILL_SPEED = 1;
    private const float POLL_SECONDS = 0.1f;

    private Label m_level = null!;
    private Image m_expBar = null!;
    private Label m_expText = null!;
    private UIUserExpBarEffect m_expBarEffect = null!;
    private Routine? m_coLevelExp;
    private float m_oriExpBarWidth;
    private int m_shownLevel;
    /// <summary>
    /// No real percentage is -1, so the first call writes the text even for 0%.
    /// </summary>
    private int m_shownPercent = -1;

    public static void layOut(UIUser self) => self.Object.size(280, 116).add(
        Kit.node("Track").skin(Skins.Glass).fill(new Edges(60, 22, 0, 22)),
        Kit.box(162, 52).skin(Skins.Track with { Outline = 0 }).at(Align.Right, -10, 0).add(
            Kit.node("Fill").skin(Skins.liquid(Palette.Green)).fill().filled(FillMode.LeftToRight, 0).bind(out self.m_expBar),
            Kit.part<UIUserExpBarEffect>(glow => glow.layOut(162, 52)).bind(out self.m_expBarEffect),
            Kit.outlined("", 34).fill().bind(out self.m_expText)),
        Kit.picture("Hud/LevelBadge", 116, 116).at(Align.Left).add(Kit.outlined("", 50).size(76, 64).at(0, 2).bind(out self.m_level)));

    public override void initialize()
    {
        base.initialize();
        // The width and the glow must be ready before the first fill is set, because the glow's
        // size is worked out from both.
        m_oriExpBarWidth = m_expBar.Rect.Width;
        m_expBarEffect.initialize();
        setLevel(User.instance.level);
        setExpBarFillAmount(getExpShare(User.instance.level, User.instance.exp));
    }

    public void setLevelExp(int oldLevel, int level, long exp)
    {
        // An animation that is cut short may not have reached the old level yet, and its windows are still owed.
        m_coLevelExp?.Stop();
        // If level 3 is still shown when a gain from 5 to 6 arrives, the routine starts at 3 and
        // goes through 4, 5 and 6. A level whose window is already queued is not repeated, as
        // setLevel has run by then.
        m_coLevelExp = StartRoutine(coLevelExp(Math.Min(oldLevel, m_shownLevel), level, exp));
    }

    /// <summary>
    /// 150 of 200 needed gives 0.75, and anything beyond the need is held at 1. A level without a
    /// row, or with no need above zero, counts as full, which also avoids a division by zero.
    /// </summary>
    private static float getExpShare(int level, long exp) =>
        GameTableManager.instance.getRow<GameLevelRow>(eTable.GameLevel, level) is { needExp: > 0 } row
            ? MathF.Min((float)exp / row.needExp, 1)
            : 1;

    private void setLevel(int level) => (m_shownLevel, m_level.Text) = (level, $"{level}");

    private void setExpBarFillAmount(float fill)
    {
        m_expBar.FillAmount = fill;
        // At a fill of 0.75 and a width of 160, the unfilled part is 40.
        m_expBarEffect.setUnFillBarWidth((1 - fill) * m_oriExpBarWidth);
        int percent = (int)MathF.Round(fill * 100);
        // The text is rewritten only when the rounded percentage changes, not on each step of the
        // animation.
        if (m_shownPercent != percent)
            (m_shownPercent, m_expText.Text) = (percent, $"{percent}%");
    }

    /// <summary>
    /// Starts from the fill now on screen, so a new routine carries on where a stopped one left the
    /// bar.
    /// </summary>
    private Wait fillTo(float fill) =>
        Wait.For(CoroutineHelper.coValueUp(m_expBar.FillAmount, fill, FILL_SPEED, (value, _) => setExpBarFillAmount((float)value)));

    private IEnumerator<Wait> coLevelExp(int oldLevel, int level, long exp)
    {
        m_expBarEffect.show();
        // With no level gained the loop is skipped, and just the final fill is played.
        for (int next = oldLevel + 1; next <= level; next++)
        {
            yield return fillTo(1);
            // The bar is emptied before the number goes up, so the next fill starts from zero.
            setExpBarFillAmount(0);
            setLevel(next);
            GameSoundManager.instance.playOneShot(eSoundId.LevelUp);
            yield return Wait.For(coLevelUpReward(next));
        }

        yield return Wait.Seconds(POLL_SECONDS);
        yield return fillTo(getExpShare(level, exp));
        m_expBarEffect.fadeOut();
    }

    /// <summary>
    /// Queues the window and polls until its callback has run. The window must therefore run that
    /// callback however it is closed, or the remaining levels and the final fill would never come.
    /// </summary>
    private static IEnumerator<Wait> coLevelUpReward(int level)
    {
        bool isClosed = false;
        GameUIManager.instance.enqueueWindow((int)eResource.UILevelUpWindow, new UILevelUpCreateData
        {
            resourceId = eResource.UILevelUpWindow,
            level = level,
            closeCallback = () => isClosed = true,

            // It arrives unasked. Hiding the window beneath would stop a spinning wheel for good, or a tutorial step.
            lastWindowDeactive = false,
        });
        while (!isClosed)
            yield return Wait.Seconds(POLL_SECONDS);
    }
}
