namespace Brookmere.Engine;

/// <summary>One sounding clip inside the mixer. Touched only under the mixer's lock.</summary>
internal sealed class AudioVoice(Speaker source, AudioClip clip, float volume, bool isOneShot)
{
    // Gain never jumps, or every stop, pause and mute would click. This is full scale in 5 ms.
    private const float GainStep = 200f / AudioClip.SampleRate;

    private readonly Task<float[]> _pending = clip.Prepare();
    private int _position;
    private float _gain;

    public Speaker Source => source;
    public bool IsOneShot => isOneShot;
    public bool IsReleased { get; set; }

    /// <summary>Adds the voice to interleaved stereo output. Returns false when it has nothing more to give.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!_pending.IsCompleted)
            return !IsReleased;

        float[] samples = _pending.Result;
        int channels = clip.Channels, frames = samples.Length / channels;
        bool loops = !isOneShot && source.Loop, halts = IsReleased || source.IsHeld;
        float target = halts || source.Mute ? 0 : source.Volume * volume;
        if (_position == 0)
            _gain = target;

        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            if (halts && _gain == 0)
                return !IsReleased;
            if (_position >= frames)
            {
                if (!loops || frames == 0)
                    return false;
                _position = 0;
            }

            int at = _position++ * channels;
            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            output[i] += _gain * samples[at];
            output[i + 1] += _gain * samples[at + channels - 1];
        }
        return true;
    }
}
