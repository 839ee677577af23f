/*
 * Lays out the options from top to bottom: three switches, water quality, cloud data, the games
 * service, further buttons, a row of links and the version. Sections with behaviour of their own
 * are separate parts; those that the window must start or refresh are bound to its fields, so this
 * has to run before initialize. Taps on the switches and links go to the window's handlers.
 */
namespace Brookmere.Game;

public partial class UIOptionWindow
{
    /// <summary>
    /// Two of the links start hidden, and initialize decides whether they appear.
    /// </summary>
    [Template("UI/UIOptionWindow")]
    private static void template(UIOptionWindow w) => Kit.dialog(w, eString.OptionTitle,
        Kit.row(
            tile(w.m_sound, eString.OptionSound, Kit.icon("Sound", 100), Kit.icon("SoundOff", 100), w.onToggleSound),
            tile(w.m_vibration, eString.OptionVibration, Kit.icon("Vibration", 100), Kit.icon("VibrationOff", 100),
                w.onToggleVibration),
            tile(w.m_standardUnit, eString.OptionMetric, ruler(eString.StandardUnit_cm), ruler(eString.StandardUnit_in),
                w.onToggleStandardUnit)).fillWidth(),
        Kit.card(
            Kit.slot(150, Kit.icon("Waves", 116)),
            Kit.column(
                Kit.heading(eString.OptionWater, 40).align(Align.Left).fillWidth(),
                Kit.part<UIWaterQualityButtonGroup>(UIWaterQualityButtonGroup.layOut).bind(out w.m_waterQuality))
                .gap(8).fillWidth()),
        Kit.part<UICloudData>(UICloudData.layOut).bind(out w.m_cloudData),
        Kit.part<UIGpgsGameCenter>(UIGpgsGameCenter.layOut).bind(out w.m_gpgsGameCenter),
        Kit.buttonRow(
            Kit.secondary(eString.QualityTitle, w.onQualitySetting).withIcon("Graphics").small(),
            Kit.part<UICouponButton>(UICouponButton.layOut)),
        Kit.part<UIIosRestorePurchaseButton>(UIIosRestorePurchaseButton.layOut),
        Kit.row(
            link(eString.OptionPrivacy, w.onPrivacyPolicy),
            link(eString.OptionCommunity, w.onFaceBookLike),
            link(eString.OptionAdConsent, w.onShowUmpPrivacyOptionsForm).bind(out w.m_umpPrivacyOptionsForm).hidden(),
            link(eString.OptionResetConsent, w.onDebugResetUmp).bind(out w.m_debugResetUmp).hidden()).fillWidth(),
        Kit.part<UIGameVersion>(version => version.Object.asRow(Kit.note("").bind(out version.m_version)))).gap(Kit.GAP);

    /// <summary>
    /// Puts both pictures in one box and binds them, with the switch, into the given Toggle, whose
    /// setToggle later shows one of the two. The Toggle must exist beforehand, as only its fields
    /// are filled here.
    /// </summary>
    private static SceneObject tile(Toggle toggle, eString caption, SceneObject on, SceneObject off, Action<bool> onChanged) =>
        Kit.column(
            Kit.box(200, 104, on.popping().bind(out toggle.on), off.popping().bind(out toggle.off).hidden()),
            Kit.heading(caption, 40).fillWidth(),
            Kit.toggle(onChanged).bind(out toggle.control)).skin(Skins.Card).gap(0).pad(new Edges(16, 20, 16, 20)).fillWidth();

    /// <summary>
    /// Writes the unit over a shared picture, so cm and in serve as the on and off pictures of the
    /// metric switch.
    /// </summary>
    private static SceneObject ruler(eString unit) =>
        Kit.box(100, 100, Kit.icon("Length", 100), Kit.outlined(unit, 40).on(Align.BottomRight, 0, 22));

    /// <summary>
    /// The with expression makes a copy of the card skin with two other colours, so Skins.Card
    /// itself stays unchanged for the tiles.
    /// </summary>
    private static SceneObject link(eString caption, Action onClick) =>
        Kit.row(Kit.heading(caption, 36)).skin(Skins.Card with { Fill = Palette.Cream, FillBottom = Palette.Sand })
            .pad(new Edges(20, 0, 20, 8)).height(110).fillWidth().clickable(onClick);
}
