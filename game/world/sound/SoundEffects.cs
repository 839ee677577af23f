/*
 * Registers the game's sound effects as assets with one channel, each made by a recipe that mixes
 * generated sounds onto a Track at start times in seconds. The recipe runs inside the clip's
 * render callback, on a fresh track, and finish then scales the mix to the given peak, so gains
 * matter only against each other. A one-shot is cut at its length and fades over its last quarter,
 * while a loop wraps what rings on to its start. Reverb ends a recipe because it copies the track
 * when called: a sound added later would have no echo.
 */
using static Brookmere.Game.World.Instruments;
using static Brookmere.Game.World.Signal;

namespace Brookmere.Game.World;

/// <summary>Every sound effect: its length in seconds, its peak level, and how it is made.</summary>
internal static class SoundEffects
{
    [AssetCatalog]
    private static void register()
    {
        registerFishing();
        registerFight();
        registerRewards();
        registerInterface();
    }

    private static void registerFishing()
    {
        // The rising sweep swells until 0.16 s, and the falling one enters at 0.17 s as the first
        // begins to die, so the two pass as a single swing. The second ends at 0.57 s, just inside
        // the 0.6 s clip.
        effect(eSoundId.CastingRod, 0.6f, 0.6f, t => t
            .add(0, noise(0.3f, 350, 2800, attack: 0.16f, sharpness: 4))
            .add(0.17f, noise(0.4f, 2400, 600, attack: 0.03f, sharpness: 3), 0.6f));
        effect(eSoundId.CastingReeling, 1.3f, 0.3f, t => t
            .ratchet(0.12f, 1.1f, 75, 14, 2100).add(0.1f, noise(1.1f, 5200, 2600, attack: 0.08f, sharpness: 5), 0.4f));
        effect(eSoundId.Fondant, 0.7f, 0.6f, t => t.add(0, glide(0.13f, 260, 760), 1.3f).splash(0.01f, 0.5f, 0.35f));
        // The noise leads up to 0.09 s, where the thump and the chord start together; move those
        // two times as a pair.
        effect(eSoundId.Hook, 0.6f, 0.7f, t => t
            .add(0, noise(0.14f, 900, 4200, attack: 0.07f, sharpness: 3), 0.7f).thump(0.09f)
            .notes(0.09f, 0, "A4 E5", guitar, 0.1f, 0.45f));
        effect(eSoundId.WaterSplash, 1.3f, 0.7f, t => t.splash(0, 1.1f).add(0, glide(0.25f, 110, 220), 0.5f));
        // The three grades climb together: two, three and five notes, steps of 0.09, 0.075 and
        // 0.06 s, and peaks of 0.4, 0.45 and 0.55.
        effect(eSoundId.CastingNice, 0.7f, 0.4f, t => t.notes(0, 0.09f, "C5 G5", marimba, 0.2f).reverb(0.3f));
        effect(eSoundId.CastingGreat, 0.9f, 0.45f, t => t.notes(0, 0.075f, "E5 G5 C6", bell, 0.25f).reverb(0.3f));
        effect(eSoundId.CastingPerfect, 1.3f, 0.55f, t => t
            .notes(0, 0.06f, "G5 C6 E6 G6 C7", bell, 0.45f).sparkle(0.3f, 0.6f, 8, 0.3f).reverb(0.4f));
        effect(eSoundId.LandingFish, 2, 0.6f, t => t
            .notes(0, 0.11f, "G4 C5 E5", horn, 0.09f).notes(0.36f, 0, "C4 C5 E5 G5", horn, 0.8f, 0.5f)
            .sparkle(0.4f, 1, 12, 0.3f).reverb(0.5f));
        // Each pat has its own pair of pitches, which also seeds the noise, so the three differ in
        // grain as well as in tone. The same pair would give identical samples each time.
        effect(eSoundId.ResultClickFish, 0.5f, 0.45f, t => t
            .add(0, noise(0.07f, 1300, 600)).add(0.1f, noise(0.07f, 1600, 700), 0.8f).add(0.19f, noise(0.07f, 1100, 500), 0.6f)
            .bubbles(0.03f, 0.3f, 5, 0.6f));
    }

