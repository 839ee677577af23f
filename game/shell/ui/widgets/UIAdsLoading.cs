/*
 * Runs two routines while the component is enabled. coUpdate regularly checks the connection and
 * whether a rewarded advertisement is loaded, and calls startLoading or stopLoading to match;
 * coLoading turns the icon in between. Offline, the button shows its usual icon. Disabling ends
 * both routines and restores the icon.
 */
namespace Brookmere.Game;

/// <summary>Turns the icon of an advertisement button into a spinner while no rewarded advertisement is ready.</summary>
public class UIAdsLoading : Component
{
    private const float CHECK_SECONDS = 5, QUICK_CHECK_SECONDS = 2;

    /// <summary>Degrees per second.</summary>
    public float m_animationSpeed = 100;

    private Routine? m_coLoading;
    private Routine? m_coUpdate;
    private Image m_icon = null!;
    private Sprite? m_oriSprite;
    /// <summary>
    /// The connection as the previous check found it, kept so that coUpdate can notice its return.
    /// </summary>
    private bool m_bCheckInternet = true;

    public void startLoading()
    {
        setIcon(GameResourceManager.instance.getSprite(eResource.IconLoadingCircle));
        // Called at each check while nothing is loaded; the handle keeps a spinner that already
        // turns from being started twice.
        CoroutineHelper.startCoroutine(this, ref m_coLoading, coLoading());
    }

    public void stopLoading()
    {
        restoreIcon();
        // The spinner can stop at any angle, and the usual icon would otherwise stay tilted.
        Object.LocalRotation = Quaternion.Identity;
        CoroutineHelper.stopCoroutine(this, ref m_coLoading);
    }

    /// <summary>The same check as the one that runs by itself, made more often.</summary>
    public IEnumerator<Wait> coQuickUpdate() => coUpdate(QUICK_CHECK_SECONDS);

    protected override void OnCreate()
    {
        m_icon = Object.Get<Image>()!;
        // Remembered before the spinner takes its place, as restoreIcon has no other source.
        m_oriSprite = m_icon.Sprite;
    }

    protected override void OnEnable()
    {
        // Starting from the present state keeps a button enabled online from taking its first
        // check for a reconnection.
        m_bCheckInternet = SystemHelper.isInternetReachable();
        startUpdate();
    }

    protected override void OnDisable() => stopUpdate();

    private void startUpdate() => CoroutineHelper.startCoroutine(this, ref m_coUpdate, coUpdate(CHECK_SECONDS));

    private void stopUpdate()
    {
        CoroutineHelper.stopCoroutine(this, ref m_coUpdate);
        stopLoading();
    }

    private void restoreIcon() => setIcon(m_oriSprite);

    private void setIcon(Sprite? sprite)
    {
        m_icon.Sprite = sprite;
        // The two sprites may differ in size, so the image is fitted again at each swap.
        m_icon.TakeSpriteSize();
    }

    private IEnumerator<Wait> coUpdate(float period)
    {
        while (true)
        {
            // Offline then online asks once for advertisements to be loaded; online twice in a row
            // does not ask again.
            bool isOnline = SystemHelper.isInternetReachable();
            if (!isOnline)
                stopLoading();
            else if (!m_bCheckInternet)
                GameAdsManager.instance.CheckLoadRewardAds();
            m_bCheckInternet = isOnline;
            yield return Wait.Frame;

            // While an advertisement is showing, the icon is left as it is.
            if (isOnline && !GameAdsManager.instance.isShowing)
            {
                if (GameAdsManager.instance.isLoadedReward())
                    stopLoading();
                else
                    startLoading();
            }
            yield return Wait.Seconds(period);
        }
    }

    private IEnumerator<Wait> coLoading()
    {
        // Counts down and wraps: at speed 100, a frame of 0.02 seconds takes 360 to 358, and 1 to
        // 359. Adding 360 before the remainder keeps the angle from going negative.
        for (float angle = 360; ; angle = (angle - m_animationSpeed * Clock.Delta + 360) % 360)
        {
            Object.LocalEuler = new Vector3(0, 0, angle);
            yield return Wait.Frame;
        }
    }
}
