namespace Brookmere.Engine;

/// <summary>
/// A sound: mono, or interleaved stereo, float samples at <see cref="SampleRate"/>. A synthesised clip knows its length at
/// once and makes its samples on a pool thread when they are first wanted, so that no frame waits for them.
/// </summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Func<float[]> _synthesise;
    private readonly Lock _gate = new();
    private Task<float[]>? _samples;

    public AudioClip(string name, float[] samples, int channels = 1)
        : this(name, samples.Length / channels / (float)SampleRate, channels, () => samples)
    {
        _samples = Task.FromResult(samples);
    }

    public AudioClip(string name, float seconds, int channels, Func<float[]> synthesise)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        Name = name;
        Length = seconds;
        Channels = channels;
        _synthesise = synthesise;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    /// <summary>Starts the synthesis unless it has begun. Playing does this too; call it earlier to be heard on time.</summary>
    public Task<float[]> Prepare()
    {
        lock (_gate)
            return _samples ??= Task.Run(SynthesiseOrSilence);
    }

    /// <summary>Lets go of the samples. They are made again if the clip is played once more.</summary>
    public void Unload()
    {
        lock (_gate)
            _samples = null;
    }

    private float[] SynthesiseOrSilence()
    {
        try
        {
            return _synthesise();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return [];
        }
    }
}
