/*
 * Shows a fish sprite and moves it with two independent routines, one for the rotation and one for
 * the scale. Either can be started alone, while stopAnimation ends both and puts the object back
 * to its upright, normal size. Disabling or disposing does the same, so a caller has to start the
 * animation again afterwards.
 */
namespace Brookmere.Game;

/// <summary>The picture of a fish, a silhouette until it has been caught, which can sway and breathe.</summary>
public class UIFishImage : DisposableBehaviour
{
    /// <summary>
    /// Degrees to each side, degrees per second, and seconds of rest at each end.
    /// </summary>
    private const float SWAY_DEGREES = 5, SWAY_SPEED = 3, SWAY_REST = 0.2f;

    private Image m_icon = null!;
    private Routine? m_coFishIconRotation;
    private Routine? m_coFishIconScale;

    public void setIcon(bool isExist, int iconId)
    {
        m_icon.Sprite = GameResourceManager.instance.getSprite(iconId);
        // White leaves the sprite's own colours as they are, and black leaves only its outline.
        m_icon.Color = isExist ? Color.White : Color.Black;
    }

    public void playAnimation()
    {
        playRotation();
        playScale();
    }

    /// <summary>
    /// A call while the sway is running changes nothing, because its handle is still set.
    /// </summary>
    public void playRotation() => CoroutineHelper.startCoroutine(this, ref m_coFishIconRotation, coSway());

    public void playScale() => CoroutineHelper.startCoroutine(this, ref m_coFishIconScale,
        CoroutineHelper.coPingPongValue(this, 1, 1.1, 0.05, true, (scale, _) => Object.LocalScale = new Vector3((float)scale)));

    public void stopAnimation()
    {
        CoroutineHelper.stopCoroutine(this, ref m_coFishIconRotation);
        CoroutineHelper.stopCoroutine(this, ref m_coFishIconScale);
        (Object.LocalScale, Object.LocalRotation) = (Vector3.One, Quaternion.Identity);
    }

    protected override void OnCreate() => m_icon = Object.Get<Image>()!;

    // The routines end with the object's activity, and their handles would keep new ones from starting.
    protected override void OnDisable() => stopAnimation();

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (disposing)
            stopAnimation();
    }

    private IEnumerator<Wait> coSway()
    {
        // Direction -1 first swings the angle from 0 to just past -5; each later turn crosses to
        // the other side, about 10 degrees in 3.3 seconds.
        for (float angle = 0, direction = -1; ; direction = -direction)
        {
            // The product measures how far the angle has gone in the current direction. At -5.03
            // with direction -1 it is 5.03 and the swing ends; with direction 1 it is then -5.03,
            // so the way back can begin.
            while (angle * direction <= SWAY_DEGREES)
            {
                angle += direction * SWAY_SPEED * Clock.SmoothDelta;
                Object.LocalEuler = new Vector3(0, 0, angle);
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(SWAY_REST);
        }
    }
}
