namespace Morv;

/// <summary>Turns a camera, without moving it, to keep a target within a part of its view.</summary>
public class PutInOnCamera
{
    [Flags]
    public enum eType
    {
        Width = 1,
        Height = 2,
        All = 3,
    }

    private Camera m_camera = null!;
    private SceneObject m_target = null!;
    private eType m_type = eType.Width;
    private float m_boundVerticalFov;
    private float m_boundHorizontalFov;
    private float m_moveAccel;

    /// <summary>Despite its name, <paramref name="horizontalFovBound"/> is the allowed share of the view both ways.</summary>
    public void initialize(Camera camera, SceneObject target, eType type, float horizontalFovBound, float moveAccel)
    {
        Console.assert(camera != null, "camera is null");
        Console.assert(target != null, "target is null");
        m_camera = camera!;
        m_target = target!;
        m_type = type;
        m_moveAccel = moveAccel;
        m_boundVerticalFov = m_camera.FieldOfView * 0.5f * horizontalFovBound;
        m_boundHorizontalFov = KarnHelper.getHorizontalFov(m_camera) * 0.5f * horizontalFovBound;
    }

    public void update()
    {
        var eye = m_camera.Object;
        var forward = eye.Forward;
        var toTarget = (m_target.Position - eye.Position).Normalized();
        var euler = eye.LocalEuler;
        if ((m_type & eType.Width) != 0)
            euler.Y += getTurn(new(forward.X, forward.Z), new(toTarget.X, toTarget.Z), m_boundHorizontalFov);
        if ((m_type & eType.Height) != 0)
            euler.X += getTurn(new(forward.Z, forward.Y), new(toTarget.Z, toTarget.Y), m_boundVerticalFov);
        eye.LocalEuler = euler;
    }

    /// <summary>This frame's turn in degrees, for two directions projected onto a plane.</summary>
    private float getTurn(Vector2 forward, Vector2 toTarget, float bound)
    {
        float excess = MathEx.Angle(new Vector3(forward, 0), new Vector3(toTarget, 0)) - bound;
        if (excess <= 0)
            return 0;

        float turn = excess * Clock.SmoothDelta * m_moveAccel;
        return forward.X * toTarget.Y - forward.Y * toTarget.X > 0 ? -turn : turn;
    }
}