    private static void registerFight()
    {
        effect(eSoundId.Reeling, 1, 0.24f, t => t.ratchet(0, 1, 24, 24, 1350).ratchet(0.02f, 0.9f, 3, 3, 330, 0.5f), isLoop: true);
        // Eight notes 0.12 s apart fill exactly 0.96 s, so the beat runs on evenly across the
        // seam. A change to the step or the number of notes needs a new length.
        effect(eSoundId.FeverRange, 0.96f, 0.17f, t => t
            .notes(0, 0.12f, "D6 F6 A6 D7 F6 A6 D7 F7", marimba, 0.1f).reverb(0.5f), isLoop: true);
        effect(eSoundId.Warning, 0.6f, 0.28f, t => t.notes(0, 0.17f, "A5 F5", horn, 0.07f), isLoop: true);
        effect(eSoundId.TensionOver, 0.6f, 0.45f, t => t
            .ratchet(0, 0.45f, 35, 110, 620).add(0, glide(0.55f, 700, 1250, 1, edge: 1), 0.3f));
        effect(eSoundId.FishLineBroken, 1.2f, 0.7f, t => t
            .add(0, noise(0.05f, 5000, 3000), 1.2f).add(0.01f, glide(0.6f, 1100, 130, edge: 1.4f), 0.7f)
            .notes(0.4f, 0.17f, "F4 D4 A3", marimba, 0.2f, 0.5f));
        effect(eSoundId.FishCrazy, 1.1f, 0.55f, t => t
            .splash(0, 0.3f).splash(0.16f, 0.3f, 0.8f).splash(0.3f, 0.35f).splash(0.5f, 0.5f, 0.7f)
            .ratchet(0.05f, 0.7f, 90, 60, 2600, 0.3f));
        // The glide ends near 1175 Hz, which is the pitch of D6, the first bell note. That bell
        // enters at 0.26 s, before the glide stops at 0.3 s, so the slide seems to arrive on it.
        effect(eSoundId.FeverMax, 1.1f, 0.55f, t => t
            .add(0, glide(0.3f, 300, 1175, 0.3f, edge: 0.8f), 0.6f).notes(0.26f, 0.02f, "D6 A6 D7", bell, 0.4f, 0.6f).reverb(0.4f));
        effect(eSoundId.FeverDamage, 0.8f, 0.75f, t => t
            .add(0, noise(0.18f, 6000, 900, attack: 0.04f, sharpness: 2), 0.8f).thump(0.05f, 1.2f)
            .notes(0.05f, 0, "D5 A5", horn, 0.1f, 0.3f)
            .reverb(0.35f));
        effect(eSoundId.JumpDamage, 0.8f, 0.75f, t => t
            .add(0, noise(0.12f, 1500, 6000, attack: 0.06f, sharpness: 3), 0.8f).thump(0.08f)
            .notes(0.08f, 0.05f, "A5 E6", bell, 0.15f, 0.5f)
            .splash(0.1f, 0.5f, 0.5f));
    }

