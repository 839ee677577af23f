/*
 * Sets up a looping particle effect from three emitters: two confetti cannons, left and right of
 * the middle, and a field of glints above it. The right cannon starts 0.25 later than the left, so
 * the bursts alternate instead of coinciding.
 */
namespace Brookmere.Game;

/// <summary>Confetti over the result of a top-grade catch, in canvas units from the middle of the window.</summary>
internal static class FireCrackerEffect
{
    private const float ROUND_SECONDS = 3.2f;

    private static readonly Color[] m_paper =
        [.. new[] { "FFB92E", "F2594B", "2FA4D9", "5DBB46", "9A6BF2", "FFF6E3" }.Select(Color.Hex)];

    [Template("Effects/UIFireCrackerEffect")]
    private static void template(GameParticlePool effect)
    {
        cannon(effect, side: -1, delay: 0);
        cannon(effect, side: 1, delay: 0.25f);

        var glint = new SceneObject("Glints", effect.Object) { LocalPosition = new(0, 250, 0) }.Add<ParticleEmitter>();
        (glint.Shape, glint.Additive, glint.Colors, glint.Angle) = (ParticleShape.Sparkle, true, [Color.Hex("FFE9A8")], 0);
        (glint.Extent, glint.Rate, glint.Loop) = (new(480, 520, 0), 12, true);
        (glint.Size, glint.Lifetime, glint.FadeIn, glint.FadeOut) = ((50, 130), (0.5f, 0.9f), 0.4f, 0.6f);
    }

    /// <summary>
    /// side is -1 or 1 and mirrors both place and aim: the left cannon stands at x = -560 and fires
    /// towards +0.5, up and inwards. A piece lives at most 3, just short of the 3.2 of a round, so
    /// bursts hardly overlap.
    /// </summary>
    private static void cannon(GameParticlePool effect, int side, float delay)
    {
        var paper = new SceneObject("Cannon", effect.Object) { LocalPosition = new(560 * side, -200, 0) }.Add<ParticleEmitter>();
        (paper.Shape, paper.Colors, paper.Size) = (ParticleShape.Confetti, m_paper, (24, 40));
        (paper.Spin, paper.Flutter) = ((-260, 260), 1.4f);
        (paper.Delay, paper.Burst, paper.EmitTime, paper.Loop) = (delay, 55, ROUND_SECONDS, true);
        (paper.Direction, paper.Spread, paper.Speed) = (new(-0.5f * side, 1, 0), (0, 24), (1200, 4200));
        (paper.Gravity, paper.Drag, paper.Sway) = (900, 2.8f, 90);
        (paper.Lifetime, paper.FadeIn, paper.FadeOut) = ((2.2f, 3), 0, 0.2f);
    }
}
