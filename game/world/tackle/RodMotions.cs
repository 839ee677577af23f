namespace Brookmere.Game.World;

/// <summary>
/// The rod's animator. The game only ever plays the idle and landing states and asks for the rest through the parameter,
/// also with presses that come outside a fight, so each state lists exactly the ways out of it.
/// </summary>
sealed class RodMotions(Animator animator, SceneObject pivot, SceneObject[] bones)
{
    const float RestLift = 31, WaitLift = 26;

    static readonly eRodMotion[] s_fightMotions = [eRodMotion.fight_def, eRodMotion.fight_reverse, eRodMotion.fight_not_touch];

    public void add(RodAnimationEvent events)
    {
        AnimationClip idle = state(eRodMotion.idle01).Loop().To(nameof(eRodMotion.casting), motionIs(eRodMotion.casting), 0.05f)
            .Clip(4);
        pose(idle, t => new(RestLift + 0.7f * wave(t, 4), 0.4f * wave(t + 1, 4), 7 + 1.2f * wave(t - 0.4f, 4), 3));

        // After a lost fish the rod springs straight and sinks.
        AnimationClip slack = state(eRodMotion.idle02).To(nameof(eRodMotion.casting), motionIs(eRodMotion.casting), 0.05f).Clip(2);
        pose(slack, t => new(
            float.Lerp(50, 19, MathEx.SmoothStep(0.15f, 1.5f, t)), 16 * MathF.Exp(-3 * t), 6 + 55 * ringing(t, 0.3f, 3.4f), 3));

        addCast(events);
        addFight();

        AnimationClip landing = state(eRodMotion.landing).Clip(1.2f);
        pose(landing, t =>
        {
            float heave = MathEx.SmoothStep(0, 0.7f, t);
            return new(
                float.Lerp(50, 62, heave), float.Lerp(27, 38, heave), float.Lerp(52, 44, heave) + 12 * ringing(t, 0.35f, 2), 84);
        });
    }

    void addCast(RodAnimationEvent events)
    {
        AnimatorState cast = state(eRodMotion.casting);
        foreach (eRodMotion motion in (eRodMotion[])[eRodMotion.hook, .. s_fightMotions])
            cast.Then(nameof(eRodMotion.hook), motionIs(motion), 0.08f);

        // The line is already flying when this starts, so the back swing is no more than a flick.
        float[] times = [0, 0.14f, 0.24f, 0.38f, 0.55f, 0.85f, 1.2f];
        Spline lift = new(times, [RestLift, 62, 52, 12, 13, 19, WaitLift]), lean = new(times, [0, 12, 9, -2, -1, 0, 0]);
        Spline bend = new(times, [7, 24, -52, 6, 7, 7, 7]);
        AnimationClip clip = cast.Clip(1.2f).Event(0.24f, events.onCastingVibrationEvent).Event(0.3f, events.onCastingEffect);
        float quiver(float t) => t < 0.36f ? 0 : 46 * wave(t - 0.36f, 0.28f) * MathF.Exp(-5.5f * (t - 0.36f));
        pose(clip, t => new(lift.at(t), lean.at(t), bend.at(t) + quiver(t), 3));
    }

    void addFight()
    {
        AnimatorState strike = state(eRodMotion.hook).With(new RodFightStartBehaviour());
        foreach (eRodMotion motion in s_fightMotions)
            strike.Then(motion.ToString(), motionIs(motion), 0.25f);
        pose(strike.Clip(0.45f), t =>
        {
            float raised = MathEx.SmoothStep(0, 0.16f, t);
            return new(
                float.Lerp(WaitLift, 54, raised), 27 * raised, 7 + raised * (46 + 14 * ringing(t, 0.2f, 4)), 3 + 78 * raised);
        });

        addFightState(eRodMotion.fight_def, new RodFightRunBehaviour(), t =>
            new(50 + 2.6f * wave(t, 1.2f), 27, 52 + 6 * wave(t - 0.1f, 1.2f) + 2.4f * wave(t, 0.15f), 84 + 3 * wave(t, 0.3f)));
        addFightState(eRodMotion.fight_reverse, new RodFightReserveBehaviour(), t =>
            new(40 + wave(t, 1.2f), 12, 32 + 5 * wave(t, 0.6f) + 1.5f * wave(t, 0.2f), 44 + 2 * wave(t, 0.4f)));
        addFightState(eRodMotion.fight_not_touch, new RodFightReserveBehaviour(), t =>
            new(34 + 1.5f * wave(t, 1.2f), 8, 22 + 9 * wave(t, 0.4f), 30));
    }

    /// <summary>The blend is 0 with the fish at the right edge of the view and 1 at the left; the tip follows it.</summary>
    void addFightState(eRodMotion motion, StateBehaviour behaviour, Func<float, Pose> poseAt)
    {
        AnimatorState fight = state(motion).Loop().With(behaviour);
        foreach (eRodMotion other in s_fightMotions.Where(other => other != motion))
            fight.To(other.ToString(), motionIs(other), 0.22f);
        foreach (float blend in (float[])[0, 1])
        {
            float left = 2 * blend - 1;
            pose(fight.Blend(Rod.BlendParameter, blend, 1.2f), t =>
            {
                Pose straight = poseAt(t);
                return straight with { lean = straight.lean + 3 * left, curl = straight.curl + 16 * left };
            });
        }
    }

    void pose(AnimationClip clip, Func<float, Pose> poseAt)
    {
        clip.Turn(pivot, t => poseAt(t).buttAngles);
        // The thin end takes most of the bend; the shares add up to 1.
        float total = bones.Length * (bones.Length - 1) / 2f;
        for (int i = 1; i < bones.Length; i++)
        {
            float share = float.Lerp(i / total, 1f / (bones.Length - 1), 0.35f);
            clip.Turn(bones[i], t => poseAt(t).blankAngles * share);
        }
    }

    AnimatorState state(eRodMotion motion) => animator.State(motion.ToString());

    static When motionIs(eRodMotion motion) => When.Is(Rod.MotionParameter, motion);

    static float wave(float time, float period) => MathF.Sin(time / period * MathF.Tau);

    static float ringing(float time, float period, float damping) =>
        MathF.Cos(time / period * MathF.Tau) * MathF.Exp(-damping * time);

    /// <summary>In degrees: the butt is lifted and leans to the right; the blank bends down and curls to the left.</summary>
    readonly record struct Pose(float lift, float lean, float bend, float curl)
    {
        // The roll tips the reel toward the middle of the screen, which brings the crank into view.
        public Vector3 buttAngles => new(-lift, lean, 10);
        public Vector3 blankAngles => new(bend, -curl, 0);
    }
}
