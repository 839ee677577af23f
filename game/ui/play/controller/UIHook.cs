/*
 * Shows a ring of ticks that vanish one by one while their color goes from white to red. layOut
 * builds a single tick; the first hook() copies it around the ring, and later calls only switch
 * the ticks back on. Two routines then work on the same ticks side by side, one hiding and one
 * tinting.
 */
namespace Brookmere.Game;

/// <summary>The ring that counts down the time to strike: its ticks go one a second, and redden.</summary>
public class UIHook : UIPanel
{
    private const float RING_SIZE = 420;

    private readonly List<SceneObject> m_drawingScales = [];
    private readonly List<Image> m_drawingScaleImages = [];
    private SceneObject m_drawingScale = null!;
    private SceneObject m_gaugeParent = null!;

    private static GameSettings.Fishing.Hook settings => GameSettings.instance.fishing.hook;

    public static void layOut(UIHook self)
    {
        const float gapDegrees = 6;
        // With 12 ticks the sweep is 360 / 12 - 6 = 24 degrees, starting 3 degrees in, so half the
        // gap lies on each side. Math.Max keeps a count of zero from giving an infinite sweep.
        float sweep = 360f / Math.Max(1, settings.drawingScaleCount) - gapDegrees;
        var tick = Kit.box(RING_SIZE - 28, RING_SIZE - 28).named("Tick").skin(Skins.ring(28)).filled(FillMode.Clockwise, 0.999f)
            .set<Image>(image => (image.FillStart, image.FillSweep) = (gapDegrees / 2, sweep));
        self.Object.size(RING_SIZE).skin(Skins.Glass with { Radius = Skins.ROUND }).popping().add(
            Kit.group(tick.bind(out self.m_drawingScale)).bind(out self.m_gaugeParent),
            HudArt.roundKey(Palette.Coral, "Hand", eString.Strike).pulsing(0.05f));
    }

    /// <summary>Hiding the ring ends the countdown.</summary>
    public void hook()
    {
        initialize();
        initDrawingScale();
        StartRoutine(coCountDown());
        StartRoutine(coTint());
    }

    private void initDrawingScale()
    {
        if (m_drawingScales.Count == 0)
            createDrawingScale();
        else
            m_drawingScales.ForEach(tick => tick.Active = true);
    }

    private void createDrawingScale()
    {
        // The laid-out tick is entry 0 itself, so the loop starts at 1 and makes count - 1 copies.
        m_drawingScale.addTo(m_drawingScales).addTo(m_drawingScaleImages);
        float first = m_drawingScale.LocalEuler.Z;
        int count = settings.drawingScaleCount;
        for (int i = 1; i < count; i++)
            m_drawingScale.Copy(m_gaugeParent).turned(first - i * 360f / count).addTo(m_drawingScales).addTo(m_drawingScaleImages);
    }

    private IEnumerator<Wait> coCountDown()
    {
        foreach (var tick in m_drawingScales)
        {
            // The wait comes before the hiding, so the first tick stays for a full second.
            yield return Wait.Seconds(1);
            tick.Active = false;
        }
    }

    private IEnumerator<Wait> coTint()
    {
        for (float elapsed = 0; elapsed < settings.time;)
        {
            elapsed += Clock.Delta;
            // Red stays at 1 while green and blue fall: halfway through settings.time the color is
            // (1, 0.5, 0.5). The clamp covers the last frame, which may overshoot.
            float left = 1 - MathEx.Clamp01(elapsed / settings.time);
            foreach (var image in m_drawingScaleImages)
                image.Color = new Color(1, left, left);
            yield return Wait.Frame;
        }
    }
}
