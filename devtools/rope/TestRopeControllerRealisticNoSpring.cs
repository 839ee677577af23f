/*
 * Moves the points in fixed steps and draws them once a frame. OnCreate lays them straight down
 * from the anchor. OnUpdate then runs the steps that are due, hands the points to the line
 * renderer and puts the load at the last one. A point's speed is not stored but implied by the gap
 * between its present and previous place. The load only follows the rope and does not pull on it.
 */
namespace Brookmere.DevTools;

/// <summary>A rope that is a chain of point masses, kept at their distances by repeated correction.</summary>
public sealed class TestRopeControllerRealisticNoSpring : Component
{
    public record struct RopeSection(Vector3 pos, Vector3 oldPos)
    {
        /// <summary>
        /// Equal positions mean no speed, so the point starts at rest.
        /// </summary>
        public RopeSection(Vector3 pos) : this(pos, pos) { }
    }

    private const int SECTION_COUNT = 6, PASS_COUNT = 20;
    private const float WIDTH = 0.01f;

    // By the step and not by its square, which makes the rope far heavier than life and quick to settle.
    private static readonly Vector3 FALL = new(0, -9.81f * RigidBody.Step, 0);

    public SceneObject whatTheRopeIsConnectedTo = null!;
    public SceneObject whatIsHangingFromTheRope = null!;
    public readonly List<RopeSection> allRopeSections = [];
    public float ropeSectionLength = 0.5f;

    private LineRenderer lineRenderer = null!;
    private float m_unsimulatedTime;

    protected override void OnCreate()
    {
        lineRenderer = Object.need<LineRenderer>();
        for (int i = 0; i < SECTION_COUNT; i++)
            allRopeSections.Add(new RopeSection(whatTheRopeIsConnectedTo.Position - Vector3.UnitY * (i * ropeSectionLength)));
    }

    protected override void OnUpdate()
    {
        // Time short of a whole step is carried over: a frame of 2.5 steps runs two and leaves
        // half a step for the next.
        for (m_unsimulatedTime += Clock.Delta; m_unsimulatedTime >= RigidBody.Step; m_unsimulatedTime -= RigidBody.Step)
            UpdateRopeSimulation();

        DisplayRope();
        whatIsHangingFromTheRope.Position = allRopeSections[^1].pos;
    }

    private void UpdateRopeSimulation()
    {
        // Must precede the passes, which measure the first pair from this point and do not move
        // it.
        allRopeSections[0] = allRopeSections[0] with { pos = whatTheRopeIsConnectedTo.Position };
        for (int i = 1; i < allRopeSections.Count; i++)
        {
            var (pos, oldPos) = allRopeSections[i];
            // The last step's displacement serves as speed. The passes below change pos but not
            // oldPos, so their corrections carry into the next step's speed.
            allRopeSections[i] = new RopeSection(pos + (pos - oldPos) + FALL, pos);
        }

        // Correcting one pair upsets the pair above it, so one pass alone would leave the rope
        // visibly uneven.
        for (int pass = 0; pass < PASS_COUNT; pass++)
            ImplementMaximumStretch();
    }

    private void ImplementMaximumStretch()
    {
        for (int i = 0; i < allRopeSections.Count - 1; i++)
        {
            RopeSection top = allRopeSections[i], bottom = allRopeSections[i + 1];
            Vector3 toTop = top.pos - bottom.pos;
            // Signed, so a pair that is too close is pushed apart as well. At a length of 0.5,
            // points 0.7 apart give 0.2 towards the top, and points 0.3 apart give 0.2 away from
            // it.
            Vector3 correction = toTop.Normalized() * (toTop.Length() - ropeSectionLength);

            // The first point is pinned to the anchor; the other pairs share the way.
            float topShare = i == 0 ? 0 : 0.5f;
            allRopeSections[i] = top with { pos = top.pos - correction * topShare };
            allRopeSections[i + 1] = bottom with { pos = bottom.pos + correction * (1 - topShare) };
        }
    }

    private void DisplayRope()
    {
        lineRenderer.StartWidth = lineRenderer.EndWidth = WIDTH;
        lineRenderer.PointCount = allRopeSections.Count;
        for (int i = 0; i < allRopeSections.Count; i++)
            lineRenderer[i] = allRopeSections[i].pos;
    }

    [Template("Scenes/TestRopeControllerRealisticNoSpring")]
    private static void template(SceneObject root)
    {
        var self = TestScene.begin<TestRopeControllerRealisticNoSpring>(root);
        self.Object.Add<LineRenderer>().Material.Tint = Palette.Cream;
        var anchor = self.whatTheRopeIsConnectedTo = TestProps.ball(root, "Anchor", Palette.Coral, new(0, 4, 0), 0.08f);
        self.whatIsHangingFromTheRope = TestProps.ball(root, "Load", Palette.Amber, Vector3.Zero, 0.16f);
        TestProps.camera(root, new(0, 3, -6), new(0, 2.2f, 0));
        TestProps.floor(root, 0);
        TestScene.overlay(root, "Point-mass rope", "The slider moves the anchor.",
            Kit.slider(-1.2f, 1.2f, x => anchor.Position = anchor.Position with { X = x }));
    }
}
