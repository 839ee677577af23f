/*
 * Checks the samples of the game's sounds and tunes for loudness, peaks, a clean loop and
 * duplicates. Paths are built from the enum names, so a new id without a clip fails.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public class SoundTests : EngineTest
{
    [Fact]
    public async Task EverySoundIsAudibleUnclippedSeamlessAndItsOwn()
    {
        // The first name of each enum is skipped, as no clip is expected for it.
        var effects = Enum.GetNames<eSoundId>().Skip(1).Select(name => $"Sounds/{name}");
        var tunes = Enum.GetNames<eBgmId>().Skip(1).Select(name => $"Music/{name}");
        HashSet<double> energies = [];
        foreach (var path in effects.Concat(tunes))
        {
            var clip = Assets.Load<AudioClip>(path);
            Assert.True(clip != null, $"{path} is missing");
            var samples = await clip.Prepare();
            // The sum of squares also serves as a fingerprint: two clips with the same sum count
            // as the same sound.
            var energy = samples.Sum(sample => (double)sample * sample);

            Assert.True(Math.Sqrt(energy / samples.Length) > 0.015, $"{path} is nearly silent");
            Assert.True(samples.All(sample => MathF.Abs(sample) < 0.9f), $"{path} clips");
            // Compares the first channel of the first and the last frame, where a loop joins.
            Assert.True(MathF.Abs(samples[0] - samples[^clip.Channels]) < 0.02f, $"{path} clicks where it ends and begins");
            Assert.True(energies.Add(energy), $"{path} is the same as another sound");
        }
    }

    [Theory]
    [InlineData(eBgmId.Lobby)]
    [InlineData(eBgmId.Fight)]
    [InlineData(eBgmId.Aquarium)]
    public void TheMainTunesRunHalfAMinute(eBgmId id) => Assert.True(Assets.Load<AudioClip>($"Music/{id}")!.Length >= 30);
}
