namespace Brookmere.Game;

/// <summary>Turns a twirling load back the way it first faced, so that a catch always ends up showing its flank.</summary>
public sealed class LineTwist : Component
{
    /// <summary>Angular acceleration for each radian of twist.</summary>
    private const float STIFFNESS = 9;

    private RigidBody m_body = null!;
    private float m_restYaw;

    protected override void OnStart() => (m_body, m_restYaw) = (Object.Get<RigidBody>()!, Object.Euler.Y);

    protected override void OnUpdate()
    {
        float twist = MathEx.DeltaAngle(m_restYaw, Object.Euler.Y) * MathEx.Deg2Rad;
        m_body.AngularVelocity -= Vector3.UnitY * (twist * STIFFNESS * Clock.Delta);
    }
}
