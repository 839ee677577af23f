namespace Brookmere.Engine;

/// <summary>
/// Plays one <see cref="Clip"/> and any number of one-shots over it. Whether it is playing is counted in unscaled frame time,
/// not by the device, so the game behaves the same with sound and without.
/// </summary>
public sealed class Speaker : Component
{
    [NotCopied] private float _clipTimeLeft;
    [NotCopied] private float _oneShotTimeLeft;
    [NotCopied] private bool _isPaused;

    /// <summary>What <see cref="Play"/> plays. One-shots leave it alone.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Silences the source and keeps both its <see cref="Volume"/> and its progress.</summary>
    public bool Mute { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>True while the clip or a one-shot is under way and the source is not paused.</summary>
    public bool IsPlaying => !_isPaused && (_clipTimeLeft > 0 || _oneShotTimeLeft > 0);

    internal bool IsHeld => _isPaused || Runtime.IsInBackground;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        AudioMixer.Release(this, oneShotsToo: false);
        _isPaused = false;
        _clipTimeLeft = 0;
        if (Clip == null || !IsLive)
            return;
        _clipTimeLeft = Clip.Length;
        AudioMixer.Start(this, Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else is playing. A null clip plays nothing.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1)
    {
        if (clip == null || !IsLive)
            return;
        _isPaused = false;
        _oneShotTimeLeft = MathF.Max(_oneShotTimeLeft, clip.Length);
        AudioMixer.Start(this, clip, volume, isOneShot: true);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        AudioMixer.Release(this, oneShotsToo: true);
        _clipTimeLeft = _oneShotTimeLeft = 0;
        _isPaused = false;
    }

    public void Pause() => _isPaused |= IsPlaying;

    public void Resume() => _isPaused = false;

    protected override void OnUpdate()
    {
        if (IsHeld)
            return;
        float elapsed = Clock.UnscaledDelta;
        _oneShotTimeLeft = MathF.Max(0, _oneShotTimeLeft - elapsed);
        if (_clipTimeLeft <= 0)
            return;
        _clipTimeLeft -= elapsed;
        if (_clipTimeLeft <= 0 && Loop && Clip is { Length: > 0 })
            _clipTimeLeft = _clipTimeLeft % Clip.Length + Clip.Length;
    }

    protected override void OnDisable() => Stop();
}
