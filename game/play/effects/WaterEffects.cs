/*
 * Builds the particle effects of a fishing turn in code. Each [Template] method gets a
 * GameParticlePool and hangs emitters under it. The helpers rings, foam and drops create an
 * emitter through emitter(), fill in a preset and return it, and the caller then overwrites what
 * differs, so the preset must come first. drips creates nothing: it only sets up an emitter that
 * its caller passes in.
 */
namespace Brookmere.Game;

/// <summary>The splashes, rings and wakes of a fishing turn, sized to read from the bank at ten to twenty units.</summary>
internal static class WaterEffects
{
    private const float FALL = 11;

    /// <summary>
    /// emitter() gives these colours to each emitter it creates; rings and foam then replace them
    /// with translucent white.
    /// </summary>
    private static readonly Color[] m_spray = [Color.White, Color.Hex("E4F6FF"), Color.Hex("C4E9FA")];

    /// <summary>A fish breaks the surface.</summary>
    [Template("Effects/WaterSplashed")]
    private static void splash(GameParticlePool effect) => burst(effect, size: 1);

    /// <summary>The float comes down.</summary>
    [Template("Effects/WaterExploreEffect")]
    private static void plop(GameParticlePool effect) => burst(effect, size: 0.55f);

    /// <summary>Calm rings around the waiting float.</summary>
    [Template("Effects/WaterWaveEffect")]
    private static void ripples(GameParticlePool effect)
    {
        // A cycle of 1.1 seconds against a life of 2.6 keeps two or three rings spreading at once.
        var ring = rings(effect, width: 2.4f, lifetime: 2.6f, opacity: 0.6f);
        (ring.Burst, ring.EmitTime, ring.Loop) = (1, 1.1f, true);
    }

    /// <summary>The trail of a hooked fish.</summary>
    [Template("Effects/WaterMove")]
    private static void wake(GameParticlePool effect)
    {
        var ring = rings(effect, width: 2.6f, lifetime: 1.6f, opacity: 0.65f);
        (ring.Rate, ring.RatePerUnit, ring.Loop) = (2, 1.6f, true);

        var froth = foam(effect, size: 0.9f);
        (froth.Rate, froth.RatePerUnit, froth.Loop) = (9, 9, true);

        var drop = drops(effect, size: 0.9f);
        (drop.Rate, drop.RatePerUnit, drop.Loop, drop.Speed) = (22, 20, true, (1.8f, 3.8f));
    }

    /// <summary>Water streaming off a fish that is lifted out.</summary>
    [Template("Effects/LandingWaterSplash")]
    private static void dripping(GameParticlePool effect)
    {
        var drop = drops(effect, size: 0.28f);
        (drop.Area, drop.Extent, drop.Spread, drop.Speed) = (ParticleArea.Round, new(0.25f), (20, 140), (0.3f, 1.5f));
        (drop.Rate, drop.Loop, drop.Gravity) = (55, true, FALL / 2);
    }

    /// <summary>Spray flung off the line at the cast. It is played at the origin, so it carries its own place.</summary>
    [Template("Effects/CastingEffect")]
    private static void castSpray(GameParticlePool effect)
    {
        var drop = drops(effect, size: 0.2f);
        var glint = emitter(effect, "Glints", ParticleShape.Sparkle);
        (glint.Size, glint.Lifetime, glint.Additive, glint.Angle, glint.Flutter) = ((0.05f, 0.15f), (0.5f, 0.9f), true, 0, 2);
        // Both emitters share one place and one throw, mainly along Z and a little upwards. For
        // drop this overrides the area, speed and gravity of its preset, while its shape, size and
        // stretch remain.
        foreach (var part in new[] { drop, glint })
        {
            part.Object.LocalPosition = new(0.25f, 2.7f, 1.2f);
            (part.Area, part.Extent, part.Direction, part.Spread) = (ParticleArea.Round, new(0.2f), new(-0.05f, 0.35f, 1), (0, 26));
            (part.Speed, part.Gravity, part.Drag, part.EmitTime, part.Rate) = ((3, 9), 3, 1.5f, 0.25f, 70);
        }
    }

