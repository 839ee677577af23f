namespace Brookmere.Game;

/// <summary>Turns a twirling load back to one heading, so that a catch always ends up showing its flank.</summary>
public sealed class LineTwist : Component
{
    /// <summary>Angular acceleration for each radian of twist.</summary>
    private const float STIFFNESS = 9;

    public float m_restYaw;

    private RigidBody m_body = null!;

    protected override void OnCreate() => m_body = Object.Get<RigidBody>()!;

    protected override void OnUpdate()
    {
        float twist = MathEx.ShortestTurn(m_restYaw, Object.Euler.Y) * MathEx.Degree;
        m_body.AngularVelocity -= Vector3.UnitY * (twist * STIFFNESS * Clock.Delta);
    }
}
