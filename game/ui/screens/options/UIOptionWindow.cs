/*
 * Connects the controls of the options window to the stored settings. initialize starts the cloud,
 * games service and water parts, then sets each switch from OptionManager; the onToggle methods
 * write a new value back and update the switch. The links open addresses from the game settings,
 * and the consent form comes from the platform layer.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>The player's settings and account actions.</summary>
public partial class UIOptionWindow : UIGameWindow
{
    /// <summary>
    /// Created with the window and not by the template, which binds its controls into these three
    /// objects.
    /// </summary>
    private readonly Toggle m_sound = new();
    private readonly Toggle m_vibration = new();
    private readonly Toggle m_standardUnit = new();
    private UICloudData m_cloudData = null!;
    private UIGpgsGameCenter m_gpgsGameCenter = null!;
    private UIWaterQualityButtonGroup m_waterQuality = null!;
    private Button m_umpPrivacyOptionsForm = null!;
    private SceneObject m_debugResetUmp = null!;

    private static OptionManager options => OptionManager.instance;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        m_cloudData.initialize(this);
        m_gpgsGameCenter.initialize();
        m_waterQuality.initialize();
        m_sound.setToggle(options.isSoundOn());
        m_vibration.setToggle(options.isVibrationOn());
        m_standardUnit.setToggle(options.isStandardUnitOn());
        // The template hides both links; here one appears only in debug mode, the other only where
        // consent is needed.
        m_debugResetUmp.Active = DebugSettings.instance.isDebug;
        m_umpPrivacyOptionsForm.Object.Active = Phone.Ads.NeedsConsent;
    }

    public void onToggleSound(bool isOn)
    {
        options.setSoundOn(isOn);
        // The tapped control has this value already; the call is there to swap the two pictures.
        m_sound.setToggle(isOn);
    }

    public void onToggleVibration(bool isOn)
    {
        options.setVibrationOn(isOn);
        m_vibration.setToggle(isOn);
    }

    public void onToggleStandardUnit(bool isOn)
    {
        options.setStandardUnitOn(isOn);
        m_standardUnit.setToggle(isOn);
    }

    /// <summary>The options step aside, so that each change can be seen on the water.</summary>
    public void onQualitySetting() =>
        GameUIManager.instance.openWindow(new GameUIWindowCreateData { resourceId = eResource.UIQualitySettingWindow });

    public void onPrivacyPolicy() => ApplicationHelper.openUrl(GameSettings.instance.app.privacyUrl);

    public void onFaceBookLike() => ApplicationHelper.openUrl(GameSettings.instance.app.facebookLikeUrl);

    public void onShowUmpPrivacyOptionsForm() => Phone.Ads.ShowConsentForm();

    /// <summary>The advertisement network keeps no consent that could be reset.</summary>
    public void onDebugResetUmp()
    {
    }

    public void refreshGpgsGameCenter()
    {
        m_gpgsGameCenter.refresh();
        m_cloudData.refresh();
    }

    /// <summary>A switch under a picture of its state.</summary>
    public class Toggle
    {
        public SceneObject on = null!;
        public SceneObject off = null!;
        public Engine.Toggle control = null!;

        /// <summary>
        /// SetSilently moves the control without raising its change handler. Otherwise initialize
        /// would write each option back while reading it, and onToggleSound, which calls this
        /// method, could be called again from within.
        /// </summary>
        public void setToggle(bool isOn)
        {
            on.Active = isOn;
            off.Active = !isOn;
            control.SetSilently(isOn);
        }
    }
}
