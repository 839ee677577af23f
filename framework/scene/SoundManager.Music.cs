namespace Morv;

public abstract partial class SoundManager<T>
{
    protected Speaker m_bgm = null!;
    protected float m_bgmFadeInOutTime = 0.5f;
    private int m_playBgmId;
    private AudioClip? m_bgmClip;
    private bool m_isPauseBgm;

    public bool isPauseBgm => m_isPauseBgm;

    /// <summary>The music that is playing. During a change it is the old one until that has faded out.</summary>
    public int playBgmId => m_playBgmId;

    /// <summary>The music that was last asked for, which may still be waiting for the old one to fade out.</summary>
    public int wantedBgmId { get; private set; }

    public void playBgm(int soundId)
    {
        if (soundId == 0 || soundId == wantedBgmId)
            return;

        StopAllRoutines();
        wantedBgmId = soundId;

        // Going back to the music that is fading out only has to bring it up again.
        StartRoutine(soundId == m_playBgmId ? coFadeTo(1, 1 / m_bgmFadeInOutTime) : coPlayBgm(soundId));
    }

    /// <summary>Mutes the music, which plays on. The volume is left to the fades, so neither can undo the other.</summary>
    public void setPauseBgm(bool isPause) => m_bgm.Mute = m_isPauseBgm = isPause;

    public AudioClip? getBgmClip(int soundId) => loadClip(soundId);

    private IEnumerator<Wait> coPlayBgm(int soundId)
    {
        if (!m_isPauseBgm && m_bgm.IsPlaying && m_bgmFadeInOutTime > 0)
        {
            yield return Wait.For(coFadeTo(0, m_bgm.Volume / m_bgmFadeInOutTime));
            m_bgm.Stop();
        }

        m_playBgmId = soundId;
        m_bgmClip = getBgmClip(soundId);
        m_bgm.Stop();
        if (isLoop(soundId))
        {
            m_bgm.Clip = m_bgmClip;
            m_bgm.Play();
        }
        else
        {
            m_bgm.PlayOnce(m_bgmClip);
        }

        if (m_bgmFadeInOutTime <= 0)
            yield break;

        // Muted music skips the fade, but must not be left at the volume of one that was cut short.
        m_bgm.Volume = m_isPauseBgm ? 1 : 0;
        yield return Wait.For(coFadeTo(1, 1 / m_bgmFadeInOutTime));
    }

    private IEnumerator<Wait> coFadeTo(float volume, float speed)
    {
        while (m_bgm.Volume != volume)
        {
            float step = speed * Clock.SmoothDelta;
            m_bgm.Volume = volume > m_bgm.Volume ? MathF.Min(m_bgm.Volume + step, volume) : MathF.Max(m_bgm.Volume - step, volume);
            yield return Wait.Frame;
        }
    }
}
