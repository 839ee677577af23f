namespace Brookmere.Game;

public sealed partial class MainSceneCameraAnimator
{
    private const float IDLE_PITCH = 10;

    /// <summary>How much further the angler looks down once the float is out.</summary>
    private const float WATCHING_PITCH = 2;

    public static MainSceneCameraAnimator build(SceneObject parent, Vector3 eye) =>
        new SceneObject("CameraRig", parent) { LocalPosition = eye, LocalEuler = new(IDLE_PITCH, 0, 0) }
            .Add<MainSceneCameraAnimator>(self => self.addMoves());

    // Presses also arrive outside the fight, so only the fight's states answer to the tension motions.
    private void addMoves()
    {
        m_animator = Object.Add<Animator>();
        m_animator.State(nameof(eMotion.Idle)).Loop().Clip(7).TurnX(Object, (0, 0), (3.5f, 0.3f), (7, 0));
        m_animator.Clip(nameof(eMotion.Casting), 1.9f)
            .TurnX(Object, (0, 0), (0.7f, -7), (1.55f, WATCHING_PITCH + 0.4f), (1.9f, WATCHING_PITCH));

        addFightPose(eMotion.Fight, lean: 0);
        addFightPose(eMotion.TensionUp, lean: -1);
        addFightPose(eMotion.TensionDown, lean: 0.5f);
    }

    /// <param name="lean">Forward with the running fish, or, when negative, back against it.</param>
    private void addFightPose(eMotion motion, float lean)
    {
        AnimatorState state = m_animator.State(motion.ToString());
        foreach (var next in (eMotion[])[eMotion.TensionUp, eMotion.TensionDown])
        {
            if (next != motion)
                state.To(next.ToString(), When.Is(MOTION, next), fade: 0.55f);
        }
        state.Clip(1).TurnX(Object, (0, WATCHING_PITCH + lean * 0.8f)).Move(Object, (0, new Vector3(0, 0, lean * 0.06f)));
    }
}
