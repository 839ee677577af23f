/*
 * Shows the picture settings held by one GameQualitySettings object and writes each change into it
 * as the player makes it. The template builds the controls and binds them to the fields, after
 * which initialize copies the current values in. The OK button saves and closes. Going back and
 * the sheet's close button both run onClose, which restores the settings before closing.
 */
namespace Brookmere.Game;

/// <summary>Picture quality. A change shows at once, and lasts only if it is confirmed.</summary>
public class UIQualitySettingWindow : UIWindow
{
    /// <summary>
    /// The anti-aliasing choices read off, 2×, 4× and 6×, so the sample count is the index times
    /// this: index 3 is stored as 6, and 6 / 2 selects index 3 again.
    /// </summary>
    private const int SAMPLES_PER_INDEX = 2;

    private readonly GameQualitySettings m_qualitySettings = new();
    private DropDown m_textureQuality = null!;
    private DropDown m_anisotropicTextures = null!;
    private DropDown m_antiAliasing = null!;
    private Toggle m_shadow = null!;
    private Toggle m_fixedFrame = null!;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        setDefaultValue();
    }

    public override void open() => GameSoundManager.instance.playOneShot(eSoundId.OpenWindow);

    public override void back() => onClose();

    /// <summary>
    /// Loads what m_qualitySettings holds at the moment, not a set of factory values. The controls
    /// must be bound by then.
    /// </summary>
    public void setDefaultValue()
    {
        m_textureQuality.SetSilently(m_qualitySettings.textureQuality);
        // The enum's number serves as the list index here and in onAnisotropicTextures, so the
        // captions off, on and always must keep the order of the enum's values.
        m_anisotropicTextures.SetSilently((int)m_qualitySettings.anisotropicFiltering);
        m_antiAliasing.SetSilently(m_qualitySettings.antiAliasing / SAMPLES_PER_INDEX);
        m_shadow.SetSilently(m_qualitySettings.isShadow);
        m_fixedFrame.SetSilently(m_qualitySettings.isFixedFrame);
    }

    public void onTextureQuality() => m_qualitySettings.textureQuality = m_textureQuality.Value;

    public void onAnisotropicTextures() =>
        m_qualitySettings.anisotropicFiltering = (AnisotropicFiltering)m_anisotropicTextures.Value;

    public void onAntiAliasing() => m_qualitySettings.antiAliasing = m_antiAliasing.Value * SAMPLES_PER_INDEX;

    public void onShadow(bool isOn) => m_qualitySettings.isShadow = isOn;

    public void onFixedFrame(bool isOn) => m_qualitySettings.isFixedFrame = isOn;

    public void onOk()
    {
        m_qualitySettings.save();
        // Calls the base version on purpose: this class's own onClose would restore the settings
        // right after they were saved.
        base.onClose();
    }

    public override void onClose()
    {
        m_qualitySettings.restore();
        base.onClose();
    }

    // The sheet keeps to the top, undimmed, and leaves the near water, the jetty and the rod in view.
    [Template("UI/UIQualitySettingWindow")]
    private static void template(UIQualitySettingWindow w) => w.Object.fill().add(
        Kit.group().blocking(),
        Kit.titledSheet(eString.QualityTitle,
            Kit.line(eString.QualityTextures,
                list(w.onTextureQuality,
                    texts(eString.QualityHigh, eString.QualityMedium, eString.QualityLow, eString.QualityLowest))
                    .bind(out w.m_textureQuality)),
            Kit.line(eString.QualityAnisotropic,
                list(w.onAnisotropicTextures, texts(eString.QualityOff, eString.QualityOn, eString.QualityAlways))
                    .bind(out w.m_anisotropicTextures)),
            Kit.line(eString.QualityAntiAliasing,
                list(w.onAntiAliasing, [.. texts(eString.QualityOff), "2×", "4×", "6×"]).bind(out w.m_antiAliasing)),
            Kit.line(eString.QualityShadows, Kit.toggle(w.onShadow).bind(out w.m_shadow)),
            Kit.line(eString.QualityFixedFrame, Kit.toggle(w.onFixedFrame).bind(out w.m_fixedFrame)),
            Kit.buttonRow(Kit.primary(eString.Ok, w.onOk)))
            .gap(12).withClose(w.onClose).at(Align.Top, 0, -Kit.TOP_BAR_HEIGHT - 72).popping());

    /// <summary>
    /// The drop-down's argument is dropped because the handlers read Value from their bound field.
    /// The object is named after the handler, such as "onShadow" for a method of that name, so pass
    /// a method here and not a lambda.
    /// </summary>
    private static SceneObject list(Action onChanged, string[] options) =>
        Kit.dropDown(_ => onChanged(), options).named(onChanged.Method.Name);

    private static string[] texts(params eString[] ids) => Array.ConvertAll(ids, StringHelper.get);
}