    private static void registerRewards()
    {
        effect(eSoundId.GetItem, 0.9f, 0.45f, t => t
            .add(0, glide(0.07f, 400, 900)).notes(0.05f, 0.07f, "A5 C#6 E6", musicBox, 0.1f, 0.6f));
        effect(eSoundId.GoldUp, 0.6f, 0.35f, t => t.coins(0, 0.35f, 6, 1));
        effect(eSoundId.DiamondUp, 0.9f, 0.35f, t => t.notes(0, 0.055f, "E7 B6 G#7 E7", musicBox, 0.05f).reverb(0.5f));
        effect(eSoundId.BuyItem, 1, 0.5f, t => t
            .ratchet(0, 0.09f, 30, 30, 900).notes(0.11f, 0, "E6 A6", bell, 0.4f, 0.6f).coins(0.15f, 0.3f, 4, 0.4f));
        // The partials lie at 820, 2263 and 4428 Hz, all below the 14000 Hz above which struck
        // drops them. Their multiples are not whole numbers, which gives a metallic clang, and the
        // higher ones fade sooner.
        effect(eSoundId.ClickUpgrade, 0.8f, 0.5f, t => t
            .add(0, struck(820, 0.4f, (1, 1, 14), (2.76f, 0.7f, 18), (5.4f, 0.3f, 30)))
            .notes(0.1f, 0.06f, "D5 A5 D6", marimba, 0.15f, 0.6f));
        effect(eSoundId.MountEquipItem, 0.4f, 0.45f, t => t
            .add(0, noise(0.12f, 1200, 2600, attack: 0.06f, sharpness: 3), 0.3f).add(0.11f, tick(1500))
            .add(0.17f, tick(700)).thump(0.17f, 0.4f));
        effect(eSoundId.LevelUp, 2.2f, 0.6f, t => t
            .notes(0, 0.07f, "F4 A4 C5 F5 A5 C6", marimba, 0.15f).notes(0.45f, 0, "F4 A4 C5", horn, 0.14f, 0.4f)
            .notes(0.66f, 0, "F4 C5 F5 A5", horn, 0.7f, 0.4f).sparkle(0.7f, 1, 10, 0.3f).reverb(0.5f));
        effect(eSoundId.CardSuccessCombination, 1.4f, 0.5f, t => t
            .ratchet(0, 0.2f, 40, 60, 3000, 0.4f).notes(0.15f, 0.06f, "C6 D6 E6 G6 A6 C7", guitar, 0.3f, 0.6f)
            .coins(0.5f, 0.5f, 7, 0.35f));
        effect(eSoundId.NewMission, 1.2f, 0.45f, t => t
            .notes(0, 0.13f, "G5 D5 G5", flute, 0.09f).notes(0.39f, 0, "B5", flute, 0.35f).reverb(0.5f));
        // The bells start at 0.05, 0.14, 0.23 and 0.32 s, so the pad chord comes in with the last
        // of them.
        effect(eSoundId.MapClear, 1.6f, 0.55f, t => t
            .thump(0, 0.6f).notes(0.05f, 0.09f, "D5 F#5 A5 D6", bell, 0.5f, 0.7f)
            .notes(0.32f, 0, "D4 A4", pad, 0.5f, 0.4f).reverb(0.5f));
        // Three short notes 0.13 s apart lead to the first chord at 0.39 s, one more step on. The
        // next chords follow at 0.85 and 1.31 s, and each has a thump at the same time, so shift
        // them together.
        effect(eSoundId.AllMapClear, 3.4f, 0.65f, t => t
            .notes(0, 0.13f, "G4 G4 G4", horn, 0.08f).notes(0.39f, 0, "Ab3 Eb4 C5", horn, 0.36f, 0.55f)
            .notes(0.85f, 0, "Bb3 F4 D5", horn, 0.36f, 0.55f).notes(1.31f, 0, "C4 G4 C5 E5", horn, 1.2f, 0.5f)
            .thump(0.39f, 0.6f).thump(0.85f, 0.6f).thump(1.31f).sparkle(1.35f, 1.5f, 18, 0.3f).reverb(0.55f));
        effect(eSoundId.RouletteStart, 0.8f, 0.35f, t => t
            .add(0, noise(0.6f, 400, 1500, 0.2f, 2), 0.3f).ratchet(0, 0.45f, 10, 20, 950));
        effect(eSoundId.RouletteStop, 3.4f, 0.35f, t => t.ratchet(0, 3.2f, 20, 2, 950));
        effect(eSoundId.RouletteShine, 1.5f, 0.35f, t => t.sparkle(0, 1.1f, 20, 1).reverb(0.6f));
        // The lower feedback, 0.5 in place of the default 0.72, lets the echoes die quickly after
        // the blow.
        effect(eSoundId.ResultStamp, 0.45f, 0.65f, t => t.thump(0).add(0, tick(420), 0.8f).reverb(0.2f, 0.5f));
    }

    private static void registerInterface()
    {
        effect(eSoundId.Button, 0.12f, 0.35f, t => t.add(0, glide(0.075f, 520, 860)).add(0, tick(1800), 0.15f));
        effect(eSoundId.ToggleMenuButton, 0.2f, 0.3f, t => t.add(0, tick(1100)).add(0.06f, glide(0.07f, 900, 1250), 0.7f));
        effect(eSoundId.StartButton, 0.7f, 0.45f, t => t
            .add(0, glide(0.1f, 300, 620)).notes(0.06f, 0.035f, "G4 B4 D5 G5", guitar, 0.1f, 0.45f));
        // Opening sweeps the noise upwards and steps from E5 up to A5; closing reverses both
        // directions, falling to A4.
        effect(eSoundId.OpenWindow, 0.35f, 0.28f, t => t
            .add(0, noise(0.18f, 600, 2400, 0.09f, 2), 0.4f).notes(0.08f, 0.05f, "E5 A5", marimba, 0));
        effect(eSoundId.CloseWindow, 0.3f, 0.25f, t => t
            .add(0, noise(0.16f, 2000, 500, 0.04f, 2), 0.4f).notes(0.02f, 0.05f, "E5 A4", marimba, 0));
        effect(eSoundId.OpenPositiveWindow, 1.2f, 0.42f, t => t.notes(0, 0.04f, "F5 G5 A5 C6 D6 F6", musicBox, 0.1f).reverb(0.4f));
    }

    /// <summary>
    /// The length goes to both the clip and the track, and the single channel likewise, so the
    /// samples fit the clip that announces them.
    /// </summary>
    private static void effect(eSoundId id, float seconds, float peak, Func<Track, Track> make, bool isLoop = false) =>
        Assets.Register($"Sounds/{id}", () => new AudioClip($"{id}", seconds, 1, () => make(new Track(seconds, 1, isLoop)).finish(peak)));
}
