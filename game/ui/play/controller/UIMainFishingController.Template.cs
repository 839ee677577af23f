/*
 * Builds the controls of a turn and binds them to the controller's fields. The keys and the strike
 * ring share one row, and the controller's state methods decide which of them is visible. The
 * start key answers a click, while the cast key and the fight area listen to the raw press through
 * a PointerRelay.
 */
namespace Brookmere.Game;

public partial class UIMainFishingController
{
    public static void layOut(UIMainFishingController self) => self.Object.fill().add(
        self.fightArea().bind(out self.m_fight),
        control(HudArt.roundKey(Palette.Green, "Hook", eString.StartFishing)
            .clickable(self.onStart).sound(eSoundId.None).pulsing(0.035f)).bind(out self.m_start)
            .explainedIn(eTutorialId.End, textY: -120),
        control(self.castButton()).bind(out self.m_casting),
        control(HudArt.roundKey(Palette.Slate, "Float", eString.StopGauge)).with<Animator>(sinkAway).bind(out self.m_castingGaugeStop),
        Kit.part<UIHook>(UIHook.layOut).atHeight(HudLayout.BUTTON_Y).bind(out self.m_hook),
        Kit.part<UIMainFishBait>(UIMainFishBait.layOut).bind(out self.m_fishBait),
        Kit.part<UITouchAndHold>(hint => hint.Object.atHeight(HudLayout.HINT_Y)).bind(out self.m_touchAndHold),
        Kit.box(150, 150, Kit.icon("Hand", 150).turned(35).bobbing(14)).on(Align.Bottom, 150, HudLayout.BUTTON_Y - 90)
            .named("MissionTargetHand").bind(out self.m_missionTargetHand));

    private static SceneObject control(SceneObject key) =>
        Kit.box(HudLayout.BUTTON_SIZE, HudLayout.BUTTON_SIZE, key).atHeight(HudLayout.BUTTON_Y);

    // Timing is the game here, so it answers the press and not the release.
    private SceneObject castButton() => HudArt.roundKey(Palette.Blue, "Float", eString.StopGauge).named(nameof(onCasting))
        .with<PointerRelay>(relay => relay.Down = _ => onCasting());

    /// <summary>
    /// Exit is handled like Up, so a finger that slides off the area also ends the reeling.
    /// </summary>
    private SceneObject fightArea() => Kit.node("Fight").fill(new Edges(0, HudLayout.PAUSE_STRIP, 0, 0))
        .with<PointerRelay>(relay => (relay.Down, relay.Up, relay.Exit) = (onFightAndHookDown, onFightUp, onFightExit));

    /// <summary>
    /// The key grows to full size by 0.15 s, holds until 0.6 s and has shrunk to nothing at 0.9 s.
    /// The object stays active until the next setDefaultActive.
    /// </summary>
    private static void sinkAway(Animator animator) => animator.Clip("Idle", 0.9f)
        .Scale(animator.Object, (0, 0.92f), (0.15f, 1), (0.6f, 1), (0.9f, 0, Ease.InBack));
}
