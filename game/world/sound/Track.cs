namespace Brookmere.Game.World;

/// <summary>A tape of fixed length that sounds are mixed onto. On a looping tape, what rings past the end comes in at the start.</summary>
internal sealed class Track(float seconds, int channels, bool isLoop)
{
    private readonly float[] m_samples = new float[Signal.count(seconds) * channels];

    private int frames => m_samples.Length / channels;

    /// <param name="at">In seconds.</param>
    /// <param name="sound">Mono samples.</param>
    /// <param name="gain">Against the other sounds of this track.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track add(float at, float[] sound, float gain = 1, float pan = 0)
    {
        var start = Signal.count(at);
        var length = isLoop ? sound.Length : Math.Min(sound.Length, frames - start);
        for (var channel = 0; channel < channels; channel++)
        {
            var level = gain * MathF.Sqrt(1 + (channel == 0 ? -pan : pan));
            for (var i = 0; i < length; i++)
                m_samples[(start + i) % frames * channels + channel] += sound[i] * level;
        }
        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another; a step of 0 makes them a chord.</summary>
    public Track notes(float at, float step, string names, Instrument instrument, float hold, float gain = 1)
    {
        foreach (var name in names.Split(' '))
        {
            add(at, instrument(Pitch.hertz(Pitch.key(name)), hold), gain);
            at += step;
        }
        return this;
    }

    /// <summary>Adds a room: four damped echo lines a channel, of lengths that share no rhythm.</summary>
    public Track reverb(float amount, float feedback = 0.72f)
    {
        var dry = (float[])m_samples.Clone();
        for (var channel = 0; channel < channels; channel++)
            foreach (var delay in (int[])[1687, 2053, 2477, 3001])
                echo(dry, channel, new float[delay + channel * 89], amount / 4, feedback);
        return this;
    }

    /// <summary>The samples, centred on zero and scaled to that peak; a one-shot also fades out over its last quarter.</summary>
    public float[] finish(float peak)
    {
        var offset = isLoop ? m_samples.Average() : 0;
        var scale = peak / m_samples.Max(sample => MathF.Abs(sample - offset));
        var fade = m_samples.Length / 4f;
        for (var i = 0; i < m_samples.Length; i++)
            m_samples[i] = (m_samples[i] - offset) * scale * (isLoop ? 1 : MathF.Min(1, (m_samples.Length - 1 - i) / fade));
        return m_samples;
    }

    private void echo(float[] dry, int channel, float[] line, float level, float feedback)
    {
        // A loop is run in from its own end, so that the room already rings at the seam.
        var runIn = isLoop ? Math.Min(frames, Signal.count(3)) : 0;
        var damped = 0f;
        for (var i = -runIn; i < frames; i++)
        {
            var index = (i + frames) % frames * channels + channel;
            ref var slot = ref line[(i + runIn) % line.Length];
            damped += (slot - damped) * 0.45f;
            slot = dry[index] + damped * feedback;
            if (i >= 0)
                m_samples[index] += damped * level;
        }
    }
}
