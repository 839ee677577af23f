using Brookmere.Game.World;

namespace Brookmere.Game;

public sealed partial class FishModel
{
    /// <summary>A model is 1 long at scale 1, centred on its root, and faces -z. All of one species share mesh and skin.</summary>
    internal static Template template(FishDescription fish)
    {
        var atlas = new SkinAtlas(fish);
        Mesh mesh = FishMesher.meshOf(fish, atlas);
        return new Template(fish.name, root => root.Add<FishModel>().build(fish, mesh, atlas.texture));
    }

    private void build(FishDescription fish, Mesh mesh, Texture skin)
    {
        var bones = new FishSkeleton(Object, fish);
        var renderer = bones.body.Add<BentMeshRenderer>();
        renderer.Mesh = mesh;
        // A flank mostly gets fill light only, and would look duller than the skin is painted.
        var lift = new Color(1.16f, 1.15f, 1.12f);
        renderer.Materials =
        [
            new() { Texture = skin, Tint = lift, Gloss = 0.85f, Rim = 0.45f },
            new() { Texture = skin, Tint = lift, Gloss = 0.4f, Rim = 0.15f, DoubleSided = true },
        ];
        renderer.Bind(bones.bones);

        // So shallow that the back breaks the surface: the water would dim a deeper fish too much to fight it by eye.
        float depth = fish.body.highest / (100 - fish.front) * 0.5f + 0.04f;
        m_waterDepthDummy = new SceneObject("WaterDepth", Object) { LocalPosition = new(0, depth, 0) };
        m_sizeDummy = new SceneObject("Size", Object) { LocalPosition = new(0, 0, -0.5f) };
        m_mouth = bones.mouth;
        // The landing carries a fish by its middle, which is where its root is.
        m_landingDummyOffsetZ = 0;
        FishMotions.add(this, bones, fish.suppleness, depth);
    }
}
