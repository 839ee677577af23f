/*
 * Plays the end of a spin, a bounce and a flash side by side that coOver steps frame by frame; the
 * winning slot is read from where the wheel rests, so celebrate must come after the last turn.
 */
namespace Brookmere.Game;

public partial class UIRoulettePan
{
    private const float BOUNCE_SECONDS = 0.3f, BOUNCE_DEPTH = 0.025f;
    private const int FLASH_COUNT = 3;

    /// <summary>The wheel gives a little, and the wedge that was won flashes.</summary>
    private void celebrate()
    {
        GameSoundManager.instance.playOneShot(eSoundId.RouletteShine);
        StartRoutine(coBounceLocalScaleByTime(BOUNCE_SECONDS));
        StartRoutine(coFlash(m_items[setSpinSelect()].highlight));
    }

    private IEnumerator<Wait> coFlash(Image highlight)
    {
        // The flashes share out the pause that coStop makes after celebrate: 1.1 / 3 is about 0.37
        // seconds each, so they end about when the pause does.
        float seconds = m_options.stopWaitTime / FLASH_COUNT;
        for (int i = 0; i < FLASH_COUNT; i++)
            yield return Wait.For(coFadeColor(highlight, Palette.White, Palette.White.WithAlpha(0), seconds));
    }

    private IEnumerator<Wait> coBounceLocalScaleByTime(float seconds)
    {
        yield return Wait.For(coOver(seconds / 2, setBounceLocalScaleDown));
        yield return Wait.For(coOver(seconds / 2, setBounceLocalScaleUp));
    }

    private void setBounceLocalScaleDown(float progress) => Object.LocalScale = new Vector3(1 - BOUNCE_DEPTH * progress);

    private void setBounceLocalScaleUp(float progress) => setBounceLocalScaleDown(1 - progress);

    private static IEnumerator<Wait> coFadeColor(Graphic graphic, Color from, Color to, float seconds) =>
        coOver(seconds, progress => graphic.Color = Color.Lerp(from, to, progress));

    private static IEnumerator<Wait> coOver(float seconds, Action<float> show)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.Delta)
        {
            show(elapsed / seconds);
            yield return Wait.Frame;
        }

        // The loop stops short of the end, so the final value is shown here exactly. With zero
        // seconds this is the sole call and nothing is divided.
        show(1);
    }
}
