namespace Brookmere.Game.World;

/// <summary>The states and clips of a fish's animator.</summary>
static class FishMotions
{
    // The hook-jump cut scene takes the top of the leap to be at 1 s, playing the clip a tenth faster.
    const float JumpLength = 2.1f, JumpHeight = 0.8f;
    const float StrokeLength = 0.8f, StruggleLength = 1.2f;

    /// <param name="depth">How far under the surface the model's root swims, in the model's own units.</param>
    public static void add(FishModel model, FishSkeleton bones, float suppleness, float depth)
    {
        var animator = model.Object.Add<Animator>();

        // The default state has no behaviour: one would overwrite a motion that was asked for before the first frame.
        AnimatorState start = animator.State("start");
        start.To(nameof(eFishMotion.jump), motionIs(eFishMotion.jump))
            .To(nameof(eFishMotion.struggle), motionIs(eFishMotion.struggle));
        start.To(nameof(eFishMotion.move), default);

        AnimationClip move = state(animator, eFishMotion.move, new FishMoveBehaviour()).Loop().Clip(StrokeLength * 2);
        addWave(move, bones, StrokeLength, _ => 11 * suppleness, lag: 0.8f);
        addBreath(move, bones, StrokeLength * 2, gape: 15, flutter: 12);

        AnimationClip struggle = state(animator, eFishMotion.struggle, new FishStruggleBehaviour()).Loop().Clip(StruggleLength);
        float fit(float time) => 0.55f + 0.45f * wave(time, StruggleLength);
        addWave(struggle, bones, StruggleLength / 4, time => (13 + 5 * suppleness) * fit(time), lag: 0.42f);
        addBreath(struggle, bones, StruggleLength / 2, gape: 28, flutter: 26);
        // From the side a sideways thrash hardly shows, so the body also arches and rolls.
        struggle.Turn(bones.spine[0], time => new(0, 0, 16 * wave(time, StruggleLength / 2)));
        foreach (SceneObject joint in bones.spine[1..])
            struggle.Turn(joint, time => new(4 * wave(time + 0.05f, StruggleLength / 3) * fit(time), 0, 0));

        addJump(state(animator, eFishMotion.jump, new FishJumpBehaviour()).Clip(JumpLength), bones, suppleness, depth);
        animator.FindClip(nameof(eFishMotion.jump))!.Event(JumpLength / 2, model.onHighestHeightEvent);
    }

    static When motionIs(eFishMotion motion) => When.Is(FishModel.MotionParameter, motion);

    static AnimatorState state(Animator animator, eFishMotion motion, FishAnimationBehaviour behaviour)
    {
        AnimatorState state = animator.State(motion.ToString()).With(behaviour);
        foreach (eFishMotion other in Enum.GetValues<eFishMotion>().Where(other => other != motion))
            state.To(other.ToString(), motionIs(other), fade: 0.15f);
        return state;
    }

    /// <summary>A leap that twists broadside to the angler, who otherwise sees only the tail, and ends where it began.</summary>
    static void addJump(AnimationClip clip, FishSkeleton bones, float suppleness, float depth)
    {
        const float middle = JumpLength / 2;
        float top = depth + JumpHeight;
        clip.MoveY(bones.body, (0, 0), (0.2f, -0.1f), (0.55f, top * 0.62f), (middle, top),
                (1.5f, top * 0.58f), (1.85f, -0.16f), (JumpLength, 0))
            .MoveX(bones.body, (0, 0), (0.25f, 0.3f), (middle, 0.04f), (1.75f, -0.26f), (JumpLength, 0))
            .TurnX(bones.body, (0, 0), (0.35f, 62), (0.75f, 44), (middle + 0.1f, 6), (1.7f, -58), (JumpLength, 0))
            .TurnY(bones.body, (0, 0), (0.4f, 72), (1.6f, 100), (JumpLength, 0));
        float effort(float time) => MathF.Sin(time / JumpLength * MathF.PI);
        addWave(clip, bones, JumpLength / 6, time => (10 + 6 * effort(time)) * suppleness, lag: 0.55f);
        clip.Turn(bones.jaw, time => new(-30 * effort(time), 0, 0));
        foreach (SceneObject joint in bones.spine[1..])
            clip.Turn(joint, time => new(5 * effort(time), 0, 0));
    }

    /// <summary>A wave that runs down the spine and grows toward the tail; <paramref name="lag"/> is radians per joint.</summary>
    static void addWave(AnimationClip clip, FishSkeleton bones, float period, Func<float, float> degrees, float lag)
    {
        for (int i = 0; i < FishSkeleton.SpineCount; i++)
        {
            float share = i == 0 ? -0.35f : 0.25f + 0.95f * i / FishSkeleton.SpineCount;
            float delay = (i == 0 ? 2.5f : i) * lag / MathF.Tau * period;
            clip.Turn(bones.spine[i], time => new(0, share * degrees(time) * wave(time - delay, period), 0));
        }
    }

    static void addBreath(AnimationClip clip, FishSkeleton bones, float period, float gape, float flutter)
    {
        clip.Turn(bones.jaw, time => new(-gape * (0.6f + 0.4f * wave(time, period)), 0, 0));
        clip.Turn(bones.rightFin, time => new(0, flutter * (0.6f + wave(time, period / 2)), 0));
        clip.Turn(bones.leftFin, time => new(0, -flutter * (0.6f - wave(time, period / 2)), 0));
    }

    static float wave(float time, float period) => MathF.Sin(time / period * MathF.Tau);
}
