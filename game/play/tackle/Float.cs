namespace Brookmere.Game;

/// <summary>The float at the end of the line, with the baited hook below it.</summary>
public sealed class Float : Component
{
    private const string HOOK_STATE = "Hook";

    // A float of one size would either blot out the view beside the rod or vanish at the end of a long cast.
    private const float DISTANCE_AT_FULL_SIZE = 7.5f, MIN_SCALE = 0.4f, MAX_SCALE = 2.4f;

    private SceneObject m_float = null!;
    private Animator? m_animator;

    public Vector3 position => m_float.Position;

    public void hook()
    {
        if (m_animator is { IsLive: true })
            m_animator.Play(HOOK_STATE);
    }

    internal static Template template(string name, Mesh mesh) => new(name, root => root.Add<Float>(self =>
    {
        SceneObject body = self.m_float = new SceneObject("Body", root);
        body.AddMesh(mesh, new Material { Gloss = 0.6f, Rim = 0.3f, Emission = new Color(0.08f, 0.06f, 0.04f) })
            .CastsShadow = false;

        var animator = root.Add<Animator>();
        animator.State("Idle").Loop().Clip(2.4f)
            .MoveY(body, (0, -0.008f), (1.2f, 0.012f), (2.4f, -0.008f))
            .TurnZ(body, (0, -4), (1.2f, 4), (2.4f, -4));
        animator.State(HOOK_STATE).Loop().Clip(0.9f)
            .MoveY(body, (0, 0), (0.1f, -0.17f, Ease.Out), (0.3f, 0.01f), (0.42f, -0.09f),
                (0.52f, -0.02f), (0.64f, -0.21f), (0.9f, 0))
            .TurnZ(body, (0, 0), (0.12f, 20), (0.36f, -12), (0.66f, 16), (0.9f, 0));
    }));

    protected override void OnCreate() => m_animator = Object.Get<Animator>();

    protected override void OnLateUpdate()
    {
        // It hangs from an end of the line that turns with the rod, but must stand upright.
        Object.Rotation = Quaternion.Identity;
        if (Camera.Main is { } camera)
            Object.LocalScale = new(
                Math.Clamp(Vector3.Distance(camera.Object.Position, Object.Position) / DISTANCE_AT_FULL_SIZE, MIN_SCALE, MAX_SCALE));
    }
}
