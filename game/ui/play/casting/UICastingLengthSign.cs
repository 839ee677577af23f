/*
 * Places a small sign at a point in the world, writes the length of the last cast on it and lets
 * it rise and fade. The static create method does all of this in one call, and the end of the clip
 * destroys the sign.
 */
namespace Brookmere.Game;

/// <summary>Tells, where the float came down, how far the cast went.</summary>
public class UICastingLengthSign : Component
{
    private Label m_Length = null!;
    private Animator m_animator = null!;

    public static void create(Vector3 position) =>
        HudWidget.create<UICastingLengthSign>(eResource.UICastingLengthSign, GameUIManager.instance.getCanvas()?.Object)
            .initialize(position);

    public void initialize(Vector3 position)
    {
        setPosition(position);
        setLength();
        m_animator.Play("Play");
    }

    public void onCloseEvent() => Object.Destroy();

    private void setPosition(Vector3 position) => Object.LocalPosition = HudWidget.toCanvas(position);

    /// <summary>
    /// Reads the row id that the casting gauge stored with the user, so the result must be read
    /// before a sign is created.
    /// </summary>
    private void setLength() => m_Length.Text = UICastingGauge.getLengthText(
        GameTableManager.instance.getRow<CastingPercentRow>(eTable.CastingPercent, User.instance.fishing.castingPercentRowId));

    [Template("UI/UICastingLengthSign")]
    private static void template(UICastingLengthSign self)
    {
        var sign = Kit.glass(Kit.icon("Length", 64), Kit.outlined("", 52).bind(out self.m_Length)).at(0, 130);
        self.Object.add(sign);
        self.m_animator = self.Object.Add<Animator>();
        // Pops up within 0.3 seconds, drifts upwards until 1.6 and fades from 1.25 on.
        self.m_animator.Clip("Play", 1.6f)
            .Scale(sign, (0, 0), (0.3f, 1, Ease.OutBack))
            .MoveY(sign, (0, -70), (0.3f, 0, Ease.Out), (1.6f, 36))
            .Alpha(sign, (1.25f, 1), (1.6f, 0))
            .EndEvent(self.onCloseEvent);
    }
}
