/*
 * Leaves the motion to the physics joint on the anchor and only tunes and draws it. OnCreate finds
 * the joint and sets its stiffness and the load's mass, so both objects need their physics
 * components by then. Each frame the winch may change ropeLength, which goes to the joint through
 * UpdateSpring, and then a curve is drawn between the two objects wherever physics has put them.
 */
using System.Runtime.InteropServices;

namespace Brookmere.DevTools;

/// <summary>A rope that is a spring joint drawn as a curve. O lets it out and I winds it in.</summary>
public sealed class TestRopeControllerSimple : Component
{
    private const float WIDTH = 0.2f;

    // A steel rope 4 cm thick, stiff enough to stretch by 1 cm under its own weight and the load's.
    private const float CROSS_SECTION = 0.001256637f, DENSITY = 7750, GRAVITY = 9.81f, STRETCH = 0.01f;

    public SceneObject whatTheRopeIsConnectedTo = null!;
    public SceneObject whatIsHangingFromTheRope = null!;
    public readonly List<Vector3> allRopeSections = [];
    /// <summary>
    /// The joint learns of a new length only through UpdateSpring, so a value set from outside has
    /// no effect until the winch next turns.
    /// </summary>
    public float ropeLength = 1;
    public float minRopeLength = 1;
    public float maxRopeLength = 20;
    public float loadMass = 100;
    public float winchSpeed = 2;

    private LineRenderer lineRenderer = null!;
    private Tether springJoint = null!;

    protected override void OnCreate()
    {
        springJoint = whatTheRopeIsConnectedTo.need<Tether>();
        lineRenderer = Object.need<LineRenderer>();
        UpdateSpring();
        whatIsHangingFromTheRope.need<RigidBody>().Mass = loadMass;
    }

    protected override void OnUpdate()
    {
        UpdateWinch();
        DisplayRope();
    }

    private void UpdateSpring()
    {
        // Weight divided by the allowed stretch. With a load of 100 and a length of 1 the rope
        // adds about 9.74, which gives a spring of about 107,654; at a length of 20 it is about
        // 289,178.
        float spring = (loadMass + ropeLength * CROSS_SECTION * DENSITY) * GRAVITY / STRETCH;
        (springJoint.Spring, springJoint.Damper, springJoint.MaxDistance) = (spring, 0.8f * spring, ropeLength);
    }

    private void UpdateWinch()
    {
        if (Input.IsKeyHeld('O') && ropeLength < maxRopeLength)
            wind(winchSpeed);
        else if (Input.IsKeyHeld('I') && ropeLength > minRopeLength)
            wind(-winchSpeed);
    }

    private void wind(float speed)
    {
        // A frame's step can overshoot the limit: 19.99 plus 0.03 is held at 20.
        ropeLength = MathEx.Clamp(ropeLength + speed * Clock.Delta, minRopeLength, maxRopeLength);
        UpdateSpring();
    }

    private void DisplayRope()
    {
        lineRenderer.StartWidth = lineRenderer.EndWidth = WIDTH;
        Vector3 A = whatTheRopeIsConnectedTo.Position, D = whatIsHangingFromTheRope.Position;
        float length = Vector3.Distance(A, D);
        // The inner control points bend the curve along each object's up axis. For ends 10 apart,
        // B lies 1 below the anchor and C 5 above the load.
        Vector3 B = A - 0.1f * length * whatTheRopeIsConnectedTo.Up, C = D + 0.5f * length * whatIsHangingFromTheRope.Up;
        TestBezierCurve.GetBezierCurve(A, B, C, D, allRopeSections);
        lineRenderer.SetPoints(CollectionsMarshal.AsSpan(allRopeSections));
    }

    [Template("Scenes/TestRopeControllerSimple")]
    private static void template(SceneObject root)
    {
        var self = TestScene.begin<TestRopeControllerSimple>(root);
        self.Object.Add<LineRenderer>().Material.Tint = Palette.Cream;
        var anchor = self.whatTheRopeIsConnectedTo = TestProps.ball(root, "Anchor", Palette.Coral, new(0, 22, 0), 0.4f);
        self.whatIsHangingFromTheRope = TestProps.shape(
            root, "Load", Palette.Amber, new(0, 21, 0), mesh => mesh.Box(new(1.2f)).Rotate(0, 30, 0).Move(0, -0.6f, 0));
        // The tether goes on the anchor and the body on the load, where OnCreate looks for them.
        anchor.Add<Tether>().Load = self.whatIsHangingFromTheRope.Add<RigidBody>(body => body.Drag = 0.3f);
        TestProps.camera(root, new(0, 14, -32), new(0, 9.5f, 0)).need<Atmosphere>().FogDensity = 0.012f;
        TestProps.floor(root, 0);
        TestScene.overlay(root, "Spring rope", "Hold O to let the rope out and I to wind it in. The slider moves the anchor.",
            Kit.slider(-6, 6, x => anchor.Position = anchor.Position with { X = x }));
    }
}
