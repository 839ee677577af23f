/*
 * Checks music fades, muting and paused effects of a sound manager by driving it frame by frame. A
 * small subclass gives every sound id the same looping tone and exposes how loud the music really
 * is. Each test starts sounds through the shared instance, lets the driver advance time, then
 * reads ids and loudness back.
 */
using Morv;

namespace Brookmere.Tests;

public class SoundManagerTests : EngineTest
{
    private sealed class Sounds : SoundManager<Sounds>
    {
        /// <summary>
        /// Mute and a stopped source both count as 0, because the volume alone can stay above zero
        /// while nothing is heard.
        /// </summary>
        public float Loudness => m_bgm.Mute || !m_bgm.IsPlaying ? 0 : m_bgm.Volume;

        protected override string getResPath(int soundId) => "SoundManagerTests/Tone";

        protected override bool isLoop(int soundId) => true;
    }

    static SoundManagerTests() => Assets.Register("SoundManagerTests/Tone", () => new AudioClip("Tone", new float[AudioClip.SampleRate]));

    private static Sounds Manager => Sounds.instance;

    [Fact]
    public void MusicFadesOutBeforeTheNextFadesIn()
    {
        Manager.playBgm(1);
        Driver.Run(1);
        Manager.playBgm(2);

        // A change fades out for about half a second and then in for as long: at 0.25 s the old id
        // is half loud, at 0.75 s the new one is.
        Driver.Run(0.25f);
        Assert.Equal(1, Manager.playBgmId);
        Assert.Equal(0.5, Manager.Loudness, tolerance: 0.1);
        Driver.Run(0.5f);
        Assert.Equal(2, Manager.playBgmId);
        Assert.Equal(0.5, Manager.Loudness, tolerance: 0.1);
    }

    [Fact]
    public void GoingBackInMidFadeKeepsTheOldMusic()
    {
        Manager.playBgm(1);
        Driver.Run(1);
        Manager.playBgm(2);
        Driver.Run(0.25f);
        Manager.playBgm(1);
        Driver.Run(1);

        Assert.Equal((1, 1), (Manager.playBgmId, Manager.Loudness));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MutedInMidFadeMusicStaysSilentAndComesBackAtFullVolume(bool changesWhileMuted)
    {
        Manager.playBgm(1);
        Driver.Run(0.2f);
        Manager.setPauseBgm(true);
        // The repeated pause must not record the muted state as the one to restore.
        Manager.setPauseBgm(true);
        if (changesWhileMuted)
            Manager.playBgm(2);

        Driver.Run(1);
        Assert.Equal(0, Manager.Loudness);
        Manager.setPauseBgm(false);
        Assert.Equal(1, Manager.Loudness);
    }

    [Fact]
    public void PausedLoopsResumeAndThoseAskedForMeanwhileAreDropped()
    {
        Manager.playLoop(1);
        Manager.setPauseEffect(true);
        Manager.playLoop(2);
        Assert.False(Manager.isPlayingLoop(1));

        Manager.setPauseEffect(false);
        Manager.playOneShot(3);
        Driver.Run(3);

        Assert.Equal((true, false), (Manager.isPlayingLoop(1), Manager.isPlayingLoop(2)));
        Manager.stopLoop(1);
        Assert.Equal("", Manager.getPlayingEffectNames());
    }
}
