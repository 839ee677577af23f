namespace Brookmere.Game;

public sealed partial class CatchFishLine
{
    /// <summary>Nearly half the height of the success camera's view.</summary>
    private const float SHOWN_LENGTH = 2.36f;

    private const float LINE_LENGTH = 0.44f;
    private const float HAND_SCALE = 4.4f;

    /// <summary>Degrees off a pure side view, which would hide the breadth of a flat head.</summary>
    private const float SHOWN_TURN = 26;

    [Template("Rigs/CatchFishLine")]
    private static void template(CatchFishLine self)
    {
        SceneObject root = self.Object;
        self.m_startFishLineDummy = new SceneObject("Hand", root);
        Assets.Load<Template>("Tackle/CatchHand")!.Instantiate(root).LocalScale = new Vector3(HAND_SCALE);
        // Lit from the front on every map, whatever its sun does. Only the sharp camera sees this layer.
        root.Add<Atmosphere>(air => (air.ToSun, air.SunLight) = (new Vector3(0.4f, 0.55f, -0.8f), new Color(0.6f, 0.56f, 0.48f)));
        self.m_verletLine = new SceneObject("Line", root).Add<VerletHandCatchLine>();
        self.m_waterSplashParent = new SceneObject("Splash", root);
        self.m_waterSplashParent.LocalPosition = new Vector3(0, -LINE_LENGTH - SHOWN_LENGTH * 0.7f, 0.6f);

        // Turned about, because a fish that is put on it facing away from the camera is hung head down.
        var hook = new SceneObject("Hook", root) { LocalPosition = new(0, -LINE_LENGTH, 0), LocalEuler = new(0, 180, 0) };
        self.m_fishDummy = new SceneObject("Fish", hook);
        self.m_fishRigidbody = hook.Add<RigidBody>(body => (body.Mass, body.Drag, body.AngularDrag) = (0.7f, 1, 2));
        hook.Add<LineTwist>(twist => twist.m_restYaw = 180 + SHOWN_TURN);
        self.m_startFishLineDummy.Add<Tether>(joint =>
            (joint.Load, joint.MaxDistance, joint.AlignsLoad) = (self.m_fishRigidbody, LINE_LENGTH, true));

        new SceneObject("Drips", hook) { LocalPosition = new(0, -SHOWN_LENGTH * 0.75f, 0) }.Add<ParticleEmitter>(WaterEffects.drips);
    }
}
