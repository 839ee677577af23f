/*
 * Shatters a map tile with two particle bursts, falling shards and weightless glints, built once
 * by the template. The animator moves nothing: its clip serves as a timer, whose end event calls
 * onEnd to dispose of the effect.
 */
namespace Brookmere.Game;

/// <summary>A tile of the map's picture that shatters when its mission is cleared. It plays as soon as it is popped.</summary>
public sealed class MapBrickEffect : GameBasePool
{
    private const string STATE = "Eff_MapBrick";
    private const float LENGTH = 1.1f;

    private Animator m_animator = null!;

    public void play() => m_animator.Play(STATE);

    public void onEnd() => Dispose();

    [Template("Effects/Eff_MapBrick")]
    private static void template(MapBrickEffect self)
    {
        self.Object.Rect.ExtraSize = new Vector2(240);
        self.addBurst("Shards", ParticleShape.Confetti, 22, (40, 80), 2200,
            Color.Hex("FFF6E3"), Color.Hex("E3CFA4"), Color.White);
        self.addBurst("Glints", ParticleShape.Sparkle, 12, (50, 110), 0, Color.Hex("FFB92E"), Color.White);
        self.m_animator = self.Object.Add<Animator>();
        self.m_animator.Clip(STATE, LENGTH).EndEvent(self.onEnd);
    }

    /// <summary>
    /// The longest lifetime equals the length of the clip, so pieces thrown at its start are gone
    /// when the end event comes. Raising one without the other would cut pieces off or leave the
    /// effect idle.
    /// </summary>
    private void addBurst(string name, ParticleShape shape, int count, Between size, float gravity, params Color[] colors) =>
        new SceneObject(name, Object).Add<ParticleEmitter>(burst =>
        {
            (burst.Shape, burst.Burst, burst.Size, burst.Gravity, burst.Colors) = (shape, count, size, gravity, colors);
            (burst.Area, burst.Extent, burst.MovesWithObject) = (ParticleArea.Box, new Vector3(90, 90, 0), true);
            (burst.Spread, burst.Speed, burst.Drag) = ((0, 110), (350, 900), 2);
            (burst.Spin, burst.Lifetime) = ((-360, 360), (0.6f, LENGTH));
        });
}
