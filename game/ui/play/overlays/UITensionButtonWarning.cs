/*
 * Pairs a throbbing sign with a looping alarm sound. The sign appears and disappears at once, but
 * the sound outlasts it by STOP_SOUND_DELAY, and a start within that time cancels the pending stop
 * so that the loop plays on unbroken. m_coStopSound holds that pending stop.
 */
namespace Brookmere.Game;

/// <summary>Tells the player to reel or to let go while the tension is at a limit.</summary>
public class UITensionButtonWarning : UIPanel
{
    /// <summary>A tension that bounces on its limit should not restart the alarm each time.</summary>
    private const float STOP_SOUND_DELAY = 0.5f;

    private SceneObject m_root = null!;
    private Label m_notice = null!;
    private Routine? m_coStopSound;

    public static UITensionButtonWarning create(SceneObject parent)
    {
        var warning = HudWidget.create<UITensionButtonWarning>(eResource.UITensionButtonWarning, parent, isFilling: true);
        warning.initialize();
        return warning;
    }

    public override void initialize()
    {
        base.initialize();
        m_root.Active = false;
    }

    /// <summary>
    /// May be called again while the sign is up, to change its text when the tension goes from one
    /// limit to the other.
    /// </summary>
    public void start(bool isMaxTension)
    {
        m_root.Active = true;
        m_notice.Text = StringHelper.get(isMaxTension ? eString.DontPushReel : eString.PushReel);
        playSound();
    }

    public void stop()
    {
        m_root.Active = false;
        // A stop already pending keeps its time: after stops at 0 and 0.3 s, the sound ends at 0.5
        // s, not 0.8.
        m_coStopSound ??= StartRoutine(coStopSound());
    }

    /// <summary>
    /// The sound manager plays the loop, so it would not end with the widget. It is cut without the
    /// delay.
    /// </summary>
    protected override void Dispose(bool disposing)
    {
        if (disposing)
            GameSoundManager.instance.stopLoop(eSoundId.Warning);
    }

    private void playSound()
    {
        // The pending stop is cancelled first, or one scheduled 0.4 s ago would silence this
        // warning after 0.1 s.
        CoroutineHelper.stopCoroutine(this, ref m_coStopSound);
        if (!GameSoundManager.instance.isPlayingLoop(eSoundId.Warning))
            GameSoundManager.instance.playLoop(eSoundId.Warning);
    }

    private IEnumerator<Wait> coStopSound()
    {
        yield return Wait.Seconds(STOP_SOUND_DELAY);
        GameSoundManager.instance.stopLoop(eSoundId.Warning);
        // Cleared so that the next stop can schedule again.
        m_coStopSound = null;
    }

    [Template("UI/UITensionButtonWarning")]
    private static void template(UITensionButtonWarning self)
    {
        var sign = Kit.row(Kit.icon("Warning", 84), Kit.buttonText(Palette.Coral, "", 68).bind(out self.m_notice))
            .skin(Skins.chip(Palette.Coral) with { Outline = 6, Shadow = 8 }).gap(16).pad(44, 12).fitWidth(max: 960);
        self.Object.fill().add(sign.atHeight(HudLayout.TENSION_WARNING_Y).bind(out self.m_root));
        sign.Add<Animator>().State("Idle").Loop().Clip(0.36f).Scale(sign, (0, 1), (0.12f, 1.1f), (0.36f, 1));
    }
}
