namespace Brookmere.Engine;

/// <summary>Sums every playing source into one stereo stream, which the audio device pulls from any thread.</summary>
public static class AudioMixer
{
    public const int Channels = 2;

    private const int MaxVoices = 48;
    private const float LimiterKnee = 0.75f;

    private static readonly Lock Gate = new();
    private static readonly List<AudioVoice> Voices = [];

    static AudioMixer() => Statics.OnReset(() =>
    {
        lock (Gate)
            Voices.Clear();
    });

    /// <summary>Set by whoever calls <see cref="Mix"/>. Without a listener nothing is synthesised or queued.</summary>
    public static bool HasListener { get; set; }

    /// <summary>Fills the buffer with interleaved stereo at <see cref="AudioClip.SampleRate"/>, within -1..1.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(output))
                    Voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal static void Start(Speaker source, AudioClip clip, float volume, bool isOneShot)
    {
        if (!HasListener)
            return;
        var voice = new AudioVoice(source, clip, volume, isOneShot);
        lock (Gate)
        {
            if (Voices.Count >= MaxVoices && Voices.FindIndex(old => old.IsOneShot || old.IsReleased) is >= 0 and var oldest)
                Voices.RemoveAt(oldest);
            Voices.Add(voice);
        }
    }

    internal static void Release(Speaker source, bool oneShotsToo)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.IsReleased |= voice.Source == source && (oneShotsToo || !voice.IsOneShot);
        }
    }

    /// <summary>Leaves quiet samples alone and bends loud ones smoothly towards full scale.</summary>
    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
