namespace Brookmere.Game;

/// <summary>The red pulse of danger. The tension, the hook and the line each turn it on and off, so it counts them.</summary>
public class UIScreenWarning : UIScreenFocus
{
    private int m_referenceCount;

    private static GameSettings.ScreenEffect.Focus settings => GameSettings.instance.screenEffect.warning;

    public override void fight() => m_referenceCount = 0;

    public override void play()
    {
        m_referenceCount++;
        play(true, settings.pingPongAlpha, settings.pingPongV);
    }

    public override void stop()
    {
        m_referenceCount = Math.Max(0, m_referenceCount - 1);
        if (m_referenceCount == 0)
            stop(settings.hideAlphaV);
    }

    [Template("UI/UIScreenWarning")]
    private static void template(UIScreenWarning self) => self.layOut(Skins.shade(Palette.Coral, 0));
}
