/*
 * Shows a logo and a turning icon while a loading run goes on, and marks the loading as shown in
 * GameUIManager from start until disposal. Progress is not drawn; its time alone is noted. Hiding
 * lingers for up to a second and then drives the alpha of the whole screen.
 */
namespace Brookmere.Game;

/// <summary>The full-screen loading screen between the intro and the main scene.</summary>
public partial class GameUILoading : UILoading
{
    private const float ICON_DEGREES_PER_SECOND = 400;
    private const float LOGO_FADE_TIME = 1;
    private const float LINGER_TIME = 1;
    private const float HIDE_FADE_TIME = 0.3f;

    private UiGroup m_logoCanvasGroup = null!;
    private SceneObject m_loadingIcon = null!;
    private UiGroup m_canvasGroup = null!;
    private float m_iconAngle;
    private DateTime m_lastProgressTime;

    protected override void OnCreate()
    {
        m_canvasGroup.Alpha = 1;
        setLogoAlpha(0);
    }

    protected override void OnUpdate()
    {
        // The angle falls by 400 degrees a second, and the remainder keeps it above -360: at -350,
        // a frame of 0.1 seconds gives -390, which becomes -30.
        m_iconAngle = (m_iconAngle - ICON_DEGREES_PER_SECOND * GameTimeManager.instance.deltaTime) % 360;
        m_loadingIcon.LocalEuler = new Vector3(0, 0, m_iconAngle);
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (disposing)
            GameUIManager.instance.isShowLoading = false;
    }

    public override void start(LoadingContainer loadingContainer)
    {
        GameUIManager.instance.isShowLoading = true;
        base.start(loadingContainer);
    }

    public void setLogoAlpha(float alpha) => m_logoCanvasGroup.Alpha = alpha;

    /// <summary>
    /// Both arguments are ignored. The moment of the last report is what coHide counts its wall
    /// clock limit from.
    /// </summary>
    protected override void setProgress(int itemIndex, float progress) => m_lastProgressTime = Clock.UtcNow;

    protected override IEnumerator<Wait> coShow() => CoroutineHelper.coFadeOutAlpha(LOGO_FADE_TIME, (alpha, _) => setLogoAlpha(alpha));

    protected override IEnumerator<Wait> coHide()
    {
        // The new scene's first frames are far longer than game time allows for, so the wall clock may end the wait too.
        var (gameEnd, wallEnd) = (Clock.Time + LINGER_TIME, m_lastProgressTime.AddSeconds(LINGER_TIME));
        // Whichever clock runs out first ends the wait. If the last progress came 0.4 seconds ago,
        // at most 0.6 seconds of real time remain; with no progress reported, the wall limit is
        // long past and the wait is skipped.
        while (Clock.Time < gameEnd && Clock.UtcNow < wallEnd)
            yield return Wait.Frame;

        yield return Wait.For(CoroutineHelper.coFadeInAlpha(HIDE_FADE_TIME, (alpha, _) => m_canvasGroup.Alpha = alpha));
    }
}
