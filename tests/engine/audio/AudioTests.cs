/*
 * Checks playback state and mixed output without a sound device, by pulling sample buffers
 * straight from the mixer. A shared speaker plays generated clips of constant level, so expected
 * samples can be worked out by hand. Tests that mix first mark a listener as present, and Dispose
 * clears that mark.
 */
namespace Brookmere.Tests;

public class AudioTests : EngineTest
{
    private readonly Speaker _source = new SceneObject("speaker").Add<Speaker>();

    public override void Dispose()
    {
        AudioMixer.HasListener = false;
        base.Dispose();
    }

    [Fact]
    public void ThePlayingStateNeedsNeitherADeviceNorSamples()
    {
        // The clip's maker throws, so the test fails if its samples are ever asked for.
        _source.Clip = new AudioClip("tune", 1, 1, () => throw new InvalidOperationException("Nobody is listening."));
        Clock.Scale = 0;

        _source.Play();
        Driver.Run(0.6f);
        _source.Pause();
        Driver.Run(5);
        Assert.False(_source.IsPlaying);
        _source.Resume();
        Assert.True(_source.IsPlaying);
        // The 0.6 s before the pause and 0.5 s now carry it past its end; the paused 5 s do not
        // count.
        Driver.Run(0.5f);
        Assert.False(_source.IsPlaying);

        _source.Loop = true;
        _source.Play();
        Driver.Run(5);
        Assert.True(_source.IsPlaying);
    }

    [Fact]
    public void ASourceThatWasHiddenInTheBackgroundIsHeardAgain()
    {
        AudioMixer.HasListener = true;
        Runtime.SetBackground(true);
        _source.Object.Active = false;
        Runtime.SetBackground(false);
        _source.Object.Active = true;

        _source.PlayOnce(Level(0.5f, frames: 100));

        Assert.Equal(0.5f, Mix()[0], 1e-5f);
    }

    [Fact]
    public void TheMixLoopsWithoutAGapHaltsWithoutAClickAndNeverClips()
    {
        AudioMixer.HasListener = true;
        (_source.Clip, _source.Loop, _source.Volume) = (Level(0.8f, frames: 100), true, 0.5f);
        _source.Play();
        // Level 0.8 at volume 0.5 gives 0.4, and 1024 samples run past the 100-frame clip many
        // times, so a gap would show.
        Assert.All(Mix(), sample => Assert.Equal(0.4f, sample, 1e-5f));

        _source.Pause();
        float[] fading = Mix();
        // Pausing fades out within one buffer instead of cutting off.
        Assert.InRange(fading[0], 0.39f, 0.4f);
        Assert.Equal(0, fading[^1]);
        _source.Resume();
        Assert.Equal(0.4f, Mix()[^1], 1e-5f);

        // A hundred full-level sounds add up far beyond 1, yet the mix must stay loud and within
        // range.
        for (int i = 0; i < 100; i++)
            _source.PlayOnce(Level(1, frames: 5000));
        Assert.All(Mix(), sample => Assert.InRange(sample, 0.9f, 1));
        _source.Object.Active = false;
        Assert.Equal(0, Mix()[^1]);
    }

    [Fact]
    public async Task AClipStillBeingMadeIsSilentAndThenPlaysFromItsStart()
    {
        AudioMixer.HasListener = true;
        using var release = new ManualResetEventSlim();
        var clip = new AudioClip("late", 1, 2, () => release.Wait(10_000) ? [0.1f, 0.2f] : []);

        _source.PlayOnce(clip);
        // Mixing while the clip is unfinished must not use up its start, or 0.1 would be missing
        // below.
        Assert.Equal(0, Mix().Max());
        release.Set();
        await clip.Prepare();

        Assert.Equal([0.1f, 0.2f, 0], Mix()[..3]);
    }

    private static AudioClip Level(float level, int frames) => new("level", [.. Enumerable.Repeat(level, frames)]);

    private static float[] Mix()
    {
        var output = new float[1024];
        AudioMixer.Mix(output);
        return output;
    }
}
