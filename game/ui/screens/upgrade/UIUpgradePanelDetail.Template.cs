/*
 * Builds the card and binds the parts that the rest of the class updates. layOut sets a picture
 * stand, a column of name, value and level gauge, and the upgrade button side by side, and gives
 * the button the shaker it runs after an upgrade. effect builds the hidden animation over the
 * picture, which the class later plays by its state name.
 */
namespace Brookmere.Game;

public partial class UIUpgradePanelDetail
{
    public const float HEIGHT = 284;

    private const float EFFECT_SECONDS = 0.7f;
    private const int SPARKLE_COUNT = 8;

    /// <summary>The card sits in a box, so that a column may place the box while the card shakes.</summary>
    public static SceneObject create() => Kit.box(0, HEIGHT, Kit.part<UIUpgradePanelDetail>(layOut)).fillWidth();

    private static void layOut(UIUpgradePanelDetail d)
    {
        // Created ahead of the button, whose layout takes it as an argument. The shake runs along
        // x and y and leaves depth alone.
        var shaker = d.Object.Add<UIShaker>(part => part.m_data = new ObjectShaker.Data
        {
            isLocalPosition = true,
            shakeDir = new Vector3(1, 1, 0),
            shakeIntensity = 7,
            shakeTime = 0.18f,
            count = 1,
        });

        var level = Kit.chip("Lv", Palette.Blue).gap(14).pad(18, 0)
            .add(Kit.outlined("", 38, Skins.shade(Palette.Blue, 0.45f)).bind(out d.m_level));
        var value = Kit.part<UIItemValue>(part =>
            part.Object.asRow(TackleLook.stat(out part.m_icon, out part.m_valueText).bind(out d.m_valueIcon)).fillWidth());

        d.Object.asCard(
            TackleLook.stand(224, out d.m_backdrop, out d.m_icon).add(effect().bind(out d.m_upgradeEffectAnimator)),
            Kit.column(
                Kit.heading("").align(Align.Left).fillWidth().bind(out d.m_name),
                value.bind(out d.m_value),
                Kit.row(level, Kit.gauge(Palette.Amber, out d.m_levelFill, 36)).gap(12).fillWidth()).gap(14).fillWidth(),
            Kit.part<UIUpgradePanelUpgradeButton>(button => UIUpgradePanelUpgradeButton.layOut(button, shaker))
                .bind(out d.m_upgrade))
            .fill();
    }

    /// <summary>A flash, a spreading ring, sparkles and a rising arrow.</summary>
    private static SceneObject effect()
    {
        var flash = Kit.glow(Palette.White, 380);
        var ring = Kit.box(220, 220).skin(Skins.ring(12)).color(Palette.Amber);
        var arrow = Kit.icon("Upgrade", 110);
        var root = Kit.group(flash, ring, arrow).named("Effect").hidden();
        // Each key is a time and a value, some with an easing. The flash is gone by 0.4 seconds,
        // the ring grows from 0.4 to 1.6 while it fades, and the arrow pops in by 0.2, climbs from
        // -30 to 110 and fades from 0.45 until the clip ends at 0.7.
        var clip = root.Add<Animator>().Clip(EFFECT_STATE, EFFECT_SECONDS)
            .Alpha(flash, (0, 1), (0.4f, 0))
            .Scale(ring, (0, 0.4f), (0.45f, 1.6f, Ease.Out)).Alpha(ring, (0.15f, 1), (0.45f, 0))
            .Scale(arrow, (0, 0), (0.2f, 1, Ease.OutBack)).MoveY(arrow, (0, -30), (EFFECT_SECONDS, 110, Ease.Out))
            .Alpha(arrow, (0.45f, 1), (EFFECT_SECONDS, 0));

        for (int i = 0; i < SPARKLE_COUNT; i++)
        {
            // Eight sparkles lie 45 degrees apart. The added 0.3 of a step keeps them off the
            // axes: the first is at 0.3 * 45 = 13.5 degrees.
            var (sin, cos) = MathF.SinCos((i + 0.3f) * MathF.Tau / SPARKLE_COUNT);
            // Even sparkles fly 175 units and odd ones 125, so they end on two circles instead of
            // one.
            var reach = new Vector3(cos, sin, 0) * (i % 2 == 0 ? 175 : 125);
            var sparkle = Kit.picture("Kit/Sparkle", 72, 72).color(Palette.Amber);
            root.add(sparkle);
            clip.Move(sparkle, (0, Vector3.Zero), (EFFECT_SECONDS, reach, Ease.Out))
                .Scale(sparkle, (0, 0), (0.2f, 1), (EFFECT_SECONDS, 0));
        }

        return root;
    }
}
