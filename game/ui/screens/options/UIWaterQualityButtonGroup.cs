/*
 * Builds the three water quality radio buttons and makes the first selection the one whose level
 * matches the stored preference.
 */
namespace Brookmere.Game;

public class UIWaterQualityButtonGroup : UIRadioButtonGroup
{
    public static void layOut(UIWaterQualityButtonGroup group) => Kit.radios(group,
        level(eString.QualityLow, WaterQuality.Low),
        level(eString.QualityMedium, WaterQuality.Medium),
        level(eString.QualityHigh, WaterQuality.High));

    protected override void selectFirst()
    {
        var stored = (WaterQuality)PlayerPrefsManager.instance.getInt(ePlayerPrefKey.WaterQuality);
        // When no button has the stored number, the base class makes its own first choice instead.
        if (findButton<UIWaterQualityButton>(button => button.waterQuality == stored) is { } button)
            select(button.id);
        else
            base.selectFirst();
    }

    private static SceneObject level(eString caption, WaterQuality level) =>
        Kit.radio<UIWaterQualityButton>(caption, button => button.m_waterQuality = level).named($"Water{level}");
}
