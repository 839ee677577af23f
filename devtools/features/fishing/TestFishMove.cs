namespace Brookmere.DevTools;

/// <summary>A fish that swims towards a new random target every few seconds.</summary>
public sealed class TestFishMove : Component
{
    private const float TARGET_TIME = 3;

    public float m_rotationRadius = 1;
    public float m_rotationSpeed = 1;
    public float m_moveSpeed = 1;
    public float m_targetPositionRadius = 1;

    private FishModel m_fish = null!;
    private readonly UpdateTimer m_timer = new();
    private Vector3 m_targetPosition;

    public Vector3 targetPosition => m_targetPosition;

    protected override void OnCreate()
    {
        m_fish.initialize(null, 1);
        m_fish.setMotion(eFishMotion.move);
        m_fish.Object.LocalEuler = new(0, 180, 0);
        m_timer.initialize(TARGET_TIME, immediately: false);
        initPosition();
        setTargetPosition();
    }

    protected override void OnUpdate()
    {
        if (m_timer.update(Clock.Delta))
            setTargetPosition();
        else
            updateRotation();
    }

    private void initPosition() => Object.Position = drawPlace() with { Y = 0 };

    private void setTargetPosition() =>
        m_targetPosition = (drawPlace() + Rng.Direction() * m_rotationRadius) with { Y = Object.Position.Y };

    private void updateRotation()
    {
        Vector3 toTarget = m_targetPosition - Object.Position;
        if (toTarget.Length() > 0.001f)
            Object.Rotation = Rotations.Slerp(Object.Rotation, Rotations.Look(toTarget), Clock.Delta * m_rotationSpeed);
        Object.Position += Object.Forward * (Clock.Delta * m_moveSpeed);
    }

    private Vector3 drawPlace() => Rng.Direction() * Rng.Range(1, m_targetPositionRadius);

    [Template("Scenes/TestFishMove")]
    private static void template(SceneObject root)
    {
        var self = TestScene.begin<TestFishMove>(root);
        self.m_fish = TestProps.fish(self.Object, "LargemouthBass");
        TestProps.camera(root, new(0, 7, -7.5f), Vector3.Zero);
        TestProps.floor(root, -0.6f);
        TestScene.overlay(root, "Wandering", "The fish picks a new target every three seconds.");
    }
}