    /// <summary>The last of the water, running off a hanging catch.</summary>
    public static void drips(ParticleEmitter drop)
    {
        (drop.Shape, drop.Facing, drop.Colors) = (ParticleShape.Drop, ParticleFacing.Velocity, m_spray);
        (drop.Loop, drop.Rate, drop.Extent) = (true, 5, new Vector3(0.15f, 0.5f, 0.05f));
        (drop.Size, drop.Stretch, drop.Gravity, drop.Lifetime) = ((0.025f, 0.045f), 1.7f, FALL / 2, 0.9f);
    }

    /// <summary>
    /// The crown adds 120 × 0.2 = 24 drops to its first 46, so about 70 in all, whatever the size.
    /// </summary>
    private static void burst(GameParticlePool effect, float size)
    {
        var ring = rings(effect, width: 3.6f * size, lifetime: 1.3f, opacity: 0.8f);
        (ring.Burst, ring.Rate, ring.EmitTime) = (1, 5, 0.45f);

        foam(effect, size).Burst = 10;

        // Speed and gravity both grow with size, so the height v²/2g follows size while the time
        // to rise stays the same, and the lifetime needs no scaling. At size 0.55 that is about
        // 0.68 units, against 1.23 at full size.
        var plume = emitter(effect, "Plume", ParticleShape.Foam);
        (plume.Burst, plume.Extent, plume.Spread) = (18, new Vector3(0.2f, 0, 0.2f) * size, (0, 24));
        (plume.Speed, plume.Gravity, plume.Surface) = ((1.5f * size, 5.2f * size), FALL * size, 0);
        (plume.Size, plume.Growth, plume.Spin) = ((0.25f * size, 0.45f * size), 1.9f, (-90, 90));
        (plume.Lifetime, plume.FadeOut) = ((0.5f, 0.8f), 0.6f);

        var crown = drops(effect, size);
        (crown.Burst, crown.Rate, crown.EmitTime) = (46, 120, 0.2f);
    }

    private static ParticleEmitter rings(GameParticlePool effect, float width, float lifetime, float opacity)
    {
        // The starting size is divided by the factor that growth multiplies by, so width is what a
        // ring ends at: 3.6 starts near 0.51. Changing GROWTH alters how tight a ring begins, not
        // how wide it gets.
        const float GROWTH = 7;
        var ring = emitter(effect, "Rings", ParticleShape.Ring);
        (ring.Facing, ring.Surface, ring.Colors) = (ParticleFacing.Flat, 0, [Color.White.WithAlpha(opacity)]);
        (ring.Size, ring.Growth, ring.Lifetime, ring.FadeOut) = (width / GROWTH, GROWTH, lifetime, 0.85f);
        return ring;
    }

    private static ParticleEmitter foam(GameParticlePool effect, float size)
    {
        var froth = emitter(effect, "Foam", ParticleShape.Foam);
        (froth.Facing, froth.Surface, froth.Colors) = (ParticleFacing.Flat, 0, [Color.White.WithAlpha(0.7f)]);
        (froth.Spread, froth.Speed, froth.Drag) = (90, (0.2f * size, 1.5f * size), 2);
        (froth.Size, froth.Growth, froth.Lifetime, froth.FadeOut) = ((0.4f * size, 0.7f * size), 1.9f, (0.8f, 1.4f), 0.8f);
        return froth;
    }

    private static ParticleEmitter drops(GameParticlePool effect, float size)
    {
        // Gravity is fixed here, so speed takes the square root of size to keep the height
        // proportional to it: 6²/22 is about 1.64 units at size 1, and 4.45²/22 about 0.9 at size
        // 0.55.
        var drop = emitter(effect, "Drops", ParticleShape.Drop);
        (drop.Area, drop.Extent, drop.Spread) = (ParticleArea.Rim, new Vector3(0.22f * size), (5, 36));
        (drop.Speed, drop.Gravity, drop.Surface) = ((2.5f * MathF.Sqrt(size), 6 * MathF.Sqrt(size)), FALL, 0);
        (drop.Facing, drop.Size, drop.Stretch) = (ParticleFacing.Velocity, (0.03f * size, 0.09f * size), 1.5f);
        (drop.Lifetime, drop.FadeOut) = ((0.7f, 1.1f), 0.25f);
        return drop;
    }

    private static ParticleEmitter emitter(GameParticlePool effect, string name, ParticleShape shape) =>
        new SceneObject(name, effect.Object).Add<ParticleEmitter>(emitter => (emitter.Shape, emitter.Colors) = (shape, m_spray));
}
