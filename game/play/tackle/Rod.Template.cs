using Brookmere.Game.World;

namespace Brookmere.Game;

public sealed partial class Rod
{
    /// <summary>The root is at the reel seat and level; the animator lifts the rod from there.</summary>
    internal static Template template(TackleStyle style)
    {
        Mesh mesh = RodMesher.build(style);
        return new Template($"Rod{style.tier}", root => root.Add<Rod>().build(style, mesh));
    }

    private void build(TackleStyle style, Mesh mesh)
    {
        var pivot = new SceneObject("Pivot", Object);
        m_gripDummy = new SceneObject("GripDummy", pivot);

        var bones = new SceneObject[RodMesher.BoneCount];
        for (int i = 0; i < bones.Length; i++)
        {
            bones[i] = new SceneObject($"Bone{i}", i == 0 ? pivot : bones[i - 1]);
            bones[i].Position = pivot.TransformPoint(new(0, 0, RodMesher.boneZ(i)));
        }
        foreach (Vector3 guide in RodMesher.guides(style))
            m_fishLineDummies.Add(
                new SceneObject("Guide", bones[RodMesher.boneAt(guide.Z)]) { Position = pivot.TransformPoint(guide) });

        // The bones are not under the stick, because the line hangs from them while the stick is hidden.
        m_stick = new SceneObject("Stick", pivot);
        m_skinnedMeshRenderer = m_stick.Add<BentMeshRenderer>();
        m_skinnedMeshRenderer.Mesh = mesh;
        m_skinnedMeshRenderer.Material = new Material { Gloss = 0.6f, Rim = 0.2f };
        m_skinnedMeshRenderer.CastsShadow = false;
        m_skinnedMeshRenderer.Bind(bones);

        m_animator = Object.Add<Animator>();
        new RodMotions(m_animator, pivot, bones).add(Object.Add<RodAnimationEvent>());
    }
}
