/*
 * Builds the reel's parts, dummies and animation clips from a tackle style. template() makes the
 * meshes, and build() hangs crank and spool from the frame, fills the fields that the rest of the
 * class relies on, and names each animator state after an eReelMotion value, because play() looks
 * states up by that name.
 */
using Brookmere.Game.World;

namespace Brookmere.Game;

public sealed partial class Reel
{
    /// <summary>The root is the reel's foot.</summary>
    internal static Template template(TackleStyle style)
    {
        var shape = new ReelMesher(style);
        // The order must match the parts zipped with it in build(), and SPOOL_MESH, which expects
        // the spool at index 2.
        Mesh[] meshes = [shape.frame(), shape.crank(), shape.spool()];
        return new Template($"Reel{style.tier}", root => root.Add<Reel>().build(shape, meshes));
    }

    private void build(ReelMesher shape, Mesh[] meshes)
    {
        // Lifts the reel's centre above the foot: a radius of 0.03 gives a height of 0.034.
        var frame = new SceneObject("Frame", Object) { LocalPosition = new(0, shape.radius + 0.004f, 0) };
        var crank = new SceneObject("Crank", frame) { LocalPosition = new(shape.crankX, 0, 0) };
        var spool = new SceneObject("Spool", frame);
        foreach ((SceneObject part, Mesh mesh) in new[] { frame, crank, spool }.Zip(meshes))
            m_meshRenderers.Add(part.AddMesh(mesh, new Material { Gloss = 0.8f, Rim = 0.25f }));
        m_meshRenderers.ForEach(renderer => renderer.CastsShadow = false);
        // The spool's second material, at index WOUND_LINE_MATERIAL; setFishLineTexture() gives it
        // the line's texture.
        m_meshRenderers[SPOOL_MESH].Materials.Add(new Material { Gloss = 0.2f });
        m_fishLineDummy = new SceneObject("FishLineDummy", frame) { LocalPosition = new(0, shape.radius * 0.7f, 0) };
        // A child of the crank, so it circles with it and gives the right hand a point to follow.
        m_handleDummy = new SceneObject("HandleDummy", crank) { LocalPosition = shape.knob };

        m_animator = Object.Add<Animator>();
        // The spool turns twice as far as the crank and the other way: 2 turns take the crank to
        // 720 degrees and the spool to -1440. The handle dummy also rocks by 4 degrees each way.
        AnimationClip wind(eReelMotion motion, float seconds, float turns, Ease ease) => m_animator.Clip(motion.ToString(), seconds)
            .TurnX(crank, (0, 0), (seconds, 360 * turns, ease))
            .TurnX(spool, (0, 0), (seconds, -720 * turns, ease))
            .TurnX(m_handleDummy, (0, 0), (seconds * 0.3f, 4), (seconds * 0.7f, -4), (seconds, 0));

        m_animator.State(nameof(eReelMotion.idle01));
        m_animator.State(nameof(eReelMotion.idle02));
        // Only the spool spins here, ten turns between 0.2 and 1.5 seconds, slowing towards the
        // end.
        m_animator.Clip(nameof(eReelMotion.casting), 1.5f).TurnX(spool, (0.2f, 0), (1.5f, 3600, Ease.Out));
        wind(eReelMotion.hook, 0.3f, 1, Ease.Out);
        wind(eReelMotion.attack_left, 0.5f, 2, Ease.Out);
        wind(eReelMotion.attack_right, 0.5f, 2, Ease.Out);
        foreach (eReelMotion steady in (eReelMotion[])[eReelMotion.fight_def, eReelMotion.fight_left, eReelMotion.fight_right])
        {
            // Whole turns at an even speed let the loop start over without a visible jump.
            wind(steady, 0.42f, 1, Ease.Linear);
            m_animator.State(steady.ToString()).Loop();
        }
        wind(eReelMotion.landing, 1, 3, Ease.Out);
    }
}
