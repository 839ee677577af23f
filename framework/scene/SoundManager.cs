/*
 * Resolves sound ids to clips through getResPath and plays effects on a shared set of sources. An
 * effect asks getEffectSource for a source that is not busy and getEffectClip for its clip, which
 * is loaded once and then cached. A loop occupies its source until stopLoop or Dispose releases
 * it, while a one-shot leaves its source available. The music half of the class shares loadClip,
 * and Dispose clears the state of both halves.
 */
namespace Morv;

/// <summary>Plays sounds by id: music on one source, effects on a fixed set of others. Id 0 is no sound.</summary>
public abstract partial class SoundManager<T> : QuorSingleton<T>, IDisposable where T : SoundManager<T>, new()
{
    private const int DEFAULT_EFFECT_SOURCES = 6;

    protected List<Speaker> m_effects = [];
    private readonly Dictionary<int, AudioClip> m_effectClips = [];
    /// <summary>
    /// Maps a sound id to the source that loops it, so one id can have only one loop at a time.
    /// </summary>
    private readonly Dictionary<int, Speaker> m_loopEffectSources = [];
    private bool m_isPauseEffect;

    public bool isPauseEffect => m_isPauseEffect;

    protected abstract string getResPath(int soundId);

    protected abstract bool isLoop(int soundId);

    protected override void OnCreate()
    {
        base.OnCreate();

        // A manager that was created on first use has no template to bring its sources.
        m_bgm ??= Object.Add<Speaker>(source => source.Loop = true);
        if (m_effects.Count == 0)
            m_effects.AddRange(Enumerable.Range(0, DEFAULT_EFFECT_SOURCES).Select(_ => Object.Add<Speaker>()));
    }

    public virtual void Dispose() => Dispose(true);

    protected virtual void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        // Comes first, because a music change waiting for its fade would otherwise go on and start
        // a clip after this cleanup.
        StopAllRoutines();
        m_bgm.Stop();
        // Sources let go of their clips before those clips are unloaded below.
        m_effects.ForEach(release);
        unload(ref m_bgmClip);
        foreach (var clip in m_effectClips.Values)
            clip.Unload();

        m_effectClips.Clear();
        m_loopEffectSources.Clear();
        // Without this reset, playBgm would take the last music for one already wanted and ignore
        // a request for it.
        m_playBgmId = wantedBgmId = 0;
    }

    public void playOneShot(int soundId)
    {
        // The source is looked up last, so the warning about busy sources appears only for a sound
        // that would otherwise play.
        if (soundId == 0 || m_isPauseEffect || getEffectSource() is not { } source)
            return;

        // The source may have served a loop before, and release leaves its Loop flag set.
        source.Loop = false;
        source.PlayOnce(getEffectClip(soundId));
    }

    public void playLoop(int soundId)
    {
        if (soundId == 0 || m_isPauseEffect || m_loopEffectSources.ContainsKey(soundId))
            return;
        // Both are obtained before the source is touched, so a clip that fails to load leaves the
        // source free and the id unregistered.
        if (getEffectSource() is not { } source || getEffectClip(soundId) is not { } clip)
            return;

        source.Loop = true;
        source.Clip = clip;
        source.Play();
        m_loopEffectSources.Add(soundId, source);
    }

    public void stopLoop(int soundId)
    {
        // An id that is not looping is ignored. Releasing clears the clip, which is what makes the
        // source count as free again.
        if (m_loopEffectSources.Remove(soundId, out var source))
            release(source);
    }

    public bool isPlayingLoop(int soundId) => m_loopEffectSources.TryGetValue(soundId, out var source) && source.IsPlaying;

    /// <summary>Holds the effects that are playing and drops new ones, or lets both go on.</summary>
    public void setPauseEffect(bool isPause)
    {
        m_isPauseEffect = isPause;
        foreach (var source in m_effects)
            setPause(source, isPause);
    }

    /// <summary>
    /// Counts loops only: a source that plays nothing but one-shots has no clip and is not busy.
    /// </summary>
    public bool isAllPlayingEffects() => m_effects.TrueForAll(isBusy);

    public string getPlayingEffectNames() => string.Join(",", m_effects.Where(isBusy).Select(source => source.Clip!.Name));

    public Speaker? getEffectSource()
    {
        foreach (var source in m_effects)
        {
            if (!isBusy(source))
                return source;
        }

        Console.warning("Effect sound is all plyaing!");
        return null;
    }

    public AudioClip? getEffectClip(int soundId)
    {
        // A failed load is not cached, so the next request for the same id tries again and logs
        // again.
        if (!m_effectClips.TryGetValue(soundId, out var clip) && (clip = loadClip(soundId)) != null)
            m_effectClips.Add(soundId, clip);
        return clip;
    }

    protected AudioClip? loadClip(int soundId)
    {
        string path = getResPath(soundId);
        var clip = Assets.Load<AudioClip>(path);
        if (clip == null)
            Console.error("Failed load audio clip {0}", path);
        return clip;
    }

    // One-shots assign no clip, so any number of them share a source; only loops occupy one.
    private static bool isBusy(Speaker source) => source.IsPlaying && source.Clip != null;

    private static void setPause(Speaker source, bool isPause)
    {
        if (isPause)
            source.Pause();
        else
            source.Resume();
    }

    private static void release(Speaker source)
    {
        source.Stop();
        source.Clip = null;
    }

    /// <summary>
    /// Takes the field by reference to clear it, so a second Dispose does not unload the same clip
    /// twice.
    /// </summary>
    private static void unload(ref AudioClip? clip)
    {
        clip?.Unload();
        clip = null;
    }
}
