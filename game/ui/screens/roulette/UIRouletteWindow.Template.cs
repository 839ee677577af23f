/*
 * Builds the prize wheel's window and binds the fields that the rest of the class works with. The
 * template method lays out the window and calls buildWheel for the stand, the turning part, the
 * lights and the arrow. What it binds is shown and hidden later by setStatus and setRunning, so
 * the nesting here matters to them.
 */
namespace Brookmere.Game;

public partial class UIRouletteWindow
{
    private const int BULB_COUNT = 24;
    private const float BULB_RADIUS = 459;

    [Template("UI/UIRouletteWindow")]
    private static void template(UIRouletteWindow w)
    {
        // Both spin buttons share one box and start hidden, and setStatus shows at most one of
        // them. It hides the timer through the label's parent, so the label must stay directly
        // inside its bar.
        Kit.overlay(w, Kit.box(1032, 1580,
            w.buildWheel().at(0, 84),
            Kit.ribbon(eString.RouletteTitle).at(Align.Top),
            Kit.closeButton(w.onClose).sound(eSoundId.CloseWindow).at(Align.TopRight, -12, -8).bind(out w.m_closeButton),
            Kit.row(Kit.icon("Clock", 64), Kit.outlined(eString.RouletteNextFree, 36), Kit.outlined("", 44).bind(out w.m_coolTime))
                .skin(Skins.Bar).gap(16).pad(32, 12).fitWidth(min: 680, max: 960).at(0, -536),
            Kit.box(840, 184,
                Kit.primary(eString.Spin, w.onNormalSpin).large().hidden().bind(out w.m_normalSpinButton),
                Kit.reward("", w.onAdsSpin).bind(out w.m_adsSpinText).withAd().large().hidden()
                    .bind(out w.m_adsSpinButton)).at(Align.Bottom).popping().bind(out w.m_spinParent)).at(0, -64));

        // With no sheet behind the wheel, the usual dimming would leave the idle screen showing between its parts.
        // The top bar stays in sight, because prizes fly to it.
        w.Object.Child("Backdrop")!.add(Kit.node("Curtain").skin(Kit.sprite("Kit/Deep")).color(Palette.Slate)
            .fill(new Edges(0, Kit.TOP_BAR_HEIGHT, 0, 0)).with<UIBackdrop>());
    }

    private SceneObject buildWheel()
    {
        // Sine for x and cosine for y put the first bulb at the top and go clockwise in steps of
        // 15 degrees: bulb 0 is at (0, 459), bulb 6 at (459, 0).
        var bulbs = Enumerable.Range(0, BULB_COUNT).Select(i => i * MathF.Tau / BULB_COUNT)
            .Select(angle => BULB_RADIUS * new Vector2(MathF.Sin(angle), MathF.Cos(angle)));
        var pointer = Kit.picture("Rewards/WheelPointer", 128, 240);
        m_arrow = Kit.box(128, 240, pointer).at(0, 484).popping();
        // The arrow must exist before the wheel, whose layout stores it, and the wheel before the
        // flapper, which is handed it.
        var pan = Kit.part<UIRoulettePan>(pan => UIRoulettePan.layOut(pan, m_arrow)).bind(out m_pan);
        pointer.with<UIRouletteFlapper>(flapper => flapper.m_pan = m_pan);

        return Kit.box(1000, 1000,
            Kit.rays(Palette.Amber.WithAlpha(0.5f), 1500),
            Kit.picture("Rewards/WheelStand", 640, 240).at(0, -480),
            pan,
            Kit.picture("Rewards/WheelRim", 1000, 1000),
            UIChaserLights.build(bulbs, 34).bind(out m_lights),
            m_arrow);
    }
}
