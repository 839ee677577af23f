namespace Brookmere.Game;

/// <summary>Plays the sounds of the sound table.</summary>
public class GameSoundManager : SoundManager<GameSoundManager>
{
    public void playBgm(eBgmId bgmId) => playBgm((int)bgmId);

    public void playOneShot(eSoundId soundId) => playOneShot((int)soundId);

    public void playLoop(eSoundId soundId) => playLoop((int)soundId);

    public void stopLoop(eSoundId soundId) => stopLoop((int)soundId);

    public bool isPlayingLoop(eSoundId soundId) => isPlayingLoop((int)soundId);

    public void playCurrency(eCurrency currency) => playOneShot(currency switch
    {
        eCurrency.Gold => eSoundId.GoldUp,
        eCurrency.Diamond => eSoundId.DiamondUp,
        _ => eSoundId.None,
    });

    public void playCastingResult(eCastingResult result) => playOneShot(result switch
    {
        eCastingResult.Nice => eSoundId.CastingNice,
        eCastingResult.Great => eSoundId.CastingGreat,
        eCastingResult.Perfect => eSoundId.CastingPerfect,
        _ => eSoundId.None,
    });

    /// <summary>Has every sound synthesised in the background, so that none is late when it is first played.</summary>
    public void prepareClips()
    {
        if (!AudioMixer.HasListener)
            return;

        var clips = GameTableManager.instance.getTable<SoundTable>(eTable.Sound).rows.Select(row => loadClip(row.id)).ToList();
        Task.Run(async () =>
        {
            // One at a time leaves the other cores to the loading.
            foreach (var clip in clips.OfType<AudioClip>())
                await clip.Prepare();
        });
    }

    /// <summary>Deliberately silent: a dropped effect is already reported where it is dropped.</summary>
    public void checkAllPlayingEffect()
    {
    }

    protected override string getResPath(int soundId) =>
        getRow(soundId) is { } row ? GameTableManager.instance.getResourcePath(row.resourceId) : "";

    protected override bool isLoop(int soundId) => getRow(soundId)?.isLoop ?? false;

    private static SoundRow? getRow(int soundId) => GameTableManager.instance.getRow<SoundRow>(eTable.Sound, soundId);
}
