namespace Brookmere.Game;

/// <summary>Glints that fly out once from the middle of a widget, when something good lands on it.</summary>
public static class GlintBurst
{
    public static SceneObject create(Color color, float delay, float reach) => Kit.node("Glints").at(0, 0).with<ParticleEmitter>(glints =>
    {
        (glints.Shape, glints.Colors, glints.Angle) = (ParticleShape.Sparkle, [color, Palette.White], 0);
        (glints.Delay, glints.Burst, glints.Direction, glints.Spread) = (delay, 26, Vector3.UnitZ, 90);
        (glints.Speed, glints.Drag) = ((reach * 1.6f, reach * 4), 4);
        (glints.Size, glints.Lifetime, glints.FadeOut) = ((50, 120), (0.6f, 1.1f), 0.5f);
    });
}
